using Gantrix.Game.Content;
using Gantrix.Tools.LevelCheck;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Tools.Bench;

/// <summary>
/// Trusses of wooden beams on a road deck, 2 m bays 1.5 m high, and a bare 4 m road, all built in the sky of a real level and held
/// unbreakable, so that their forces and stretches can be read to the end.
/// </summary>
sealed class Trusses : IDisposable
{
    const string Level = LevelManager.FirstCampaignLevel;
    const float BayWidth = 2, Height = 1.5f, Gravity = 9.81f;

    // A car, as the game weighs one, hung from the middle of the long truss.
    const float Load = 12;

    // Loaded so, the long truss swayed for some 20 s before its bars were over-relaxed, and after 8 s still read 12 % over its rest.
    // Half a minute judges any setting by its rest: the mean of its last five seconds.
    const float Seconds = 30;
    const float SettledSeconds = 5;

    // Each structure stands on its two ends only.
    static readonly HashSet<Vector2> Supports = [new(0, 6), new(16, 6), new(0, 12), new(32, 12), new(20, 6), new(24, 6)];

    readonly ScriptedHost host = new();
    readonly Dictionary<Vector2, SceneObject> anchors = [];
    readonly Structure shortTruss, longTruss, bareRoad;
    readonly BaseConnectingPiece middleOfTopChord;
    readonly List<double> chordForces = [];

    public Trusses()
    {
        GantrixGame.Install();
        Trial.Open(host.Frames(), Level);
        Trial.World.unlimitedBudget = Trial.World.unlimitedMaterials = true;
        shortTruss = Truss(new(0, 6), bays: 8);
        middleOfTopChord = shortTruss.Pieces[4 * 4 + 2];
        longTruss = Truss(new(0, 12), bays: 16);
        bareRoad = new([Join(BrushType.BrushRoad, new(20, 6), new(22, 6)), Join(BrushType.BrushRoad, new(22, 6), new(24, 6))]);
        AnchorAt(new(16, 12)).Require<AnchorBehaviourScript>().massMultiplier = Load;
        host.Frames(3);
    }

    public Structure[] DeadLoads => [shortTruss, longTruss, bareRoad];

    public Structure LongTruss => longTruss;

    /// <summary>Runs long enough for every structure to come to rest, recording every piece's force and stretch at every step.</summary>
    public Trusses Run()
    {
        ParameterManager.Instance.godMode = true;
        var recorder = new SceneObject("Recorder").Spawn().Add<Recorder>();
        recorder.Structures = DeadLoads;
        recorder.Chord = (middleOfTopChord, chordForces);
        host.Click("StartButton");
        host.FramesPerSecond = 1 / Time.FixedDelta;
        host.Until(() => recorder.Steps > 0, seconds: 10);
        host.Seconds(Seconds);
        return this;
    }

    /// <summary>
    /// The top chord's middle piece, against the moment of every weight about the deck's middle divided by the height. The weights are the
    /// bodies' own masses where they lie, so nothing here knows how the game shares them out.
    /// </summary>
    public double TopChordAgainstStatics()
    {
        var span = 8 * BayWidth;
        var middle = new Vector2(span / 2, 6);
        var loads = Trial.World.currentUserGroup!.GetAllInChildren<Body2D>()
            .Where(body => body.Type == BodyType.Dynamic && body.Owner.Position.Y is > 5 and < 9 && body.Owner.Position.X < span + 0.1f)
            .Select(body => (X: body.Owner.Position.X, Weight: body.Mass * Gravity)).ToList();
        var support = loads.Sum(load => load.Weight * (span - load.X)) / span;
        var moment = support * middle.X - loads.Where(load => load.X < middle.X).Sum(load => load.Weight * (middle.X - load.X));
        return Settled(chordForces) / (moment / Height);
    }

    public void Dispose()
    {
        ParameterManager.Instance.godMode = false;
        host.Dispose();
    }

    Structure Truss(Vector2 origin, int bays)
    {
        List<BaseConnectingPiece> pieces = [];
        for (var bay = 0; bay < bays; bay++)
        {
            Vector2 left = origin + new Vector2(bay * BayWidth, 0), right = left + new Vector2(BayWidth, 0), top = left + new Vector2(BayWidth / 2, Height);
            pieces.Add(Join(BrushType.BrushRoad, left, right));
            pieces.Add(Join(BrushType.BrushSegment, left, top));
            pieces.Add(Join(BrushType.BrushSegment, top, right));
            if (bay > 0) pieces.Add(Join(BrushType.BrushSegment, top - new Vector2(BayWidth, 0), top));
        }
        return new(pieces);
    }

    BaseConnectingPiece Join(BrushType brush, Vector2 a, Vector2 b) =>
        Trial.World.ConnectAnchors(AnchorAt(a), AnchorAt(b), brush, false, -1, false, false)!.Require<BaseConnectingPiece>();

    SceneObject AnchorAt(Vector2 point) => anchors.TryGetValue(point, out var anchor) ? anchor
        : anchors[point] = Trial.World.CreateAnchorAtPosition(point, isStatic: Supports.Contains(point), false, -1);

    public sealed class Structure(List<BaseConnectingPiece> pieces)
    {
        public List<BaseConnectingPiece> Pieces { get; } = pieces;

        /// <summary>The largest force in any piece, at each step from the first.</summary>
        public List<double> Forces { get; } = [];

        /// <summary>The most that any of its pieces, beams and deck alike, has been stretched in the run.</summary>
        public double WorstStretch { get; set; } = 1;

        /// <summary>The largest force in the first second, against the largest once the structure has come to rest.</summary>
        public double FirstSecondAgainstSettled => Forces.Take((int)(1 / Time.FixedDelta)).Max() / Settled(Forces);
    }

    static double Settled(List<double> forces) => forces.TakeLast((int)(SettledSeconds / Time.FixedDelta)).Average();

    sealed class Recorder : Component
    {
        public Structure[] Structures { get; set; } = [];

        public int Steps { get; private set; }

        public (BaseConnectingPiece Piece, List<double> Forces) Chord { get; set; }

        public static double Force(BaseConnectingPiece piece) => piece switch
        {
            BaseDistancePiece { distanceJoint: { } joint } => joint.ReactionForce.Length(),
            RoadNewBehaviourScript { distanceJoint: { } joint } => joint.ReactionForce.Length(),
            _ => 0,
        };

        /// <summary>Its length against its length at Start: a beam's, and a road's too, since the deck is the truss's bottom chord.</summary>
        static double Stretch(BaseConnectingPiece piece) =>
            Vector2.Distance(piece.simulationAnchorA.Position2D, piece.simulationAnchorB.Position2D) / piece.startingDistance;

        // Each reads the step before, as the pieces' own break test does.
        protected override void OnFixedUpdate()
        {
            if (!Trial.World.simulating || Structures[0].Pieces[0] is not { isSimulating: true }) return;
            if (Steps++ == 0) return;
            Chord.Forces.Add(Force(Chord.Piece));
            foreach (var structure in Structures)
            {
                structure.Forces.Add(structure.Pieces.Max(Force));
                structure.WorstStretch = Math.Max(structure.WorstStretch, structure.Pieces.Max(Stretch));
            }
        }
    }
}
