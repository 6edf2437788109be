namespace Gantrix.Game.Pieces;

/// <summary>The handle that sets how far a piston travels: at the piston's middle the rate is 0.5, and at its B end 1.</summary>
public sealed class PistonSliderComponent : Component
{
    const float Depth = -12;

    public PistonBehaviourScript piston = null!;
    public required SceneObject leftArrowSprite, rightArrowSprite;
    public Vector2 draggingOffset;

    /// <summary>The piston's length when the handle was last placed.</summary>
    public float xMax = 1;

    // An anchor may be dragged right over the other, and the rate must come through that.
    float PistonLength => MathF.Max(piston.GetLength(), 0.01f);

    public void StartDragWithOffset(Vector2 pointer)
    {
        draggingOffset = pointer - Owner.Position2D;
        xMax = PistonLength;
    }

    /// <returns>The new rate.</returns>
    public float DraggedTo(Vector2 pointer)
    {
        Owner.Position = (pointer - draggingOffset).WithZ(0);
        PlaceAt(Scalar.Clamp(Owner.LocalPosition.X, -xMax, xMax));
        return GetRate();
    }

    public float GetRate() => Scalar.Clamp(Utilities.ApproximateFloat(MathF.Abs(Owner.LocalPosition.X / xMax) + 0.5f, 100), 0.5f, 1.5f);

    public void SetRate(float value)
    {
        xMax = PistonLength;
        PlaceAt((value - 0.5f) * xMax);
    }

    public void UpdatePositionKeepingRate() => SetRate(GetRate());

    /// <summary>The arrows point outwards on a piston that grows and inwards on one that shrinks.</summary>
    public void UpdateArrowsDirection()
    {
        var sign = GetRate() > 1 ? -1 : 1;
        (leftArrowSprite.LocalScale, rightArrowSprite.LocalScale) = (new(sign, 1, 1), new(-sign, 1, 1));
    }

    public void SetSpriteVisibility(bool value) => leftArrowSprite.Active = rightArrowSprite.Active = value;

    void PlaceAt(float x)
    {
        Owner.LocalPosition = new(x, 0, Depth);
        piston.SetExtenderLength(x - 0.5f * xMax);
        UpdateArrowsDirection();
    }
}
