/*
 * Describes each collider twice: as parts, which are corner lists in its own space, and as shapes
 * for the solver, placed and scaled. Every setter here goes through Reshape. The circle and the
 * edge build their own solver shapes, while the box and the polygon supply only parts and leave
 * the rest to the base class.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Gantrix.Engine.Physics;

/// <summary>Stays round under an uneven scale, and takes the larger of the two.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override float LocalRadius => Radius;

    /// <summary>
    /// One point is the whole part; its size comes from LocalRadius.
    /// </summary>
    private protected override List<Vector2[]> BuildParts() => [[Vector2.Zero]];

    private protected override IEnumerable<Shape> BuildShapes(Matrix3x2 placement) =>
        [new CircleShape(Radius * placement.LargestScale(), 1) { Position = Place(Vector2.Zero, placement).ToSolver() }];
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override List<Vector2[]> BuildParts() =>
        [[-Size / 2, new(Size.X / 2, -Size.Y / 2), Size / 2, new(-Size.X / 2, Size.Y / 2)]];
}

/// <summary>An open line through its points, with no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override List<Vector2[]> BuildParts() => [.. Points.Zip(Points.Skip(1), (a, b) => new[] { a, b })];

    private protected override IEnumerable<Shape> BuildShapes(Matrix3x2 placement)
    {
        var chain = new Vertices();
        // Measures from the last point kept, not the previous one, so tiny steps add up: of x = 0,
        // 0.006 and 0.012, only the middle one is dropped.
        foreach (var point in Points.Select(point => Place(point, placement)))
            if (chain.Count == 0 || Vector2.Distance(chain[^1].FromSolver(), point) > 0.01f) chain.Add(point.ToSolver());
        return chain.Count < 2 ? [] : [new ChainShape(chain)];
    }
}

/// <summary>A filled outline of either winding, which may be concave.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override List<Vector2[]> BuildParts() => Convex.Split(Points);
}
