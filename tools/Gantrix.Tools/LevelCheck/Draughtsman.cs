/*
 * Records a finished bridge as a Drawing and redraws it in a fresh level through simulated mouse
 * input. Draw grows the bridge outward from the anchors the level already has, then splits joints,
 * sets piston rates and edits the hydraulic phases, which all need the pieces to exist. The
 * dictionary built ties the ids of the drawing to the objects made in this run, and every later
 * step finds its targets there. Positions become pixels through the current camera, so a step
 * first calls Look and only then Reach or Drag. After most strokes and clicks the game's state is
 * checked, and a mismatch throws.
 */
using static Gantrix.Game.Pieces.BaseGamePiece;
using static Gantrix.Game.World.WorldBehaviourScript;
using static Gantrix.Tools.LevelCheck.RunWatcher;

namespace Gantrix.Tools.LevelCheck;

/// <summary>A bridge to copy, as it stands in the game.</summary>
/// <param name="Idle">The pistons and split joints that the hydraulics controller leaves out of a phase.</param>
sealed record Drawing(List<ObjectSaveParameters> Records, List<(int Phase, int Id)> Idle)
{
    public bool HasPistons => Records.Exists(record => record.objectType == ObjectType.Piston);

    public static Drawing OfWhatIsBuilt()
    {
        // Everything is gathered into lists at once, because the drawing is used after the trial
        // it was taken from has ended.
        var (records, events) = (Trial.World.CollectRecords(), NodeEventManager.Instance);
        return new([.. records], [.. events.GetAllHydraulicEventsInQueue().SelectMany(phase => records
            .Where(record => !events.DoesEventObjectActivateSegmentId(phase, record.id))
            .Select(record => (phase.Require<EventScript>().order, record.id)))]);
    }
}

/// <summary>
/// Copies a bridge with nothing but the mouse, on whole pixels: picks the tools, drags each piece, zooms and pans where the work is fine,
/// splits joints, sets pistons and works the hydraulics controller. Throws <see cref="InvalidOperationException"/> where a player would be stuck.
/// </summary>
sealed class Draughtsman(ScriptedHost host, Drawing drawing)
{
    const float CloseUp = 2.5f, Elbowroom = 0.6f;

    readonly Dictionary<int, Vector2> places = drawing.Records.Where(IsJoint).ToDictionary(joint => joint.id, joint => joint.origin);

    /// <summary>What has been made so far, by the drawing's ids.</summary>
    readonly Dictionary<int, SceneObject> built = [];

    /// <summary>
    /// Read when the object is constructed, so construct it before anything moves the camera.
    /// </summary>
    readonly (Vector2 Centre, float Size) opening = (Camera.Main.Owner.Position2D, Camera.Main.OrthographicSize);
    /// <summary>
    /// The tool last clicked by Pick, which skips the click if it is wanted again; a tool changed
    /// by other means would make this stale.
    /// </summary>
    string tool = "";

    static WorldBehaviourScript World => Trial.World;

    public void Draw()
    {
        // Both aids add pieces of their own.
        Option("AutoTriangulateOption");
        Option("AutoDrawOption");
        // Anchors that are already there seed the dictionary, since a stroke can only start from a
        // joint that exists.
        foreach (var (id, place) in places)
            if (World.GetAnchorAtPoint(place, 100) is { } anchor) built[id] = anchor;

        // Pistons come last, since a handle takes the press that was meant for a joint under it.
        var pieces = drawing.Records.Where(record => !IsJoint(record))
            .OrderBy(piece => piece.objectType == ObjectType.Piston).ThenBy(piece => piece.objectType != ObjectType.Road).ToList();
        // Takes the first piece in order that touches something built. If only A is an anchor and
        // the list holds B-C before A-B, then A-B is laid first and B-C on the next turn. A piston
        // comes early only when nothing else can be reached.
        for (var left = pieces.ToList(); left.Count > 0;)
        {
            var next = left.Find(piece => built.ContainsKey(piece.anchorAID) || built.ContainsKey(piece.anchorBID))
                ?? throw new InvalidOperationException($"nothing leads from an anchor to {Name(left[0])}");
            Lay(next);
            left.Remove(next);
        }
        foreach (var joint in drawing.Records.Where(record => record.splitForDrawBridge)) Split(joint.id, pieces);
        foreach (var piston in pieces.Where(piece => piece.objectType == ObjectType.Piston)) SetRate(piston);
        foreach (var phase in drawing.Idle.GroupBy(idle => idle.Phase, idle => idle.Id)) LeaveOut(phase.Key, phase);
        Look(opening.Centre, opening.Size);
    }

