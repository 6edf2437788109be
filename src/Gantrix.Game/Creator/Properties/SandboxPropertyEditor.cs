/*
 * One row of the side panel, whose buttons, text field and toggle all change the selected object.
 * Numbers from a button or from typing go through SetValue to the shared rules, after which the
 * row is read again and shows what the object accepted. A press steps at once, and OnUpdate
 * repeats it faster and faster until the release or until the row is disabled.
 */
namespace Gantrix.Game.Creator;

/// <summary>A typed value between a minus and a plus that repeat while held, or the switch that flips an object.</summary>
public sealed class SandboxPropertyEditor : PropertyRow
{
    public enum Property
    {
        /// <summary>
        /// SandboxPropertyTouchWheel lists the same names in the same order and converts by
        /// position, so a change here must be made there too.
        /// </summary>
        PosX, PosY, ScaleX, ScaleY, Width, Height, Speed, Delay, Flip, Delete, Rotation, Weight, ShapeMass, TerrainWidth, TerrainIndex,
    }

    const string Units = "%s°m xy:";

    public Property property;
    public float stepSize = 0.1f;

    /// <summary>Stands in for a text that is no number.</summary>
    public float defaultValue = 1;

    /// <summary>0.01 for a row that shows percent.</summary>
    public float valueEnterMultiplier = 1;

    public float maxTimeStep = 0.3f, minTimeStep = 0.02f;

    float timeStep, timeAccumulator;
    bool plusPressed, minusPressed;

    float? Current => Target is { } target ? PropertyRules.Read(property, target) : null;

    public override void UpdateProperty()
    {
        if (Current is { } value) Owner.GetInChildren<TextField>()?.SetWithoutNotify(PropertyRules.Describe(property, value, yOffset));
    }

    public void SetValue(float value) => Apply(property, value);
    public void StepValueTwo(int step) => SetValue((Current ?? defaultValue) + (property == Property.PosY ? yOffset : 0) + stepSize * step);
    public void ButtonPlus(bool pressed) => Hold(plusPressed = pressed, 1);
    public void ButtonMinus(bool pressed) => Hold(minusPressed = pressed, -1);

    public void OnToggleChanged()
    {
        if (property == Property.Flip) Target?.FlipHorizontal();
    }

    public void OnInputFieldValueChanged(string text) { }

    public void OnInputFieldEndEdit(string text)
    {
        // Strips the units that the row itself shows, so "x: 1.50" reads as 1.5. "120%" gives 120,
        // which a multiplier of 0.01 turns into 1.2.
        var number = PropertyRules.Parse(string.Concat(text.Where(character => !Units.Contains(character)))) ?? defaultValue;

        // Variants are shown counting from 1.
        SetValue(property == Property.TerrainIndex ? number - 1 : number * valueEnterMultiplier);
    }

    protected override void OnUpdate()
    {
        if (!plusPressed && !minusPressed) return;
        timeAccumulator += Time.RealDelta;
        // With the default limits the waits shrink from 0.3 s to 0.2, 0.1 and then 0.02.
        if (timeAccumulator <= timeStep) return;
        (timeStep, timeAccumulator) = (MathF.Max(timeStep - 0.1f, minTimeStep), 0);
        // Plus wins when both are held.
        StepValueTwo(plusPressed ? 1 : -1);
    }

    /// <summary>
    /// Without this, a row hidden during a press would go on stepping when it is shown again.
    /// </summary>
    protected override void OnDisable() => plusPressed = minusPressed = false;

    void Hold(bool pressed, int step)
    {
        (timeStep, timeAccumulator) = (maxTimeStep, 0);
        // A release also comes through here, but only resets the timing.
        if (pressed) StepValueTwo(step);
    }
}
