/*
 * Fifteen levels that share no state: each method lays out its scene through l, then builds a
 * solution through b. The deck comes first as a rule, because its joints, and the tips a truss
 * returns, are what cables, ropes and steel are tied to by index. Those indices depend on the span
 * being cut into pieces of at most 2 m, so a change of width shifts the joints they pick. Mirror
 * reflects about the middle of the span, which lets some solutions describe one half alone.
 */
namespace Gantrix.Tools.Campaign;

static class Snow
{
    public static void Snow_01(LevelPlan l, BridgePlan b)
    {
        l.Title("Two Strong Strings", "Eighteen metres is too much for wood, and there are only two cables. Where do they do the most good?");
        l.Banks(18, looks: (0, 3)).Gateway((-1, 0)).Gateway((19, 0)).Materials(cable: 2).Introduces(UnlockableTitle.CableStrong);
        l.Drive(SUV, from: (-3.75, 0), to: (22, 0));

        var tips = b.Truss(b.Deck(), 1.25);
        // Eighteen metres make nine pieces, with tips at x = 1, 3, 5 and so on, so tips[2] is (5,
        // 1.25). Mirror adds the matching cable from the other gateway, which uses up the two
        // allowed.
        b.Cable((-1, 5.25), tips[2]);
        b.Mirror();
    }

    public static void Snow_02(LevelPlan l, BridgePlan b)
    {
        l.Title("Air Show", "Biplanes skim the whole deck, so nothing can stand above it. Can a cable hold a bridge up from underneath?");
        l.Banks(20, 2, 2, looks: (1, 4)).Materials(steel: 2, cable: 3);
        var leader = l.Fly(Biplane, (10, 3.25));
        l.Fly(Biplane, (4, 3.25)).With(leader).Delay(0.75);
        l.Fly(Biplane, (16, 3.25)).With(leader).Delay(0.75);
        l.Drive(Taxi);

        var keel = b.Truss(b.Deck(), -1.25);
        // The deck lies at y = 2, and the cable dips to y = -1.5 below it. Its three lengths are
        // the whole allowance; the two steel posts that follow press on its bends, so tension in
        // the cable pushes the deck up.
        b.Cable(l.Left, (7, -1.5), (13, -1.5), l.Right);
        b.Steel(keel[3], (7, -1.5));
        b.Steel(keel[6], (13, -1.5));
    }

    public static void Snow_03(LevelPlan l, BridgePlan b)
    {
        l.Title("Upstairs, Downstairs", "Two roads, one above the other, and money for one bridge. Can each road be the other's truss?");
        l.Banks(14, looks: (2, 5)).Platform(-7, 0, 1.75, foot: 0).Platform(14, 21, 1.75, foot: 0);
        var below = l.Drive(Taxi);
        l.Drive(Runabout, from: (17, 1.75), to: (-4, 1.75)).With(below);

        var lower = b.Deck();
        // The upper joints stand over the midpoints of the lower pieces, at x = 1, 3 up to 13, so
        // one zigzag of beams braces both roads. The added ends at 0 and 14 reach the platforms
        // and leave a piece of 1 m at each side.
        b.Road([(0, 1.75), .. Shifted(Midpoints(lower), 0, 1.75), (14, 1.75)]);
        b.Lace(lower, Shifted(Midpoints(lower), 0, 1.75));
        b.Wood((0, 1.75), (1, 1.75));
        b.Wood((13, 1.75), (14, 1.75));
        b.Wood(lower[..2]);
        b.Wood(lower[^2..]);
    }

    public static void Snow_04(LevelPlan l, BridgePlan b)
    {
        l.Title("The Viewpoint", "The fare only wants a photograph from mid-gorge. What holds up a bridge that has no other end?");
        l.Banks(16, 1, 3, looks: (3, 0), anchored: false).Anchors((0, 1), (-4.5, 1)).Materials(road: 5, steel: 2, rope: Any, cable: Any);
        var taxi = l.Drive(Taxi, from: (-2.5, 1), to: (-5.5, 1), facingLeft: false);
        var view = l.Stop(taxi, (6.5, 1), reverse: true);
        l.Fly(Helicopter, (12, 3));
        l.Resume(view);

        var deck = b.Road((0, 1), (8, 1));
        b.Steel((0, 1), (0, 5));
        b.Cable((-4.5, 1), (0, 5));
        // deck[0] is the foot of the mast, so the ropes start at the next joint and run out to the
        // free end at x = 8.
        b.Fan(Rope, (0, 5), deck[1..]);
        // Each rope pulls the deck back toward the mast as well as up, and those pushes add up
        // nearest the bank. The first two pieces are therefore doubled in wood.
        b.Wood(deck[..3]);
    }

