/*
 * Lets a polygon be edited corner by corner in the creator and become a real object in play. The
 * shape component holds the corners, and the outline is a copy that has to be given the points
 * again after they change. Editing shows the child without its mesh, and leaving it hides the
 * child again.
 */
namespace Gantrix.Game.Creator;

public sealed class CreatorCustomShapeContainer : CreatorContainer
{
    protected override Template Blueprint => Blueprints.customShape;
    SandboxCustomShape Shape => Owner.Held<SandboxCustomShape>();

    public override bool CanBeFlipped() => false;
    public override bool CanBeScaledHorizontally() => true;
    public override bool CanBeScaledVertically() => true;
    /// <summary>
    /// Free placement: the grid is skipped.
    /// </summary>
    public override Vector2 AdjustPosition(Vector2 pos) => pos;

    /// <summary>The shape itself works the corners, so it is shown meanwhile, without its solid.</summary>
    public void SetEditing(bool value)
    {
        Shape.SetEditing(value);
        Shape.ShowMesh(false);
        child?.Active = value;
    }

    public void StopEditing()
    {
        SetEditing(false);
        CreatorUIManager.Instance.SetEditingShape(false);
    }

    public void UpdatePoints(Vector2[] points)
    {
        Outline?.SetPointsForPolygonCollider(points);
        Outline?.SetSelected(true);
    }

    public void ApplyShape(int edgeCount, float radius)
    {
        Shape.ApplyShape(edgeCount, radius);
        // Local points are used, as the outline sits under the wrapper.
        UpdatePoints(Shape.GetNodePositions(local: true));
        StopEditing();
    }

    public override void SwitchToBuildingMode()
    {
        base.SwitchToBuildingMode();
        // Calls the shape directly, because this class's own SetEditing(false) would hide the
        // child that the base call has just shown.
        Shape.SetEditing(false);
        Shape.ShowMesh(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Outline?.SetPointsForPolygonCollider(Shape.GetNodePositions(local: true));
    }
}
