/*
 * Sets out bridge levels in code, each paired with a bridge that answers its puzzle. A method
 * first tells the level plan about the banks, the materials and the traffic, then lays roads,
 * beams, ropes and pistons on the bridge plan at the same coordinates, where the left bank's edge
 * is x = 0. Joints returned by one building call are sliced and passed to the next, so a changed
 * span also shifts what the indices further down refer to. The methods share no state, and a
 * level's measurements and its solution have to be changed together.
 */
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
        l.Banks(12, looks: (2, 3)).Pier(6).Budget(8200).Introduces(UnlockableTitle.Van);
        l.Drive(Van);

        b.Truss(b.Road(l.Left, (6, 0)), 1);
        b.Mirror();
        // The post stands on the mirror axis, x = 6 of 12, so it is added once, after the halves
        // are mirrored.
        b.Wood((6, -1.5), (6, 0));
    }

    public static void Easy_003(LevelPlan l, BridgePlan b)
    {
        l.Title("Short of Timber", "Too few beams for a whole truss. What can the cliffs carry for you?");
        l.Banks(7, looks: (4, 5)).CliffAnchors(1.25).Materials(wood: 8).Budget(4500).Introduces(UnlockableTitle.Car);
        var car = l.Drive(Car, from: (-1.5, 0), to: (12.5, 0));
        l.Drive(Van, from: (-4.25, 0), to: (10, 0)).With(car).Delay(2);

        b.Road(l.Left, (1.5, 0));
        // The strut starts at the cliff anchor, 1.25 below the bank, and meets the road's first
        // joint out from the edge.
        b.Wood((0, -1.25), (1.5, 0));
        b.Mirror();
        // The middle is laid after Mirror because it already spans both halves: the mirrored stub
        // starts at 7 - 1.5 = 5.5. The negative height hangs the truss below the road.
        b.Truss(b.Road((1.5, 0), (5.5, 0)), -1);
    }

    public static void Easy_004(LevelPlan l, BridgePlan b)
    {
        l.Title("Up to the Pasture", "The far bank is higher. Do triangles still work on a slope, and can its cliff shorten the climb?");
        l.Banks(10.5, right: 3, looks: (1, 2)).Anchors((10.5, 1.5));
        var scooter = l.Drive(Scooter, from: (-1.5, 0), to: (15.5, 3));
        l.Sail(Houseboat, 3).With(scooter);
        l.Drive(Compact, from: (-4, 0), to: (13, 3));

        var deck = b.Deck();
        b.Lace(deck[..^1], b.Wood(Shifted(deck[..^2], 0.5, 1.5)));
        // The upper row stops short of the far bank, so this beam from the extra cliff anchor
        // carries the deck's last inner joint instead.
        b.Wood((10.5, 1.5), deck[^2]);
    }

    public static void Easy_007(LevelPlan l, BridgePlan b)
    {
        l.Title("School Run", "The bus is too much for wood, and there are only four steel beams. Where is the strain greatest?");
        l.Banks(14, looks: (3, 0)).Materials(steel: 4).Introduces(UnlockableTitle.Schoolbus, UnlockableTitle.Steel);
        l.Drive(SchoolBus, to: (19, 0));

        // Fourteen metres in two-metre pieces give seven truss tips. Dropping one at each end
        // leaves five, and the four gaps between them use up the four steel beams.
        b.Steel(b.Truss(b.Deck(), 1.75)[1..^1]);
    }

    public static void Easy_010(LevelPlan l, BridgePlan b)
    {
        l.Title("Toll Gates", "No wood at all, but two stone gates and plenty of rope. Can a road be held from above?");
        // The numerator 4 is the height from which the ropes fan out below, so gate and fan must
        // change together. The gates stand 1.5 outside either bank, which lets Mirror serve both.
        l.Banks(12, looks: (5, 1)).Gateway((-1.5, 0), 4 / 5.25).Gateway((13.5, 0), 4 / 5.25);
        l.Materials(wood: 0, rope: Any).Introduces(UnlockableTitle.Cable);
        var boat = l.Sail(Houseboat);
        l.Drive(StationWagon, from: (-4.25, 0), to: (16.5, 0)).With(boat).Delay(1);

        b.Fan(Rope, (-1.5, 4), b.Deck()[1..4]);
        b.Mirror();
    }

    public static void Easy_008(LevelPlan l, BridgePlan b)
    {
        l.Title("Leap of Faith", "Two roads for an eight-metre gap: where is the bridge not needed?");
        l.Banks(8, left: 1.5).CliffAnchors().Materials(road: 2).Introduces(UnlockableTitle.Ramp);
        l.Drive(SportsCar, from: (-4.5, 1.5), to: (12.5, 0), speed: 1.2);

        // Three points make two road pieces, the whole allowance. The ramp ends at x = 3.5, and
        // the car flies the remaining 4.5 metres.
        var takeOff = b.Road((0, 1.5), (1.75, 1.75), (3.5, 2.25));
        b.Lace(takeOff, b.Wood((0, -0.5), (1.25, 0.5), (2.75, 1)));
    }

    public static void Hard_001(LevelPlan l, BridgePlan b)
    {
        l.Title("Humpback", "The mast is a metre taller than the banks, and nothing here moves. Must a road be straight?");
        l.Banks(12, left: 2.5, right: 2.5, looks: (2, 4));
        l.Sail(Yacht);
        l.Drive(SchoolBus, to: (17, 2.5));

        // The crown is 1.25 above the banks. Eight road points leave seven gaps, and the upper row
        // has one point over each.
        var deck = b.Road(l.Left, (1.75, 3), (3.5, 3.5), (5, 3.75), (7, 3.75), (8.5, 3.5), (10.25, 3), l.Right);
        b.Lace(deck, b.Wood((0.75, 4), (2.5, 4.5), (4.25, 5), (6, 5), (7.75, 5), (9.5, 4.5), (11.25, 4)));
    }

    public static void Easy_005(LevelPlan l, BridgePlan b)
    {
        l.Title("Post for the Jetty", "A checkpoint waits on the landing stage, far below the straight way across. How do you call there?");
        l.Banks(16, left: 1.5, right: 2, looks: (0, 3)).Platform(5.25, 9, 0);
        var trip = l.Drive(StationWagon);
        l.Sail(Houseboat, 12.5).With(trip);
        l.Resume(l.Stop(trip, (7.5, 0)));

        // No road is laid from 5.25 to 9, where the platform itself carries the car to its stop at
        // 7.5.
        var (down, up) = (b.Road(l.Left, (5.25, 0)), b.Road((9, 0), l.Right));
        b.Lace(down, b.Wood(Shifted(down[..^1], 1, 0.75)));
        b.Lace(up, b.Wood(Shifted(up[..^1], 0.75, 1.25)));
    }

    public static void Alpine_10(LevelPlan l, BridgePlan b)
    {
        l.Title("There and Back", "The van fetches something from the far bank and comes home: one bridge, crossed both ways.");
        l.Banks(12, right: 1).Pier(4, top: -1.25);
        var van = l.Drive(Van, to: (-5.25, 0), facingLeft: false);
        l.Resume(l.Stop(van, (16, 1), reverse: true)).Delay(1);

        var deck = b.Road((0, 0), (4, 0), (8, 0), (12, 1));
        // In two-metre pieces, index 2 is the joint at (4, 0) above the pier. Both slices include
        // it, so the two trusses meet over the post.
        b.Truss(deck[..3], 1.25);
        b.Wood((4, -1.25), (4, 0));
        b.Truss(deck[2..], 1.5);
    }

    public static void Alpine_11(LevelPlan l, BridgePlan b)
    {
        l.Title("Maypole", "One steel beam, and nothing overhead to tie a rope to. What keeps a mast of your own from toppling?");
        l.Banks(12, looks: (4, 2)).Anchors((-4.5, 0)).Materials(wood: 0, steel: 1, rope: Any);
        var boat = l.Sail(Houseboat);
        l.Drive(Compact).With(boat).Delay(1);

        b.Steel(l.Left, (0, 4));
        // The first rope runs back to the anchor behind the bank and balances the pull of those
        // holding the deck's inner joints.
        b.Fan(Rope, (0, 4), [(-4.5, 0), .. b.Deck()[1..^1]]);
    }

    public static void Medium_004(LevelPlan l, BridgePlan b)
    {
        l.Title("Mind the Mast", "A yacht needs the whole sky over the river. How does a road get out of the way, and back?");
        l.Banks(8).Anchors((-2.5, 0), (10.5, 0)).Materials(road: 4, steel: Any, pistons: Any).Introduces(UnlockableTitle.Hydraulic);
        l.Hydraulics();
        l.Sail(Yacht);
        l.Hydraulics();
        l.Drive(Compact, from: (-4.5, 0), to: (12.5, 0));

        var tips = b.Truss(b.Road(l.Left, (4, 0)), 1.5);
        b.Steel(l.Left, tips[0]);
        b.Piston((-2.5, 0), tips[0], 0.7);
        b.Mirror();
        // The leaves share the joint at mid-span only once the bridge is mirrored, so the split
        // comes last.
        b.Split((4, 0));
    }

    public static void Alpine_13(LevelPlan l, BridgePlan b)
    {
        l.Title("Castle Gate", "One piston, and a channel too narrow for two leaves. Can a bridge let go of the bank itself?");
        l.Banks(14, looks: (1, 5)).Island(4, 4).Gateway((6, 0), 3.75 / 5.25).Materials(road: 5, steel: Any, pistons: 1);
        l.Drive(Car, from: (-1.5, 0), to: (19.25, 0));
        l.Hydraulics();
        var tug = l.Sail(TugBoatSmall, 1.5);
        l.Sail(Houseboat, 11).With(tug);
        l.Hydraulics();
        l.Drive(Van, from: (-4.25, 0), to: (16.85, 0));

        var tips = b.Truss(b.Road(l.Left, (4, 0)), 1.5);
        b.Piston((6, 3.75), tips[1], 0.75);
        // The leaf parts from the bank at its left end and stays joined to the island at (4, 0),
        // while the piston from the gate holds its outer tip.
        b.Split(l.Left);
        b.Truss(b.Road((8, 0), l.Right), 1);
    }

    public static void Alpine_14(LevelPlan l, BridgePlan b)
    {
        l.Title("Rush Hour", "Three vehicles at once are too much for a plain truss. Can the bridge lean on the cliffs, like an arch?");
        // The anchors lie at 2.5 - 4.25 = -1.75, the height at which the steel below starts. Two
        // beams from each cliff use up the four allowed.
        l.Banks(16, left: 2.5, right: 2.5, looks: (99, 3)).CliffAnchors(4.25).Materials(steel: 4);
        var first = l.Drive(Car, from: (-1.5, 2.5), to: (26, 2.5));
        l.Drive(StationWagon, from: (-4.25, 2.5), to: (22.75, 2.5)).With(first);
        l.Drive(Van, from: (-7.25, 2.5), to: (19.5, 2.5)).With(first);

        var deck = b.Deck();
        var tips = b.Truss(deck[1..^1], -1.75);
        b.Steel((0, -1.75), tips[0], tips[1]);
        b.Steel((16, -1.75), tips[^1], tips[^2]);
    }

    public static void Alpine_15(LevelPlan l, BridgePlan b)
    {
        l.Title("Regatta Day", "The drawbridge is in mid-river, far from any bank. What do its pistons pull against?");
        l.Banks(20, looks: (3, 4)).Pier(6).Pier(14).Materials(road: 10, steel: Any, pistons: 4, rope: Any);
        l.Drive(Scooter, from: (-1, 0), to: (27, 0));
        l.Hydraulics();
        var yacht = l.Sail(Yacht);
        l.Sail(Houseboat, 2.5).With(yacht);
        l.Sail(Houseboat, 17.5).With(yacht);
        l.Hydraulics();
        l.Drive(SchoolBus, from: (-4, 0), to: (24.25, 0));

        // Only the joints at 0, 2 and 4 are trussed. The last piece before the pier is closed by
        // the steel from the second tip to (6, 0), which also braces the tip the piston pulls
        // against.
        var approach = b.Truss(b.Road(l.Left, (6, 0))[..3], 1.5);
        var leaf = b.Truss(b.Road((6, 0), (10, 0)), 1.5);
        b.Steel((6, -1.5), (6, 0));
        b.Piston(approach[1], leaf[0], 0.7);
        b.Steel(approach[1], (6, 0));
        b.Mirror();
        b.Split((10, 0));
    }
}