    public static void Snow_05(LevelPlan l, BridgePlan b)
    {
        l.Title("The Nodding Mast", "One mast on a mid-river rock, with more bridge on one side than the other. What stops it bowing to every car?");
        l.Banks(20, looks: (4, 1)).Pier(8).Materials(wood: 0, steel: 3, rope: Any, cable: Any);
        l.Drive(SUV);

        var deck = b.Deck();
        b.Steel((8, -1.5), (8, 0), (8, 4));
        // deck[4] at x = 8 is left out because the mast stands on it, and deck[0] because it is
        // the anchor that the cable uses.
        b.Fan(Rope, (8, 4), [.. deck[1..4], .. deck[5..]]);
        // The mast carries three ropes on the near side and six on the far side. This cable to the
        // bank takes up the difference.
        b.Cable(l.Left, (8, 4));
    }

    public static void Snow_06(LevelPlan l, BridgePlan b)
    {
        l.Title("Potholes", "Eight metres of road for nine and a half of river. How big a hole will a big wheel forgive?");
        l.Banks(9.5, looks: (5, 2)).Materials(road: 4, steel: Any);
        l.Drive(SUV, speed: 0.8);

        // Four tips, at x = 1, 3.5, 6 and 8.5, each carry 2 m of road. That makes 8 m of road with
        // three holes of 0.5 m, which together fill the 9.5 m.
        var tips = b.Steel(Line((1, 1.75), (8.5, 1.75), 2.5));
        foreach (var tip in tips)
        {
            var road = b.Road((tip.X - 1, 0), (tip.X + 1, 0));
            b.Fan(tip == tips[0] || tip == tips[^1] ? Steel : Wood, tip, road);
            // Steel crosses the hole at deck level and ties the next road to this tip. The last
            // tip has no hole after it: its road already ends at the bank.
            if (tip != tips[^1]) b.Steel(road[1], road[1] + (0.5, 0), tip);
        }
    }

    public static void Snow_07(LevelPlan l, BridgePlan b)
    {
        l.Title("Peg Leg", "The convoy needs a prop on the reef, and the hovercraft goes right over it. Can a bridge stand on a leg that it lifts?");
        l.Banks(12, 1.5, 1.5, looks: (0, 2)).Pier(6, top: -2.5).Materials(road: 6, pistons: 2);
        l.Hydraulics();
        l.Sail(Hoverboat);
        l.Hydraulics();
        var suv = l.Drive(SUV, from: (-2, 1.5), to: (20, 1.5), speed: 0.8);
        l.Drive(LondonBus, from: (-5.25, 1.5)).With(suv);

        b.Truss(b.Deck(), 1.75);
        // The piston is the leg itself. It shrinks from 4 m to 2 m, and since its foot is split
        // from the pier, the foot is drawn up toward y = -0.5. The second hydraulic phase puts it
        // back before the traffic comes.
        b.Piston((6, 1.5), (6, -2.5), 0.5);
        b.Split((6, -2.5), (6, 1.5));
    }

    public static void Snow_08(LevelPlan l, BridgePlan b)
    {
        l.Title("Held at the Lights", "A queue weighs more than anything in it. Can the strength go just where the traffic stands?");
        l.Banks(18, looks: (1, 3)).Gateway((-1, 0)).Materials(steel: 2, cable: 3);
        var taxi = l.Drive(Taxi, from: (-2.5, 0), to: (28, 0));
        var suv = l.Drive(SUV, from: (-5.5, 0), to: (25, 0)).With(taxi);
        var bus = l.Drive(LondonBus, from: (-9, 0), to: (22, 0)).With(taxi);
        // The array runs from the front of the queue to the back. The releases below rely on that:
        // the taxi goes first, and the delays of 1 and 2.5 let each follower start after the one
        // ahead.
        Checkpoint[] queue = [l.Stop(taxi, (10.25, 0)), l.Stop(suv, (7, 0)), l.Stop(bus, (4, 0))];
        l.Fly(Helicopter, (14.5, 2.9));
        var green = l.Resume(queue[0]);
        l.Resume(queue[1]).With(green).Delay(1);
        l.Resume(queue[2]).With(green).Delay(2.5);

        var tips = b.Truss(b.Deck(), 1.75);
        // The cables go to x = 5 and x = 10, among the three stops at 4, 7 and 10.25, since the
        // bridge is loaded hardest while the queue stands still.
        b.Fan(Cable, (-1, 5.25), tips[2], (10, 0));
        b.Steel(l.Left, (2, 0));
        b.Wood((2, 0), (4, 0));
        b.Steel((3, 1.75), (5, 1.75));
    }

