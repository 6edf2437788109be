using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Tools.Authoring;

/// <summary>
/// A level's solution as its author describes it. Points that coincide are one joint, and a point on a fixed anchor is that anchor.
/// A piece laid where there is one already replaces it, except that a road and a beam share their place (which strengthens the road).
/// </summary>
sealed class BridgePlan(LevelPlan level)
{
    readonly List<Part> parts = [];
    readonly List<SplitJoint> splits = [];

    public IEnumerable<P> Joints => parts.SelectMany(part => new[] { part.A, part.B }).Distinct();

    public int Cost => parts.Sum(part => (int)(Utilities.PricePerMetre((BaseGamePiece.ObjectType)part.Stuff) * Math.Round(part.A.DistanceTo(part.B), 2)));

    public bool UsesController => parts.Concat<Movable>(splits).Any(movable => movable.IsRestricted);

    public bool Uses(Stuff stuff) => parts.Exists(part => part.Stuff == stuff);

    /// <summary>Road from bank to bank. Returns its joints, as the other operations return theirs.</summary>
    public P[] Deck() => Road(level.Left, level.Right);

    /// <summary>Road through the points, each leg cut into equal pieces of at most 2 m.</summary>
    public P[] Road(params P[] points) => Lay(Stuff.Road, [points[0], .. Pairs(points).SelectMany(leg => Line(leg.A, leg.B).Skip(1))]);

    public P[] Wood(params P[] points) => Lay(Stuff.Wood, points);

    public P[] Steel(params P[] points) => Lay(Stuff.Steel, points);

    public P[] Rope(params P[] points) => Lay(Stuff.Rope, points);

    public P[] Cable(params P[] points) => Lay(Stuff.Cable, points);

    /// <summary>Wood from each point to the next, or steel where wood does not reach.</summary>
    public P[] Beams(params P[] points)
    {
        var reach = BaseConnectingPiece.MaxObjectLengthForType(BaseGamePiece.ObjectType.Segment);
        foreach (var (a, b) in Pairs(points)) Lay(a.DistanceTo(b) <= reach ? Stuff.Wood : Stuff.Steel, a, b);
        return points;
    }

    /// <summary>One piece from each point to the next.</summary>
    public P[] Lay(Stuff stuff, params P[] points)
    {
        foreach (var (a, b) in Pairs(points)) Add(new Part(stuff, a, b));
        return points;
    }

    /// <summary>One piece from the hub to each point: stays, or props.</summary>
    public void Fan(Stuff stuff, P hub, params P[] points)
    {
        foreach (var point in points) Lay(stuff, hub, point);
    }

    /// <summary>A triangle on each piece of a row, their tips joined by a chord. A negative height hangs it below. Returns the tips.</summary>
    public P[] Truss(P[] row, double height, Stuff web = Stuff.Wood, Stuff? chord = null)
    {
        var tips = Shifted(Midpoints(row), 0, height);
        for (var i = 0; i < tips.Length; i++) Lay(web, row[i], tips[i], row[i + 1]);
        return Lay(chord ?? web, tips);
    }

    /// <summary>Fills the strip between two rows that run the same way with triangles, by the shorter diagonal each time.</summary>
    public void Lace(P[] one, P[] other, Stuff stuff = Stuff.Wood)
    {
        for (var (i, j) = (0, 0); ;)
        {
            if (!parts.Exists(part => part.Joins(one[i], other[j])) && !(IsFixed(one[i]) && IsFixed(other[j]))) Lay(stuff, one[i], other[j]);
            var (canOne, canOther) = (i + 1 < one.Length, j + 1 < other.Length);
            if (!canOne && !canOther) return;
            if (canOne && (!canOther || one[i + 1].DistanceTo(other[j]) <= one[i].DistanceTo(other[j + 1]))) i++;
            else j++;
        }
    }

    /// <summary>A parabolic rib with a joint over (or under) the middle of each piece of the deck, laced to it. Returns the rib.</summary>
    public P[] Arch(P[] deck, P from, P to, double rise, Stuff rib = Stuff.Steel, Stuff web = Stuff.Wood)
    {
        var joints = Lay(rib, CurveOver(Midpoints(deck), from, to, rise));
        Lace([.. deck.Where(p => p.X >= from.X && p.X <= to.X)], joints[1..^1], web);
        return joints;
    }

    /// <summary>A main cable that sags between two points, with a hanger to each joint of the deck below it. Returns the cable.</summary>
    public P[] Suspend(P[] deck, P from, P to, double sag, Stuff main = Stuff.Cable, Stuff hangers = Stuff.Rope)
    {
        var joints = Lay(main, CurveOver(deck, from, to, -sag));
        foreach (var joint in joints[1..^1]) Lay(hangers, joint, deck.MinBy(p => Math.Abs(p.X - joint.X)));
        return joints;
    }

