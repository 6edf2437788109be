/*
 * Maps a property to a getter, a text and a setter on the creator object, so that a stepper and a
 * wheel agree on all three. Read gives null where the object has no such number, and Format and
 * Describe turn a number into text. Apply does the reverse of Read: it limits and rounds the
 * value, then hands it to the object's own method. Callers should read the property again
 * afterwards, as the object may hold something other than what was asked for.
 */
using System.Globalization;
using static System.FormattableString;
using static Gantrix.Game.Creator.SandboxPropertyEditor;

namespace Gantrix.Game.Creator;

/// <summary>How each property of a creator object is read, shown and limited. Steppers and picker wheels share these.</summary>
static class PropertyRules
{
    /// <summary>None for a property that is no number. A rotation runs from -270 to 90.</summary>
    public static float? Read(Property property, CreatorContainer target) => property switch
    {
        Property.PosX => target.Owner.Position.X,
        Property.PosY => target.Owner.Position.Y,
        Property.ScaleX => MathF.Abs(target.Owner.LocalScale.X),
        Property.ScaleY => target.Owner.LocalScale.Y,
        Property.Width => target.GetCurrentWidth(),
        Property.Height => target.GetCurrentHeight(),
        Property.Speed => (target as CreatorVehicleContainer)?.GetCurrentSpeed(),
        Property.Weight => (target as CreatorVehicleContainer)?.GetVehicleWeight(),
        Property.Delay => target.GetDelay(),
        Property.Rotation => MathF.Round(target.GetRotation()) is var angle && angle <= 90 ? angle : angle - 360,
        Property.ShapeMass => target.Owner.Held<SandboxCustomShape>().GetShapeMass(),
        Property.TerrainWidth => (target as CreatorLayoutContainer)?.terrainWidth,
        Property.TerrainIndex => (target as CreatorLayoutContainer)?.index,
        _ => null,
    };

    /// <summary>The value with its unit, as a wheel lists it.</summary>
    public static string Format(Property property, float value) => property switch
    {
        Property.PosX or Property.PosY => Invariant($"{value:0.00}"),
        Property.ScaleX or Property.ScaleY or Property.Speed or Property.Weight => $"{Math.Abs(Whole(value * 100))}%",
        Property.Width or Property.Height => Invariant($"{value:0.00}m"),
        Property.Delay => Invariant($"{value:0.0}s"),
        Property.Rotation => Invariant($"{Whole(value)}°"),
        Property.TerrainWidth => $"{Whole(value)}m",
        _ => Invariant($"{Whole(property == Property.TerrainIndex ? value + 1 : value)}"),
    };

    /// <summary>As a row of the side panel shows it.</summary>
    public static string Describe(Property property, float value, float yOffset) => property switch
    {
        Property.PosX or Property.ScaleX => "x: " + Format(property, value),
        Property.PosY => "y: " + Format(property, value + yOffset),
        Property.ScaleY => "y: " + Format(property, value),
        _ => Format(property, value),
    };

    /// <summary>None unless the text is a finite number: "NaN" parses too, and would slip through any clamp.</summary>
    public static float? Parse(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>
    /// Flip and Delete have no case and do nothing here. Vehicle and terrain properties are
    /// likewise ignored on an object of another kind, because the cast gives null.
    /// </summary>
    public static void Apply(Property property, CreatorContainer target, float v)
    {
        var (position, scale) = (target.Owner.Position2D, target.Owner.LocalScale.XY());
        var (vehicle, terrain) = (target as CreatorVehicleContainer, target as CreatorLayoutContainer);
        switch (property)
        {
            // Only one axis is replaced, but AdjustPosition sees the whole point, so the object's
            // own limits on placing also hold for typed numbers.
            case Property.PosX: target.MoveToPosition(target.AdjustPosition(position with { X = v }), true); break;
            case Property.PosY: target.MoveToPosition(target.AdjustPosition(position with { Y = v }), true); break;
            case Property.ScaleX: Scale(target, v, scale.Y); break;
            case Property.ScaleY: Scale(target, scale.X, v); break;
            // Rounds to half metres: 2.3 gives 4.6, then 5, then 2.5. An exact tie goes to the
            // even number, so 1.25 gives 2.5, then 2, then 1.
            case Property.Width: target.SetWidth(MathF.Round(v * 2) / 2); break;
            case Property.Height: target.SetHeight(v); break;
            case Property.Speed: vehicle?.SetVehicleSpeed(Tenths(v, 0.1f, 5)); break;
            case Property.Delay: target.SetDelay(Tenths(v, 0, 10)); break;
            case Property.Weight: vehicle?.SetVehicleWeight(Tenths(v, 0.2f, 2)); break;
            // The angle is wrapped to a full turn before Upright sees it, so -30 arrives as 330
            // and passes unchanged.
            case Property.Rotation: target.SetRotation(Upright(Scalar.Repeat(MathF.Round(v), 360))); break;
            // The object must hold a SandboxCustomShape, or Held throws.
            case Property.ShapeMass: target.Owner.Held<SandboxCustomShape>().SetShapeMass(Scalar.Clamp(MathF.Round(v), 1, 1000)); break;
            // The cast cuts off the fraction instead of rounding: 3.9 becomes 3.
            case Property.TerrainWidth: terrain?.SetTerrainWidth((int)Scalar.Clamp(v, 2, 10)); break;
            // Counted from 0 here, while Format shows 1 to 6.
            case Property.TerrainIndex: terrain?.SetIndex((int)Scalar.Clamp(v, 0, 5)); break;
        }
    }

    static int Whole(float value) => (int)MathF.Round(value);
    /// <summary>
    /// Limits first and then rounds to one decimal: a speed of 7 becomes 5, and 0.26 becomes 0.3.
    /// </summary>
    static float Tenths(float value, float min, float max) => MathF.Round(Scalar.Clamp(value, min, max) * 10) / 10;
    /// <summary>
    /// Keeps objects from hanging upside down by moving the angle to the nearer upright side: 120
    /// becomes 90 and 200 becomes 270. Exactly 180 is let through, and Read then reports it as
    /// -180.
    /// </summary>
    static float Upright(float angle) => angle switch { > 90 and < 180 => 90, > 180 and < 270 => 270, _ => angle };

    /// <summary>
    /// Takes the size of x without its sign, since a flipped object has a negative x scale. A
    /// negative y is not mirrored but raised to 0.5.
    /// </summary>
    static void Scale(CreatorContainer target, float x, float y)
    {
        (x, y) = (Scalar.Clamp(MathF.Abs(x), 0.5f, 2), Scalar.Clamp(y, 0.5f, 2));
        // Depth follows the mean of the other two: 2 by 1 gives 1.5.
        target.SetScale(new(x, y, (x + y) / 2));
    }
}
