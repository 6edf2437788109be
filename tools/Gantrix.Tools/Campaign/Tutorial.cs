/*
 * Tutorial levels, each laying out a small scene through l and then building its bridge through b.
 * They start from Lesson, which flags the scene and returns the plan so that the terrain calls can
 * be chained on.
 */
namespace Gantrix.Tools.Campaign;

/// <summary>
/// Each solution is the bridge that the level's script (Content/Tutorials/Lessons.cs) has the player build: change them together.
/// </summary>
static class Tutorial
{
    public static void Tutorial_01(LevelPlan l, BridgePlan b)
    {
        Lesson(l, "Basics").Banks(4, looks: (0, 1)).Materials(wood: 0).Budget(1000);
        l.Drive(Car);

        b.Deck();
    }

    public static void Tutorial_02(LevelPlan l, BridgePlan b)
    {
        Lesson(l, "Wood").Banks(4, looks: (2, 3)).Budget(3000);
        l.Drive(StationWagon);

        b.Truss(b.Deck(), 1.5);
    }

    public static void Tutorial_03(LevelPlan l, BridgePlan b)
    {
        Lesson(l, "Truss Bridge").Banks(6, looks: (4, 5));
        var boat = l.Sail(Hoverboat);
        l.Drive(Van).With(boat).Delay(2);

        b.Truss(b.Deck(), 1.5);
    }

    public static void Tutorial_04(LevelPlan l, BridgePlan b)
    {
        Lesson(l, "Suspension Bridge").Banks(14, looks: (1, 2)).Gateway((-1, 0)).Gateway((15, 0));
        l.Drive(Car, from: (-4, 0));

        var curve = TracerCurve.Sagging(new(-1, 5.25f), new(15, 5.25f), sag: 0.3f, tension: 0.5f);
        // The six even points put the ends on the gateways, at rope[0] and rope[5]. The hangers
        // below start from the four inner ones and reach each deck joint between the banks.
        var rope = b.Rope([.. curve.EvenPoints(6).Select(node => new P(node.pos.X, node.pos.Y))]);
        var deck = b.Deck();
        b.Fan(Rope, rope[1], deck[1], deck[2]);
        b.Fan(Rope, rope[2], deck[3]);
        b.Fan(Rope, rope[3], deck[4]);
        b.Fan(Rope, rope[4], deck[5], deck[6]);
    }

    public static void Tutorial_05(LevelPlan l, BridgePlan b)
    {
        Lesson(l, "Drawbridge").Banks(12, looks: (3, 0)).Pier(1, top: -2, width: 2).Pier(11, top: -2, width: 2);
        l.Hydraulics();
        l.Sail(Yacht);
        l.Hydraulics();
        l.Drive(Compact);

        b.Lace(b.Road(l.Left, (6, 0)), b.Wood((1, 1.75), (2.75, 1.5), (4.75, 1.25)));
        // The piston grows from 2.24 m to 3.35 m and turns the leaf about 41 degrees on its bank.
        // Mirror gives the other leaf the same piston, and the split at x = 6 lets the two part.
        b.Piston((1, -2), (2, 0), 1.5);
        b.Mirror();
        b.Split((6, 0));
    }

    public static void Tutorial_07(LevelPlan l, BridgePlan b)
    {
        Lesson(l, "Jump").Banks(6, looks: (5, 4)).Anchors((0, -2));
        l.Drive(SportsCar, from: (-5, 0), to: (11, 0), speed: 1.6);

        // The ramp covers 1.75 m of the 6 m gap, so the car has to fly the remaining 4.25 m.
        b.Road(l.Left, (1.75, 0.5));
        b.Steel((0, -2), (1.75, 0.5));
    }

    static LevelPlan Lesson(LevelPlan l, string title)
    {
        l.Scene.isTutorial = true;
        return l.Title(title);
    }
}
