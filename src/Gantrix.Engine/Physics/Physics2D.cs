namespace Gantrix.Engine.Physics;

/// <summary>
/// The layer matrix and the queries. A query needs no step: it sees every enabled collider, triggers too, where its object is now,
/// and answers with the oldest first. A null mask means all layers.
/// </summary>
public static class Physics2D
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>
    /// Has the next step begin with a new solver, filled in an order that depends only on where things lie. Call it as a run starts:
    /// the same scene then gives the same run to the last bit, whatever happened before.
    /// </summary>
    public static void Restart() => PhysicsWorld.Current.RestartRequested = true;

    /// <summary>Whether colliders of two layers block and trigger each other. At first all do. Meant for start-up.</summary>
    public static void SetLayersMeet(int a, int b, bool meet)
    {
        var matrix = PhysicsWorld.Current.Matrix;
        matrix[a] = Changed(matrix[a], b);
        matrix[b] = Changed(matrix[b], a);
        Restart();

        LayerMask Changed(LayerMask mask, int layer) => meet ? mask | LayerMask.Of(layer) : ~(~mask | LayerMask.Of(layer));
    }

    public static void SeparateAllLayers()
    {
        Array.Fill(PhysicsWorld.Current.Matrix, LayerMask.None);
        Restart();
    }

    public static LayerMask LayersMeeting(int layer) => PhysicsWorld.Current.Matrix[layer];

    public static Collider2D? OverlapPoint(Vector2 point, LayerMask? layers = null) => OverlapCircle(point, 0, layers);

    public static List<Collider2D> OverlapPointAll(Vector2 point, LayerMask? layers = null) => OverlapCircleAll(point, 0, layers);

    public static Collider2D? OverlapCircle(Vector2 center, float radius, LayerMask? layers = null) => Find([center], radius, layers, null);

    /// <param name="results">A list to clear and reuse, for callers that must not allocate.</param>
    public static List<Collider2D> OverlapCircleAll(Vector2 center, float radius, LayerMask? layers = null, List<Collider2D>? results = null) =>
        FindAll([center], radius, layers, results);

    /// <summary>The upright rectangle between two opposite corners.</summary>
    public static List<Collider2D> OverlapAreaAll(Vector2 a, Vector2 b, LayerMask? layers = null) =>
        FindAll([a, new(b.X, a.Y), b, new(a.X, b.Y)], 0, layers, null);

    /// <summary>A turned box: a box cast that goes nowhere.</summary>
    public static List<Collider2D> OverlapBoxAll(Vector2 center, Vector2 size, float degrees, LayerMask? layers = null)
    {
        var (x, y) = (new Vector2(size.X / 2, 0).Rotated(degrees), new Vector2(0, size.Y / 2).Rotated(degrees));
        return FindAll([center - x - y, center + x - y, center + x + y, center - x + y], 0, layers, null);
    }

    /// <summary>A collider that the line crosses or lies in.</summary>
    public static Collider2D? Linecast(Vector2 from, Vector2 to, LayerMask? layers = null) => Find([from, to], 0, layers, null);

    static List<Collider2D> FindAll(ReadOnlySpan<Vector2> part, float radius, LayerMask? layers, List<Collider2D>? results)
    {
        results ??= [];
        results.Clear();
        Find(part, radius, layers, results);
        results.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return results;
    }

    static Collider2D? Find(ReadOnlySpan<Vector2> part, float radius, LayerMask? layers, List<Collider2D>? all)
    {
        var (min, max) = (part[0], part[0]);
        foreach (var point in part) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        (min, max) = (min - new Vector2(radius), max + new Vector2(radius));

        var mask = layers ?? LayerMask.All;
        Collider2D? oldest = null;
        foreach (var collider in PhysicsWorld.Current.CollidersOn(mask))
        {
            if (!mask.Contains(collider.Owner.Layer) || !collider.Touches(part, radius, min, max)) continue;
            all?.Add(collider);
            if (oldest == null || collider.Serial < oldest.Serial) oldest = collider;
        }
        return oldest;
    }
}