    public static void Snow_09(LevelPlan l, BridgePlan b)
    {
        l.Title("Avalanche", "The slope lets go just as the taxi sets off. What keeps three boulders off the road?");
        l.Banks(12, looks: (99, 2)).Platform(-7, 0, 2.75, foot: 0).Ramp((0, 2.75), (-7, 4.25), anchored: false);
        // The roof ends on this platform, so the boulders roll across above the taxi and on to it.
        // The bricks stand near its far end, in their way.
        l.Platform(12, 21, 1.75, foot: 0).Bricks((20.25, 1.85), 1, 1.5).Materials(steel: Any, rope: Any, cable: Any);
        l.Shape((-2, 3.95), Disc(0.6, 14), mass: 7).Shape((-4, 4.5), Disc(0.75, 14), mass: 12).Shape((-5.9, 4.7), Disc(0.5, 14), mass: 5);
        l.Drive(Taxi).Delay(1.5);

        var (deck, roof) = (b.Deck(), b.Road((0, 2.75), (1.5, 2.25), (3, 1.75), (5, 1.75), (7, 1.75), (9, 1.75), (11, 1.75), (12, 1.75)));
        // The slices leave out the sloping start of the roof and its last joint at (12, 1.75), so
        // that the roof joints from x = 3 to 11 fall midway between the deck joints from 2 to 12.
        // The start is braced by hand below.
        b.Lace(deck[1..], roof[2..^1]);
        b.Steel(deck[0], roof[1]);
        b.Steel(roof[1], deck[1]);
        b.Steel(deck[1], roof[2], deck[2]);
        b.Steel(roof[..3]);
        b.Steel(deck[..2]);
        b.Wood(deck[^2..]);
        b.Wood(roof[^2..]);
        b.Steel(roof[^3], deck[^2], roof[^2], deck[^1]);
    }

    public static void Snow_10(LevelPlan l, BridgePlan b)
    {
        l.Title("Thread the Needle", "A biplane flies through the very heart of the span. How does a truss do without its middle?");
        l.Banks(20, looks: (3, 5)).Materials(steel: Any, rope: Any, cable: Any);
        var stunt = l.Fly(Biplane, (10, 1.8));
        l.Sail(Houseboat).With(stunt);
        l.Drive(Taxi);

        b.Truss(b.Deck(), 0.75);
        // This upper chord climbs to 3.5 while the deck's own truss stays at 0.75. The biplane at
        // (10, 1.8) passes through the opening of 2.75 m between them, where no beam may cross.
        b.Steel((1, 0.75), (4.25, 2.25), (8, 3.5), (12, 3.5));
        b.Fan(Wood, (4.25, 2.25), (3, 0.75), (5, 0.75));
        b.Rope((8, 3.5), (7, 0.75));
        b.Mirror();
        b.Steel(l.Left, (1, 0.75));
        b.Steel(l.Right, (19, 0.75));
    }

    public static void Snow_11(LevelPlan l, BridgePlan b)
    {
        l.Title("Hairpin", "The flag is right under the start, by way of the far bank. How does one road let a car out and another take it home?");
        l.Banks(14, 0, 1, looks: (2, 0)).Platform(-7, 0, 3.5, foot: 0).Materials(steel: Any, rope: Any, cable: Any);
        var runabout = l.Drive(Runabout, from: (-3, 3.5), to: (-4, 0), facingLeft: false, inOrder: true);
        // With inOrder set, this checkpoint has to be reached before the stop on the far bank,
        // which sends the car out by the upper road.
        l.Checkpoint(runabout, (9, 3));
        l.Resume(l.Stop(runabout, (18.5, 1), reverse: true)).Delay(0.5);

        // The upper road stops at x = 13, 1.75 m above the far bank. The car drops off its end and
        // comes home along the lower road.
        var upper = b.Road((0, 3.5), (1.75, 3.25), (3.5, 3), (5.25, 2.75), (7, 2.75), (9, 2.75), (11, 2.75), (13, 2.75));
        var lower = b.Road((0, 0), (1.75, 0.5), (3.25, 1), (4.5, 1), (6, 1), (8, 1), (10, 1), (12, 1), (14, 1));
        b.Lace(upper[3..], lower[3..]);
        b.Steel(lower[0], upper[1]);
        b.Steel(lower[1], upper[2]);
        b.Rope(upper[1], lower[1]);
        b.Wood(lower[2], upper[2]);
        b.Rope(upper[2], lower[3]);
    }