    /// <summary>A lattice mast from two feet to a tip. Returns the tip.</summary>
    public P Tower(P footA, P footB, P tip, Stuff legs = Stuff.Steel, Stuff? bracing = null)
    {
        var step = legs == Stuff.Steel && bracing != Stuff.Wood ? 3.5 : 1.7;
        Lace(Lay(legs, Line(footA, tip, step)), Lay(legs, Line(footB, tip, step)), bracing ?? legs);
        return tip;
    }

    /// <param name="rate">Its length after its first phase, as a multiple of the built one: 0.5 to 1.5.</param>
    public Movable Piston(P a, P b, double rate) => Add(new Part(Stuff.Piston, a, b, rate));

    /// <summary>Makes a joint come apart in a hydraulic phase, and meet again when its halves return.</summary>
    /// <param name="leaving">
    /// The far ends of the pieces that go with one half (at a fixed anchor: the half that lets go). Without them a free joint
    /// parts left from right, and a bank's anchor lets go of everything on the river side.
    /// </param>
    public Movable Split(P at, params P[] leaving)
    {
        splits.Add(new SplitJoint(at, leaving));
        return splits[^1];
    }

    public void Remove(P a, P b)
    {
        if (parts.RemoveAll(part => part.Joins(a, b)) == 0) throw new ArgumentException($"There is no piece from {a} to {b}.");
    }

    /// <summary>Adds the mirror image of everything so far, about mid-river unless told where.</summary>
    public void Mirror(double? x = null)
    {
        foreach (var part in parts.ToList()) Add(part with { A = Flip(part.A), B = Flip(part.B) });
        foreach (var split in splits.ToList().Where(split => !splits.Exists(other => other.At == Flip(split.At))))
            splits.Add(split with { At = Flip(split.At), Leaving = [.. split.Leaving.Select(Flip)] });

        P Flip(P p) => Snap((2 * (x ?? level.Right.X / 2) - p.X, p.Y));
    }

    /// <summary>The bridge save, for a level whose hydraulic phases are in these groups.</summary>
    public string Write(IEnumerable<int> phaseGroups)
    {
        if (splits.Find(split => !Joints.Contains(split.At)) is { } stray) throw new ArgumentException($"There is no joint at {stray.At} to split.");
        var joints = level.FixedAnchors.Union(Joints).ToList();
        var records = joints.ConvertAll(joint => new ObjectSaveParameters(IdOf(joint), 0, 0, joint.Vector, BaseGamePiece.ObjectType.Anchor)
        {
            isKinematic = IsFixed(joint),
            splitForDrawBridge = splits.Exists(split => split.At == joint),
        });
        var movables = splits.ConvertAll(split => ((Movable)split, Id: IdOf(split.At)));
        foreach (var part in parts)
        {
            var id = records.Count + 1;
            records.Add(new(id, IdOf(part.A), IdOf(part.B), (part.A.Vector + part.B.Vector) / 2, (BaseGamePiece.ObjectType)part.Stuff)
            {
                rate = (float)part.Rate,
                splitAID = Side(part.A, part.B),
                splitBID = Side(part.B, part.A),
            });
            movables.Add((part, id));
        }

        var controller = new HydraulicsController();
        foreach (var group in phaseGroups.Distinct())
            controller.pairs.AddRange(movables.Where(movable => !movable.Item1.MovesIn(group)).Select(movable => new HydraulicsController.Pair(group, movable.Id)));
        return BridgeSave.Write(records, "", controller.DoesNeedSaving() ? controller.GetJSONSerializedString() : "");

        int IdOf(P joint) => joints.IndexOf(joint) + 1;
    }

    int Side(P joint, P farEnd) =>
        splits.Find(split => split.At == joint) is { Leaving: [_, ..] leaving } ? leaving.Select(Snap).Contains(farEnd) ? 1 : 0 : -1;

    bool IsFixed(P point) => level.FixedAnchors.Contains(point);

    /// <summary>Two ways of computing one point can round a hundredth apart.</summary>
    P Snap(P point) => level.FixedAnchors.Concat(Joints).Where(joint => joint.DistanceTo(point) < 0.025).FirstOrDefault(point);

    Part Add(Part part)
    {
        var (a, b) = (Snap(part.A), Snap(part.B));
        part = a.X <= b.X ? part with { A = a, B = b } : part with { A = b, B = a };
        parts.RemoveAll(old => old.Joins(a, b) && old.Stuff == Stuff.Road == (part.Stuff == Stuff.Road));
        if (a != b) parts.Add(part);
        return part;
    }
}
