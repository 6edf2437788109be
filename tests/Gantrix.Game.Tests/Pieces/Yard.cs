using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Tests.Pieces;

/// <summary>Builds through the world controller in the open sky above a level, where nothing else interferes. Points are the yard's own.</summary>
sealed class Yard : IDisposable
{
    static readonly Vector2 Corner = new(0, 20);

    readonly Dictionary<(float, float), AnchorBehaviourScript> anchors = [];

    public Yard(params (float X, float Y)[] fixedAnchors)
    {
        World.unlimitedBudget = World.unlimitedMaterials = true;
        foreach (var point in fixedAnchors) Anchor(point, isStatic: true);
    }

    public TestGame Game { get; } = TestGame.AtGap();

    public WorldBehaviourScript World => WorldBehaviourScript.Instance;

    public static Vector2 At(float x, float y) => Corner + new Vector2(x, y);

    public AnchorBehaviourScript Anchor((float X, float Y) point, bool isStatic = false) => anchors.TryGetValue(point, out var known) ? known
        : anchors[point] = World.CreateAnchorAtPosition(At(point.X, point.Y), isStatic, false, -1).Require<AnchorBehaviourScript>();

    /// <summary>A piece from each point to the next.</summary>
    /// <returns>The last of them.</returns>
    public BaseConnectingPiece Draw(BrushType brush, params (float X, float Y)[] path)
    {
        var pieces = path.Zip(path[1..], (a, b) => World.ConnectAnchors(Anchor(a).Owner, Anchor(b).Owner, brush, false, -1, false, false)!).ToList();
        Game.Frames(2);
        return pieces[^1].Require<BaseConnectingPiece>();
    }

    public Vector2 Where((float, float) anchor) => anchors[anchor].Owner.Position2D - Corner;

    public Body2D Body((float, float) anchor) => anchors[anchor].Owner.Require<Body2D>();

    /// <summary>Returns in the frame in which the pieces come alive.</summary>
    public void Start()
    {
        Game.Host.Until(World.CanStartSimulation);
        World.StartSimulation();
        Game.Host.Until(() => anchors.Values.First().Owner.Get<Body2D>() != null);
        // What is built takes up its weight over the first second, and the tests load it after that.
        Game.Seconds(1);
    }

    public void Stop()
    {
        World.StopSimulation(true, false);
        Game.Seconds(0.5);
    }

    /// <summary>Pushes an anchor from now on, with a force that depends on the seconds since.</summary>
    public void Push((float, float) anchor, Func<float, Vector2> force) => Body(anchor).StartRoutine(Pushing(Body(anchor), force));

    public void Dispose() => Game.Dispose();

    static IEnumerator<Wait> Pushing(Body2D body, Func<float, Vector2> force)
    {
        for (var step = 0; ; step++)
        {
            body.AddForce(force(step * Time.FixedDelta));
            yield return Wait.FixedStep;
        }
    }
}