    public static void Snow_12(LevelPlan l, BridgePlan b)
    {
        l.Title("Slip Road", "There is road for one deck, so the car from upstairs has to drop in. What takes the blow where it lands?");
        l.Banks(14, looks: (0, 4)).Platform(-9, 0, 1.75, foot: 0).Platform(-2, 0, 5.5, foot: 1.75).Materials(road: 7, steel: 3, cable: 3);
        l.Drive(Taxi, to: (24, 0));
        l.Drive(Runabout, from: (-4.75, 1.75), to: (17, 0), speed: 2.4);

        var deck = b.Deck();
        b.Truss(deck[4..], 1.5);
        // The runabout leaves its ledge at speed and falls 1.75 m to the deck. The three cables
        // hold the joints at x = 4, 6 and 8, and the three steel beams below stiffen the deck from
        // x = 2 to 8, which spends both allowances on the landing.
        b.Fan(Cable, (0, 5.5), deck[2..5]);
        b.Truss(deck[..3], 1);
        b.Steel(deck[1..5]);
    }

    public static void Snow_13(LevelPlan l, BridgePlan b)
    {
        l.Title("Long Arm", "One piston, and its only anchor is far out of reach. What carries its pull the rest of the way?");
        l.Banks(12, looks: (4, 3)).Gateway((-1, 0)).Materials(steel: 3, pistons: 1, cable: 2);
        l.Drive(SUV, from: (-2.5, 0), to: (19, 0));
        l.Hydraulics();
        l.Sail(ContainerShip, 9);
        l.Hydraulics();
        l.Drive(LondonBus, from: (-6, 0), to: (16, 0));

        var tips = b.Truss(b.Deck(), 1.75);
        // The piston shortens from 4.04 m to 2.22 m, and the cable passes that pull on to tips[3]
        // at (7, 1.75). The leaf turns on the near bank, since the split frees its far end.
        b.Piston((-1, 5.25), (2.75, 3.75), 0.55);
        b.Cable((2.75, 3.75), tips[3]);
        b.Steel(tips[1..5]);
        b.Split(l.Right);
    }

    public static void Snow_14(LevelPlan l, BridgePlan b)
    {
        l.Title("The Great Gorge", "Thirty-two metres, a double-decker, and steel for two masts. What curve does a cable want to hang in?");
        l.Banks(32, looks: (5, 1)).Pier(4).Pier(28).Anchors((-3, 0), (35, 0)).Materials(steel: 4, rope: Any, cable: Any);
        var bus = l.Drive(LondonBus, from: (-3, 0));
        l.Sail(Houseboat).With(bus).Delay(5);

        var tips = b.Truss(b.Deck(), 1.25);
        // No joint is named at deck level, so the mast passes the deck by. The two wood struts in
        // the next line are what tie the deck's truss to it.
        b.Steel((4, -1.5), (4, 2.25), (4, 6.25));
        b.Fan(Wood, (4, 2.25), tips[1], tips[2]);
        // The slope eases from 0.5 to 0.25 to 0.17 toward the middle, as a cable's does when it
        // carries an even load. Points that stray from such a curve would be dragged out of place
        // by the hangers.
        b.Cable((-3, 0), (4, 6.25), (9, 3.75), (13, 2.75), (16, 2.25));
        b.Rope((9, 3.75), tips[4]);
        b.Rope((13, 2.75), tips[6]);
        b.Rope((16, 2.25), (16, 0));
        b.Mirror();
    }

    public static void Snow_15(LevelPlan l, BridgePlan b)
    {
        l.Title("Summit Junction", "Two busy decks, with flight paths over them and between them. Can one hang from the other?");
        l.Banks(24, looks: (1, 5)).Platform(-9, 0, 3, foot: 0).Platform(24, 33, 3, foot: 0);
        l.Platform(-2, 0, 8, foot: 3).Platform(24, 26, 8, foot: 3).Materials(steel: 2, rope: Any, cable: 4);
        var patrol = l.Fly(Helicopter, (12, 1.7));
        l.Fly(Biplane, (12, 4.75)).With(patrol);
        var bus = l.Drive(LondonBus);
        l.Drive(Taxi, from: (27, 3), to: (-7, 3)).With(bus).Delay(2);
        l.Drive(SUV, from: (31, 3), to: (-3.5, 3)).With(bus).Delay(2.5);

        var (lower, upper) = (b.Deck(), b.Road((0, 3), (24, 3)));
        b.Fan(Rope, (0, 8), upper[1..4]);
        b.Fan(Cable, (0, 8), upper[4..6]);
        // The lower deck hangs from the upper, joint under joint, from x = 2 to 10. Mirror
        // supplies x = 14 to 22, and the joint at 12 is carried by the short truss below.
        for (var i = 1; i <= 5; i++) b.Rope(upper[i], lower[i]);
        b.Truss(lower[5..8], -1);
        b.Truss(upper[5..8], 0.75);
        // The stays pull outward, so the middle of the upper deck is in tension.
        b.Steel(upper[5..7]);
        b.Wood(upper[..5]);
        b.Mirror();
    }
}
