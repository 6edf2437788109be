/*
 * Holds an amount that changes by button, by typing or by call, and every change ends in Become,
 * which stores it and redraws the label. Pressing a button steps once at once, and OnUpdate goes
 * on stepping until Release. The amount found at start is what Reset returns to.
 */
using System.Globalization;

namespace Gantrix.Game.Creator;

/// <summary>A stepper for an amount of money or of one material. The amount is its own: no level reads it.</summary>
public sealed class CreatorUIMaterialAmountSlot : Component
{
    const int Unlimited = -1;
    const float FirstRepeat = 0.3f;

    public Static.ResourceType resourceType;
    public int multiplier = 1, upperLimit = 99, lowerLimit, amount = Unlimited;
    public bool allowZero = true;

    int startingAmount, autoValue;
    bool down;
    float accumulator, timestep = FirstRepeat;

    TextField Field => Owner.Held<TextField>();

    public void Increase()
    {
        // Reaching the upper limit wraps round: with the defaults, 98 + 1 = 99 goes to 0, so this
        // button stops short of 99.
        var next = amount + multiplier >= upperLimit ? lowerLimit : amount + multiplier;
        Become(next == 0 && !allowZero ? 1 : next);
    }

    public void Decrease()
    {
        var next = Math.Max(lowerLimit, amount - multiplier);
        // Where zero is barred, going down from 1 gives unlimited, and going up from -1 skips 0
        // and gives 1.
        Become(next == 0 && !allowZero ? Unlimited : next);
    }

    public void IncreaseDown() => Hold(1);
    public void DecreaseDown() => Hold(-1);
    public void Release() => down = false;
    public void SetAmount(int a) => Become(Math.Clamp(a, lowerLimit, upperLimit));
    public void Reset() => Become(startingAmount);

    public void InputValueEndEditing()
    {
        // "$12,000" is read as 12000. The word for unlimited does not parse, nor does a number too
        // large for an int, and both end as Unlimited.
        var digits = Field.Text.Replace("None", "0", StringComparison.Ordinal).Where(character => character is not (',' or '$'));
        var valid = int.TryParse(string.Concat(digits), CultureInfo.InvariantCulture, out var typed)
            && typed >= lowerLimit && typed < upperLimit;
        Become(valid ? typed : Unlimited);
    }

    /// <summary>
    /// The lower limit itself is also shown as unlimited, not just -1.
    /// </summary>
    public void UpdateLabel() => Field.SetWithoutNotify(amount <= lowerLimit
        ? Terms.Get("Unlimited")
        : (resourceType == Static.ResourceType.Budget ? "$" : "") + amount.ToString("n0", CultureInfo.InvariantCulture));

    protected override void OnStart() => Become(startingAmount = amount);

    protected override void OnUpdate()
    {
        // The first repeat waits 0.3 s and the next 0.1 s; each later wait is 0.01 s shorter, down
        // to 0.03 s.
        if (!down || (accumulator += Time.Delta) <= timestep) return;
        Step();
        (accumulator, timestep) = (0, timestep > 0.2f ? 0.1f : MathF.Max(timestep - 0.01f, 0.03f));
    }

    void Become(int value)
    {
        amount = value;
        UpdateLabel();
    }

    void Hold(int direction)
    {
        (autoValue, down, accumulator, timestep) = (direction, true, 0, FirstRepeat);
        Step();
    }

    void Step()
    {
        if (autoValue > 0) Increase();
        else Decrease();
    }
}