    static bool IsJoint(ObjectSaveParameters record) => record.objectType == ObjectType.Anchor;

    static bool IsOnGrid(Vector2 place) => Vector2.Distance(World.SnapToGrid(place, true), place) < 0.001f;

    static Vector2 Pixel(Vector2 place) => Vector2.Round(Camera.Main.WorldToScreenPoint(place.WithZ(0)).XY());

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new InvalidOperationException(otherwise);
    }

    string Name(ObjectSaveParameters piece) => $"{(Stuff)piece.objectType} {At(places[piece.anchorAID])}-{At(places[piece.anchorBID])}";

    /// <summary>
    /// At least one end must be built already. The stroke runs from that end, at its actual
    /// position, to the place the drawing gives for the other.
    /// </summary>
    void Lay(ObjectSaveParameters piece)
    {
        var (from, to) = built.ContainsKey(piece.anchorAID) ? (piece.anchorAID, piece.anchorBID) : (piece.anchorBID, piece.anchorAID);
        var (start, end, isNew) = (built[from].Position2D, places[to], !built.ContainsKey(to));
        var before = World.lastConnectingElement;
        // The option is a toggle, so it is clicked only when the grid's state differs from what
        // the new joint needs.
        if (isNew && World.IsGridSnapEnabled() != IsOnGrid(end)) Option("GridOption");
        Pick(piece.objectType == ObjectType.Piston ? "HydraulicTool" : $"{(Stuff)piece.objectType}Tool");

        // A new joint cannot be dropped on a piece, but it can be moved on to one.
        var isBlocked = isNew && !World.CanCreateAnchorAtPosition(end, null, true);
        // The substitutes lie half a unit from the end, on the side facing the start, turned from
        // -60 to 60 in steps of 20. If none is free, the end itself is tried and the check after
        // the stroke decides.
        var drop = !isBlocked ? end : Enumerable.Range(-3, 7).Select(i => end + ((start - end).Normalized() / 2).Rotated(20 * i))
            .FirstOrDefault(spot => World.CanCreateAnchorAtPosition(World.SnapToGrid(spot, false), null, true), end);
        var isCrowded = isNew && World.GetAllAnchors(true).Exists(other => Vector2.Distance(other.Position2D, drop) < Elbowroom);
        // Zooms in far enough to tell neighbours apart but keeps the stroke in view: a length of 4
        // gives size 3.2, a length of 2 gives the minimum of 2.5.
        if (isCrowded) Look((start + end) / 2, MathF.Max(CloseUp, Vector2.Distance(start, end) * 0.8f));
        else Look(opening.Centre, opening.Size);

        Drag(start, drop);
        // The world's last connecting element changes only if the stroke made a piece, so the same
        // object as before means failure.
        Require(World.lastConnectingElement != before, $"{Name(piece)} cannot be drawn");
        built[piece.id] = World.lastConnectingElement!;
        // Registers the joint that came into being at the far end; an end that was already known
        // keeps its entry.
        built.TryAdd(to, built[piece.id].Require<BaseConnectingPiece>().GetOtherAnchor(built[from])!);
        // Covers both a joint dropped on a substitute spot and one that the stroke left slightly
        // off.
        if (isNew && Vector2.Distance(built[to].Position2D, end) > 0.001f) Move(built[to], end);
    }

    /// <summary>Off the grid a stroke ends on tenths of a metre; anything finer takes the move tool.</summary>
    void Move(SceneObject joint, Vector2 place)
    {
        Pick("MoveTool");
        Look(place, 2);
        Drag(joint.Position2D, place);
        Require(Vector2.Distance(joint.Position2D, place) < 0.02f, $"no joint can be put at {At(place)}: it stays at {At(joint.Position2D)}");
    }

    void Split(int id, List<ObjectSaveParameters> pieces)
    {
        var joint = built[id];
        Pick("RoadTool");
        Look(joint.Position2D, CloseUp);
        Trial.CloseNotices(host.DoubleClick(Reach(joint.Position2D)));
        Require(joint.Require<AnchorBehaviourScript>().shouldSplitForDrawBridge, $"a double click does not split the joint at {At(places[id])}");
        // Each piece at the joint belongs to one side of the split, stored separately for its A
        // and B ends. Those on the wrong side get one click on their badge for this joint.
        foreach (var record in pieces.Where(piece => piece.anchorAID == id || piece.anchorBID == id))
        {
            var (piece, side) = (built[record.id].Require<BaseConnectingPiece>(), record.anchorAID == id ? record.splitAID : record.splitBID);
            if (piece.GetSplitJointIndexForAnchor(joint) == side) continue;
            host.Click(Reach(piece.splitChoosers.Single(badge => badge.Require<JointSplitChooser>().connectedAnchor == joint).Position2D));
            Require(piece.GetSplitJointIndexForAnchor(joint) == side, $"{Name(record)} does not change sides at {At(places[id])}");
        }
    }

    void SetRate(ObjectSaveParameters record)
    {
        var piston = built[record.id].Require<PistonBehaviourScript>();
        var (middle, span) = (piston.Owner.Position2D, piston.anchorB.Position2D - piston.anchorA.Position2D);
        Pick("HydraulicTool");
        Look(middle + span / 4, MathF.Max(CloseUp, span.Length()));
        // The handle's place encodes the rate along the line from A to B: 0.5 is the middle, 1 is
        // B and 1.5 is half a length beyond B. For a piston of length 4, a rate of 1.25 puts it 1
        // past B.
        Drag(piston.pistonSlider.Position2D, middle + span * (record.rate - 0.5f));
        Require(MathF.Abs(piston.GetSaveParameters()!.rate - record.rate) < 0.005f, $"the handle of {Name(record)} does not go to {record.rate}");
    }

    void LeaveOut(int phase, IEnumerable<int> ids)
    {
        Pick("PhasesTool");
        // Selects the phase's event, so that the clicks below apply to this phase and the check
        // has an event to ask about.
        host.Frames(2).Click($"HydraulicsGraph/Group{phase}/Event");
        var events = NodeEventManager.Instance;
        foreach (var part in ids.Select(id => built[id]))
        {
            Look(part.Position2D - Vector2.UnitY, opening.Size);
            host.Click(Reach(part.Position2D));
            Require(!events.DoesEventObjectActivateSegmentId(World.hydraulicsControllerEventTarget!, part.Require<BaseGamePiece>().objectID),
                $"the controller does not switch off what is at {At(part.Position2D)}");
        }
    }

    void Pick(string wanted)
    {
        if (tool != wanted) host.Click(tool = wanted);
    }

    void Option(string name)
    {
        // The option can be clicked only while the menu is open. The menu is closed again
        // afterwards if it still shows, so that it does not cover the bridge.
        if (!host.IsShowing(name)) host.Click("ViewOptionsButton").Seconds(0.3);
        host.Click(name);
        Trial.CloseNotices(host);
        if (host.IsShowing(name)) host.Click("ViewOptionsButton").Seconds(0.3);
    }

    void Drag(Vector2 from, Vector2 to) => host.Drag(Reach(from), Reach(to), steps: 3);

    /// <summary>
    /// Gives the pixel for a place under the present view; it goes stale as soon as the camera
    /// moves.
    /// </summary>
    Vector2 Reach(Vector2 place)
    {
        Require(Framing.IsClear(place), $"{At(place)} is off the screen or behind the interface");
        return Pixel(place);
    }

    /// <summary>Pans with the middle button and turns the wheel until a place is in mid-screen at about this size.</summary>
    void Look(Vector2 centre, float size)
    {
        var (camera, middle) = (Camera.Main, Screen.Size / 2);
        // Zooming out comes before panning and zooming in after it, because a drag covers more
        // ground in a wide view. The gap between the two thresholds keeps the wheel from hunting:
        // for size 2.5, anything from 2.425 to 2.875 is left alone.
        TurnWheel(-1, () => camera.OrthographicSize < size * 0.97f);
        // A drag is cut to 60 % of the half-screen so that it stays inside the window; on a width
        // of 1600 that is 480 pixels, and farther places take several drags.
        for (var drags = 0; drags < 8 && Vector2.Distance(Pixel(centre), middle) > 2; drags++)
            host.Drag(middle, middle + Vector2.Clamp(middle - Pixel(centre), -middle * 0.6f, middle * 0.6f), MouseButton.Middle, steps: 2);
        TurnWheel(1, () => camera.OrthographicSize > size * 1.15f);

        void TurnWheel(int notch, Func<bool> isFarOff)
        {
            // The cap ends the loop when the camera will not zoom any further. Look does not
            // report falling short; Reach throws later if the place cannot be clicked.
            for (var turns = 0; turns < 40 && isFarOff(); turns++) host.Scroll(middle, notch);
        }
    }
}
