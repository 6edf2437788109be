using Gantrix.Tools.Authoring;
using static Gantrix.Game.Foundation.Static.AirplaneType;
using static Gantrix.Game.Foundation.Static.ShipType;
using static Gantrix.Game.Foundation.Static.VehicleType;
using static Gantrix.Game.Levels.Progress.UnlockablesManager;
using static Gantrix.Tools.Authoring.LevelPlan;
using static Gantrix.Tools.Authoring.Lines;
using static Gantrix.Tools.Authoring.Stuff;

namespace Gantrix.Tools.Campaign;

static class Alpine
{
    public static void Easy_001(LevelPlan l, BridgePlan b)
    {
        l.Title("8m First Crossing", "A road alone sags and snaps. What holds it up?").Banks(8, looks: (0, 1)).Budget(7000);
        l.Drive(StationWagon);

        b.Truss(b.Deck(), 1.5);
    }

    public static void Easy_002(LevelPlan l, BridgePlan b)
    {
        l.Title("Stepping Stone", "Twelve metres is dear in one go. Can a rock in the river make it two short bridges?");
        l.Banks(12, looks: (2, 3)).Pier(6).Budget(8500).Introduces(UnlockableTitle.Car);
        l.Drive(Car);

        b.Truss(b.Road(l.Left, (6, 0)), 1);
        b.Mirror();
        b.Wood((6, -1.5), (6, 0));
    }

    public static void Easy_008(LevelPlan l, BridgePlan b)
    {
        l.Title("Leap of Faith", "Two roads for an eight-metre gap: where is the bridge not needed?");
        l.Banks(8, left: 1.5).CliffAnchors().Materials(road: 2).Introduces(UnlockableTitle.Ramp);
        l.Drive(SportsCar, from: (-5, 1.5), to: (13, 0), speed: 1.2);

        var takeOff = b.Road((0, 1.5), (1.95, 1.65), (3.85, 2));
        b.Lace(takeOff, b.Wood((0, -0.5), (1.25, 0.5), (3, 0.9)));
    }

    public static void Alpine_10(LevelPlan l, BridgePlan b)
    {
        l.Title("There and Back", "The van fetches something from the far bank and comes home: one bridge, crossed both ways.");
        l.Banks(12, right: 1).Pier(4, top: -1.25);
        var van = l.Drive(Van, to: (-7, 0), facingLeft: false);
        l.Resume(l.Stop(van, (16, 1), reverse: true)).Delay(1);

        var deck = b.Road((0, 0), (4, 0), (8, 0), (12, 1));
        b.Truss(deck[..3], 1.25);
        b.Wood((4, -1.25), (4, 0));
        b.Truss(deck[2..], 1.5);
    }

    public static void Medium_004(LevelPlan l, BridgePlan b)
    {
        l.Title("Mind the Mast", "A yacht needs the whole sky over the river. How does a road get out of the way, and back?");
        l.Banks(8).Anchors((-2.5, 0), (10.5, 0)).Introduces(UnlockableTitle.Hydraulic);
        l.Hydraulics();
        l.Sail(Yacht);
        l.Hydraulics();
        l.Drive(Compact, from: (-5, 0), to: (13, 0));

        var tips = b.Truss(b.Road(l.Left, (4, 0)), 1.5);
        b.Piston((-2.5, 0), tips[0], 0.7);
        b.Mirror();
        b.Split((4, 0));
    }
}
