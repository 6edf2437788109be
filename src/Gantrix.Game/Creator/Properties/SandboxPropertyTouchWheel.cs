/*
 * Offers a list of values for either a level limit or a property of the selected object.
 * EditPressed builds the list and opens the wheel, and the chosen value comes back through
 * SetValue. Object properties then go through the same rules as the steppers and are read back,
 * while a limit is only kept in this component. Which of the two applies depends on whether the
 * property stands before PosX.
 */
using static System.FormattableString;

namespace Gantrix.Game.Creator;

/// <summary>Opens the picker wheel with the values that a property allows.</summary>
public sealed class SandboxPropertyTouchWheel : PropertyRow
{
    /// <summary>The level's limits, and then the stepper's properties in their own order.</summary>
    public enum Property
    {
        /// <summary>
        /// All limits must stay before PosX, since IsLimit and the conversion to a stepper property
        /// rest on it.
        /// </summary>
        Budget, Road, Wood, Steel, Hydraulic, Rope, Cable,
        PosX, PosY, ScaleX, ScaleY, Width, Height, Speed, Delay, Flip, Delete, Rotation, Weight, ShapeMass, TerrainWidth, TerrainIndex,
    }

    public readonly record struct DataItem(float value, string stringValue);

    public Property property;

    /// <summary>None where a stepper beside it shows the value.</summary>
    public Label? textObject;

    public float value = -1;
    public int currentIndex;

    bool IsLimit => property < Property.PosX;
    /// <summary>
    /// Speed is 13 here and PosX 7, which gives 6, the stepper's Speed. It has no meaning for a
    /// limit.
    /// </summary>
    SandboxPropertyEditor.Property Rule => (SandboxPropertyEditor.Property)(property - Property.PosX);

    /// <summary>What a property's row and its wheel are called.</summary>
    public static string TermFor(Property property) => property < Property.PosX ? property.ToString() : "Property" + property;

    public override void UpdateProperty()
    {
        if (IsLimit || Target is not { } target || PropertyRules.Read(Rule, target) is not { } current) return;
        value = current;
        UpdateText(PropertyRules.Describe(Rule, current, yOffset));
    }

    public void UpdateText(string text) => textObject?.Text = text;
    public float GetValue() => value;

    public void Reset()
    {
        if (IsLimit) textObject?.Term = "Unlimited";
    }

    public void EditPressed()
    {
        // Must come before the call below, because it also updates the currentIndex that is passed
        // on.
        var data = GenerateData();
        CreatorUIManager.Instance.EditPropertyOnWheel(Owner, property, data, container, currentIndex);
    }

    /// <summary>Also moves <see cref="currentIndex"/> to the entry of the present value, if there is one.</summary>
    public List<DataItem> GenerateData()
    {
        var data = property switch
        {
            Property.Budget => [Unlimited(0), .. Enumerable.Range(1, 999).Select(i => new DataItem(i * 1000, Invariant($"${i * 1000:n0}")))],
            Property.Road => Counts(from: 1),
            Property.ScaleX or Property.ScaleY => Steps(0.5f, 0.1f, 16),
            Property.Width => Steps(1, 0.5f, 19),
            Property.Height => Steps(0.5f, 0.25f, 15),
            Property.Speed => Steps(0.1f, 0.1f, 50),
            Property.Delay => Steps(0.1f, 0.1f, 100),
            Property.Rotation => Steps(-90, 1, 181),
            Property.Weight => Steps(0.2f, 0.1f, 19),
            Property.ShapeMass => Steps(1, 1, 100),
            Property.TerrainWidth => Steps(2, 2, 5),
            Property.TerrainIndex => Steps(0, 1, 6),
            _ => Counts(from: 0),
        };
        // Without a match, currentIndex keeps its earlier place.
        if (data.FindLastIndex(entry => Utilities.ApproximatelyEquals(value, entry.value, 100)) is >= 0 and var match) currentIndex = match;
        return data;
    }

    public void SetValue(float v, bool reset)
    {
        value = v;
        if (reset) Reset();
        // Apply reads the property back, so value may end up as the limited number instead of v.
        // With no object selected, v stays.
        if (!IsLimit) Apply(Rule, v);
    }

    public void SetValue(float v) { }

    protected override void OnCreate()
    {
        // These match the values of the unlimited entries in the lists: 0 for the budget and -1
        // for the materials.
        value = property == Property.Budget ? 0 : -1;
        Reset();
    }

    static DataItem Unlimited(float value) => new(value, Terms.Get("Unlimited"));
    /// <summary>
    /// From 1 it lists unlimited and then 1 to 99; from 0 it lists 0 as well, so a material can be
    /// barred entirely.
    /// </summary>
    static List<DataItem> Counts(int from) => [Unlimited(-1), .. Enumerable.Range(from, 100 - from).Select(i => new DataItem(i, $"{i}"))];

    /// <summary>
    /// The count includes the start: 0.5 in 16 steps of 0.1 ends at 2.0, the upper limit of a
    /// scale. Each entry is worked out from the start, so rounding errors do not add up.
    /// </summary>
    List<DataItem> Steps(float start, float step, int count) =>
        [.. Enumerable.Range(0, count).Select(i => start + i * step).Select(entry => new DataItem(entry, PropertyRules.Format(Rule, entry)))];
}
