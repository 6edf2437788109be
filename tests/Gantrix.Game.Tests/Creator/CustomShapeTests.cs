/*
 * Edits the outline of a sandbox shape with the mouse and lets the shape fall in a run. xUnit
 * builds a new instance for each test, so the constructor sets up a camera and a fresh square, and
 * Dispose ends the game. Tests aim through At, which turns world points into screen points, and
 * read the result from the collider through Outline.
 */
namespace Gantrix.Game.Tests.Creator;

/// <summary>Each starts with a square from (-1, -1) to (1, 1), open for editing.</summary>
public sealed class CustomShapeTests : IDisposable
{
    readonly TestGame game = new();
    readonly SandboxCustomShape shape;

    public CustomShapeTests()
    {
        // At goes through Camera.Main, so a camera with this tag must be there before a test aims
        // at anything.
        new SceneObject { Tag = Tags.MainCamera, LocalPosition = new(0, 0, -30) }.With(new Camera()).Spawn();
        shape = PrefabManager.Instance.customShape.Instantiate().GetInChildren<SandboxCustomShape>()!;
        shape.SetEditable(true);
        shape.SetEditing(true);
        game.Frames();
    }

    IReadOnlyList<Vector2> Outline => shape.Owner.Require<PolygonCollider2D>().Points;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Corners_are_added_on_a_side_dragged_and_deleted_down_to_three()
    {
        // The side is gripped 0.05 above its line and released 0.05 above (0.5, 2). The new corner
        // goes between (1, 1) and (-1, 1), which makes it index 3.
        game.Host.Drag(At(0, 1.05f), At(0.5f, 2.05f)).Frames();
        Assert.Equal(5, Outline.Count);
        Assert.Equal(0, Vector2.Distance(new(0.5f, 2), Outline[3]), 2);
        // A lid of three faces and five walls of two.
        Assert.Equal(13, shape.meshObject.Require<MeshRenderer>().Mesh.Triangles.Length / 3);

        // Five corners become four, then three. The third double click changes nothing, as a
        // triangle is the least an outline can be.
        foreach (var (corner, left) in new[] { (At(1, 1), 4), (At(1, -1), 3), (At(-1, 1), 3) })
        {
            game.Host.DoubleClick(corner);
            Assert.Equal(left, Outline.Count);
        }

        game.Host.Click(At(3, -3));
        Assert.False(shape.editing);
        Assert.DoesNotContain(shape.nodes, node => node.Active);
    }

    [Fact]
    public void The_move_modifier_snaps_a_corner_towards_zero()
    {
        game.Host.KeyDown(SettingsManager.Instance.KeyCodeForKeyAction(SettingsManager.KeyMapAction.MoveModifier))
            .Drag(At(1, -1), At(1.37f, -0.62f));
        // Index 1 is the corner that began at (1, -1). Both coordinates land on quarter units:
        // 1.37 gives 1.25 and -0.62 gives -0.5.
        Assert.Equal(new(1.25f, -0.5f), Outline[1]);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, -3)]
    [InlineData(-1, 1)]
    public void A_corner_cannot_be_thrown_across_a_side_or_onto_another(float x, float y)
    {
        // One step makes the corner jump straight to the target, with no stops on the way. From
        // (-3, 0) its side would cut the left side, from (0, -3) the bottom one, and (-1, 1) is
        // taken by another corner.
        game.Host.Drag(At(1, 1), At(x, y), steps: 1).Frames();
        Assert.Equal(new(1, 1), Outline[2]);
    }

    [Fact]
    public void A_corner_stays_if_the_side_that_replaces_it_would_cross_the_outline()
    {
        // Without (2, -2) the new side would run from (-2, -2) to (2, 2) and cut the side at y =
        // -1 in (-1, -1). With five corners, the minimum of three is not what stops the deletion.
        shape.SetColliderPoints([new(-2, -2), new(2, -2), new(2, 2), new(1, -1), new(-2, -1)]);
        game.Host.DoubleClick(At(2, -2));
        Assert.Equal(5, Outline.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_dynamic_shape_falls_in_a_run_and_it_is_back_afterwards(bool isDynamic)
    {
        shape.ApplyShape(5, 1);
        shape.SetDynamic(isDynamic);
        shape.SetShapeMass(50);
        Assert.Equal(5, shape.edges.Count);

        Messenger.Broadcast(StaticStrings.Start);
        game.Seconds(1);
        Assert.Equal(isDynamic, shape.Owner.Position.Y < -4);

        Messenger.Broadcast(StaticStrings.Stop);
        game.Seconds(0.5);
        Assert.Equal(Vector3.Zero, shape.Owner.Position);
    }

    static Vector2 At(float x, float y) => Camera.Main.WorldToScreenPoint(new(x, y, 0)).XY();
}
