/*
 * Fifteen levels under a tight budget, many of them limited to a few pieces of each material. Each
 * method sets the scene and the order of events through l, then builds one solution through b, and
 * nothing is kept between methods. The returned joints tie the steps together: a road gives the
 * points for a truss, and the truss gives the tips for ropes, pistons and steel. Where parts move,
 * the Hydraulics calls on l, the pistons and the split joints have to agree, so change them as
 * one.
 */
namespace Gantrix.Tools.Campaign;

static class Zen
{
    public static void Zen_01(LevelPlan l, BridgePlan b)
    {
        l.Title("One Brush", "The heaviest vehicle, and nothing to build with but road. Where can a truss of it go without blocking the way?");
        l.Banks(12, left: 1, right: 1, looks: (0, 3)).CliffAnchors(3).Materials(wood: 0).Budget(13000);
        l.Drive(WreckingBall, from: (-3.5, 1), to: (17, 1));

        // No wood is allowed, so the truss itself is made of road. It hangs 1.7 m below the deck
        // because road above it would stand in the ball's path.
        var keel = b.Truss(b.Deck(), -1.7, Stuff.Road);
        // The deck is at y = 1 and the cliff anchors 3 m lower, which gives (0, -2). Each piece
        // here is kept under 2 m, the longest that road is laid elsewhere in these levels.
        b.Road(keel[0], (0, -2), (1.75, -1.75), keel[1]);
        b.Road(keel[0], (1.75, -1.75));
        b.Mirror();
    }

    public static void Zen_02(LevelPlan l, BridgePlan b)
    {
        l.Title("Haiku", "Five roads, seven planks, five ropes, and a boat where the ropes would hang. If the string cannot sink, can the bow rise?");
        l.Banks(9, looks: (4, 1)).Materials(road: 5, wood: 7, rope: 5).Budget(6500);
        l.Sail(Houseboat);
        l.Drive(IceCreamTruck);

        var bow = b.Road(l.Left, (1.75, 0.75), (3.5, 1.25), (5.5, 1.25), (7.25, 0.75), l.Right);
        // The rope string rises to y = 0 at its middle joint to leave room for the boat, so the
        // bow is raised to 1.25 there to keep some depth between them. The slices drop the ends,
        // which the two share at the banks.
        b.Lace(bow[1..^1], b.Rope(l.Left, (2.75, -0.5), (4.5, 0), (6.25, -0.5), l.Right)[1..^1]);
    }

    public static void Zen_03(LevelPlan l, BridgePlan b)
    {
        l.Title("Keyhole", "A tug below and a biplane above leave room for a road and nothing else. What holds up a crown with no depth?");
        l.Banks(16, left: 0.25, right: 0.25, looks: (2, 5)).CliffAnchors(2.25).Budget(16000);
        var tug = l.Sail(TugBoat);
        l.Fly(Biplane, (8, 3.3)).With(tug);
        l.Drive(LondonBus, to: (20.5, 0.25));

        var deck = b.Road(l.Left, (7, 2.25));
        // The rib closes up on the road until they share the joint at (7, 2.25), which leaves the
        // crown with no depth. It stands on the steel that comes up from the cliff anchor at (0,
        // -2).
        var rib = b.Wood((2.5, -0.5), (4.25, 0.25), (6, 1), (7, 2.25));
        b.Steel(deck[1], (0, -2), rib[0], rib[1]);
        b.Lace(deck[1..^1], rib[..^1]);
        b.Mirror();
        // This piece spans the middle and is its own mirror image, so it is laid once, after
        // Mirror.
        b.Road((7, 2.25), (9, 2.25));
    }

    public static void Zen_04(LevelPlan l, BridgePlan b)
    {
        l.Title("Tea Ceremony", "Two heavy guests come out over the water, bow, and go home. How does each half stand when the halves never meet?");
        l.Banks(16, looks: (1, 4)).Anchors((0, -2), (19, 0)).Materials(road: 6, steel: Any, rope: Any).Budget(14500);
        var host = l.Drive(DumpTruck, from: (-2, 0), to: (-5, 0), facingLeft: false);
        var guest = l.Drive(Lorry, from: (18, 0), to: (21, 0), facingLeft: true).With(host);
        var (left, right) = (l.Stop(host, (5.5, 0), reverse: true), l.Stop(guest, (10.5, 0), reverse: true));
        l.Sail(Yacht);
        var leave = l.Resume(left);
        l.Resume(right).With(leave);

        // This half is propped from below, off the anchor at (0, -2); the other hangs from a mast.
        // They end at x = 6 and x = 10, and the yacht sails through the 4 m between.
        var shelf = b.Road(l.Left, (6, 0));
        b.Lace(shelf[1..], b.Wood((3, -1.5), (4.75, -1)));
        b.Steel((0, -2), (3, -1.5));
        b.Steel((0, -2), (2, 0));
        b.Steel(shelf[..2]);
        b.Wood(shelf[1..3]);

        var jetty = b.Road((10, 0), l.Right);
        b.Steel(l.Right, (16, 3));
        // jetty[^1] is the foot of the mast, so the slice leaves it out. The anchor at (19, 0)
        // takes its place, and the rope to it holds the mast back against the load over the water.
        b.Fan(Rope, (16, 3), [.. jetty[..^1], (19, 0)]);
    }

    public static void Zen_05(LevelPlan l, BridgePlan b)
    {
        l.Title("Scales", "The only anchor hangs from a balloon, and not over the middle. What keeps a bridge level when nothing holds its ends?");
        l.Banks(16.5, looks: (0, 5), anchored: false).Balloon((7.75, 6), 0.6).Materials(road: 8, rope: 2).Budget(15500);
        var left = l.Drive(TukTuk, to: (6.5, 0));
        // The two equal vehicles finish at x = 6.5 and x = 9, each 1.25 m from the balloon at
        // 7.75, so their weights balance. Move one flag and the other has to move with it.
        l.Drive(TukTuk, from: (19.5, 0), to: (9, 0)).With(left);

        var tips = b.Truss(b.Road((0.25, 0), (16.25, 0)), 1.25);
        b.Rope(tips[1], (7.75, 6), tips[5]);
        // The balloon is half a metre short of the bridge's middle, so more of the bridge lies on
        // the far side. The extra wood here and in the next two lines adds weight at the near end
        // to make up for it.
        b.Truss(tips[..2], 1);
        b.Wood((0.25, 0), (0.25, 1.25), tips[0]);
        b.Wood((0.25, 1.25), (1, 2.25), tips[0]);
    }

    public static void Zen_06(LevelPlan l, BridgePlan b)
    {
        l.Title("Tortoise and Hare", "They set off toward each other on a single lane. What shape of road lets both get home?");
        l.Banks(16, looks: (5, 2)).Pier(7).Materials(road: 9, steel: Any, rope: Any).Budget(13500);
        var tortoise = l.Drive(OldCar, from: (18.5, 0), to: (-2.5, 0));
        l.Drive(SportsCar, from: (-4.75, 0), to: (21, 0), speed: 1.8).With(tortoise).Delay(1.2);

        // The road climbs ever more steeply to a crest at (7, 2) over the pier and then falls
        // away, so the fast car leaves the ground there and can pass over the slow one.
        var up = b.Road(l.Left, (1.75, 0.25), (3.5, 0.75), (5.25, 1.25), (7, 2));
        var down = b.Road((7, 2), (8.75, 1.25), (10.5, 0.5), (12.25, 0.25), (14, 0), l.Right);
        // The two slopes get separate trusses, and meet at the one joint that the steel post holds
        // up.
        b.Truss(up, -1.25);
        b.Truss(down, -1.25);
        b.Steel((7, -1.5), (7, 2));
    }

    public static void Zen_07(LevelPlan l, BridgePlan b)
    {
        l.Title("Pagoda", "Three storeys of traffic at once, with the heaviest on top. When all three roads are one truss, where does it strain?");
        l.Banks(18, looks: (0, 5)).Budget(24000);
        l.Platform(-5.5, 1, 1.75, foot: 0).Platform(17, 23.5, 1.75, foot: 0).Platform(-4.5, 2, 3.5, foot: 1.75).Platform(16, 22.5, 3.5, foot: 1.75);
        var truck = l.Drive(DumpTruck, from: (-2, 3.5), to: (20.5, 3.5));
        l.Drive(Taxi, from: (21, 1.75), to: (-3, 1.75)).With(truck).Delay(1.5);
        l.Drive(Police, from: (-4, 0)).With(truck).Delay(2);

        var (middle, top) = (b.Road((1, 1.75), (17, 1.75)), b.Road((2, 3.5), (16, 3.5)));
        // Each road is set in by 1 m from the one below, so its joints fall midway between theirs
        // and one road serves as the other's chord. The slices drop the end joints, which rest on
        // the banks or platforms.
        b.Lace(b.Deck()[1..^1], middle);
        b.Lace(middle[1..^1], top);
        b.Steel(top[0], middle[1]);
        b.Steel(top[^1], middle[^2]);
        b.Wood(top[..2]);
        b.Wood(top[^2..]);
        b.Steel((3, 1.75), (4, 0));
    }

    public static void Zen_08(LevelPlan l, BridgePlan b)
    {
        l.Title("Levitation", "The wrecking ball stops in mid-river to meditate, and the tugs will not wait. Can the bridge rise with it aboard?");
        l.Banks(12, looks: (2, 4)).Gateway((-1, 0), 0.9).Gateway((13, 0), 0.9).Materials(road: 6, steel: Any, pistons: 2, rope: Any, cable: Any);
        l.Budget(27500);
        var rest = l.Stop(l.Drive(WreckingBall, from: (-4, 0), to: (17, 0)), (7.5, 0));
        l.Hydraulics().Delay(1);
        var tug = l.Sail(TugBoatSmall, 3);
        l.Sail(TugBoatSmall, 9).With(tug);
        l.Hydraulics();
        l.Resume(rest);

        var deck = b.Deck();
        // The truss uses every second deck joint, which makes three bays of 4 m with tips at x =
        // 2, 6 and 10. The deck joints it skips, deck[2 * i + 1], lie straight under those tips
        // and are hung from them by the ropes in the loop.
        var tips = b.Truss([deck[0], deck[2], deck[4], deck[6]], 2.5, Steel);
        for (var i = 0; i < tips.Length; i++) b.Rope(tips[i], deck[2 * i + 1]);
        b.Cable(l.Left, (-0.25, 1.25));
        b.Wood(deck[..3]);
        b.Steel(deck[2..4]);
        // At a scale of 0.9 the gateway's top is at 4.72 instead of 5.25. The piston shortens from
        // 3.55 m to 2.31 m, and Mirror adds its twin, so both ends are hoisted together with the
        // ball aboard.
        b.Piston((-1, 4.72), (-0.25, 1.25), 0.65);
        b.Split(l.Left, (-0.25, 1.25), tips[0], deck[1]);
        b.Mirror();
    }

    public static void Zen_09(LevelPlan l, BridgePlan b)
    {
        l.Title("Temple Bell", "The bell has lost its belfry and is about to block the road. Can the bridge carry it overhead, and the bus beneath?");
        l.Banks(14, looks: (1, 3)).Materials(road: 9, steel: Any, rope: Any).Budget(22000);
        l.Shape((5, 4.4), [(-0.9, -0.75), (0.9, -0.75), (0.65, -0.4), (0.55, 0.4), (0.3, 0.7), (0.1, 0.75), (0.1, 0.95), (-0.1, 0.95), (-0.1, 0.75),
            (-0.3, 0.7), (-0.55, 0.4), (-0.65, -0.4)], mass: 40);
        l.Sail(Houseboat, 9);
        l.Drive(LondonBus, to: (18.5, 0));

        var deck = b.Deck();
        var tips = b.Truss(deck, 1.75);
        // A second truss stands on the tips of the first, leaving out the last one, so its five
        // tips are at x = 2 to 10 and y = 3.5.
        var belfry = b.Truss(tips[..^1], 1.75);
        // The bell's base is at 4.4 - 0.75 = 3.65 and runs from x = 4.1 to 5.9. This piece of
        // road, from x = 4 to 6 at y = 3.5, lies just beneath to take it.
        b.Road(belfry[1], belfry[2]);
        b.Steel(l.Left, tips[0], belfry[0], belfry[1]);
        b.Steel(belfry[2], belfry[3], belfry[4], tips[^2]);
        b.Steel(tips[^3], belfry[4]);
        b.Steel(deck[^2], tips[^1], l.Right);
        b.Steel(tips[^2], tips[^1]);
    }

    public static void Zen_10(LevelPlan l, BridgePlan b)
    {
        l.Title("Sand Mandala", "No pistons, and a ship on its way: the bridge has to be let go. What should be left of it for the latecomer?");
        l.Banks(13, looks: (4, 0)).CliffAnchors().Materials(road: 7, steel: Any, rope: Any).Budget(12000);
        l.Drive(DumpTruck, from: (-2, 0), to: (18.25, 0));
        l.Hydraulics();
        l.Sail(ContainerShip).Delay(1.5);
        l.Drive(Chopper, from: (-4.75, 0), to: (14.5, 0), speed: 2);

        var kicker = b.Road(l.Left, (1.75, 0.25), (3.5, 0.75));
        var landing = b.Road((9.25, 0.25), (11.25, 0.25), l.Right);
        // Steel returns its joints, and [1] is the middle one, so the whole kicker is laced to the
        // single point (2, -0.75). The landing is done in the same way.
        b.Lace(kicker, [b.Steel((0, -2), (2, -0.75), kicker[^1])[1]]);
        b.Lace(landing, [b.Steel((13, -2), (11.25, -0.75), landing[0])[1]]);
        // The lacing has already joined these two points. That beam is taken out first so that
        // steel can go in its place.
        b.Remove((2, -0.75), l.Left);
        b.Steel(l.Left, (2, -0.75));
        b.Truss(b.Road(kicker[^1], landing[0]), 1.25);
        // Opening both ends drops the middle span out of the ship's way. What stays is a ramp and
        // a landing 5.75 m apart, which the chopper has to jump.
        b.Split(kicker[^1]);
        b.Split(landing[0]);
    }

    public static void Zen_11(LevelPlan l, BridgePlan b)
    {
        l.Title("One Hand Clapping", "One leaf must rise for the tug as the other sinks for the blimp, on one piston. What turns an up into a down?");
        l.Banks(12, looks: (3, 0)).Anchors((0, -2)).Balloon((5, 4.75), 0.4).Budget(16000);
        l.Materials(road: 6, steel: Any, pistons: 1, rope: Any);
        l.Hydraulics();
        var tug = l.Sail(TugBoatSmall, 4.5);
        l.Fly(Blimp, (9.25, 1.85)).With(tug);
        l.Hydraulics();
        l.Drive(Taxi);

        b.Truss(b.Road(l.Left, (6, 0)), 1);
        b.Truss(b.Road((6, 0), l.Right), -1);
        b.Wood((0, 0), (1, -1), (2, 0));
        // The piston grows from 1.41 m to 1.91 m and turns the near leaf up by about 20 degrees,
        // which lifts its tip some 2 m.
        b.Piston((0, -2), (1, -1), 1.35);
        b.Split((6, 0), (7, -1), (8, 0), (7, 3.75));

        // This triangle rocks about the balloon. As the near leaf rises, its rope lets the arm at
        // x = 3 go up, so the arm at x = 7 can sink under the weight of the far leaf.
        b.Steel((5, 4.75), (3, 3.75), (7, 3.75), (5, 4.75));
        b.Rope((3, 3.75), (4, 0));
        b.Rope((7, 3.75), (6, 0));
    }

    public static void Zen_12(LevelPlan l, BridgePlan b)
    {
        l.Title("Breathe In, Breathe Out", "Up for the yacht, down for the biplanes, level for the bus. How does one leaf learn three positions?");
        l.Banks(12, looks: (3, 1)).CliffAnchors().Materials(road: 6, steel: Any, pistons: 4, rope: Any).Budget(17500);
        var rise = l.Hydraulics();
        l.Sail(Yacht);
        var sink = l.Hydraulics();
        var leader = l.Fly(Biplane, (3.75, 0.35));
        l.Fly(Biplane, (8.25, 0.35)).With(leader);
        var level = l.Hydraulics();
        l.Drive(SchoolBus, to: (16.5, 0));

        // The second function reflects x about the middle, 12 - x, so one body builds both leaves
        // and each piston can be given its phases as it is made.
        foreach (var side in new Func<double, double, P>[] { (x, y) => (x, y), (x, y) => (12 - x, y) })
        {
            b.Truss(b.Road(side(0, 0), side(6, 0)), -1);
            b.Steel(side(0, 0), side(2, -1.5));
            // This piston moves in the first two phases. Growing from 2.06 m to 2.99 m, it swings
            // the lever from (0, 0) to (2, -1.5) up by about 29 degrees, and the leaf with it; the
            // second phase takes it back.
            b.Piston(side(0, -2), side(2, -1.5), 1.45).OnlyIn(rise, sink);
            // This one links the lever to the leaf. In the second phase it shrinks from 2.5 m to
            // 1.9 m and folds the leaf about 16 degrees below level; in the third it grows back,
            // which leaves the leaf flat for the bus.
            b.Piston(side(2, -1.5), side(4, 0), 0.76).OnlyIn(sink, level);
        }
        b.Split((6, 0));
    }

    public static void Zen_13(LevelPlan l, BridgePlan b)
    {
        l.Title("Yin and Yang", "Over the tug's funnel, then under the gate's lintel. Can the tallest, heaviest vehicle be led along a wave?");
        l.Banks(24, left: 0.5, right: 0.5, looks: (5, 4)).Pier(12).Gateway((18, Floor), 1.75).Budget(31500);
        l.Sail(TugBoat, 6);
        l.Drive(WreckingBall, from: (-3, 0.5), to: (28.5, 0.5));

        // The road rises to 2.25 over the tug at x = 6 and sinks to -1.25 under the gate at x =
        // 18. With the lintel at 4.29, that dip gives 5.54 m of headroom.
        var crest = b.Road(l.Left, (1.75, 1.25), (3.5, 2), (5, 2.25), (7, 2.25), (8.75, 1.75), (10.5, 1), (12, 0.25));
        var trough = b.Road((12, 0.25), (13.75, -0.5), (15.5, -1), (17, -1.25), (19, -1.25), (20.75, -1), (22.5, -0.25), l.Right);
        b.Truss(crest, 1.25, Steel);
        // The trough hangs from the lintel, while the crest is held by its own truss and by the
        // pier at x = 12.
        b.Fan(Rope, (18, 4.29), trough[1..^1]);
        b.Fan(Steel, (12, -1.5), crest[^2..]);
    }

    public static void Zen_14(LevelPlan l, BridgePlan b)
    {
        l.Title("Deer Scarer", "No pistons, and a yacht to let by. Can the wrecking ball open the bridge just by standing on it?");
        l.Banks(12.5, left: 1.5, looks: (2, 0), anchored: false).Pier(10, top: 0, width: 2.5).Materials(road: 7, steel: Any, rope: Any);
        l.Budget(24000).View((3.5, 7.5));
        // The ball parks on the short arm and holds the bridge open: let go, the long arm would swing back onto the bank and break.
        l.Drive(WreckingBall, from: (-3.5, 1.5), to: (13.5, 1));
        l.Sail(Yacht, 1.75).Delay(2);

        var deck = b.Road(l.Left, (14, 1.5));
        var tips = b.Truss(deck, 1.75, Wood, Steel);
        // This tail reaches 0.5 m back over the bank, which has no anchor to hold the deck.
        b.Steel(l.Left, (-0.5, 1.75), tips[0], l.Left);
        b.Steel(deck[4], (10, 0), deck[6]);
        // The joint on the pier at (10, 0) is the pivot, with 10 m of bridge before it and 4 m
        // beyond. The ball at x = 13.5 has a lever of only 3.5 m, so these steel members take the
        // greatest strain.
        b.Steel((10, 0), deck[5], tips[5], deck[6], tips[6]);
        b.Rope(tips[6], deck[7]);
        b.Wood(deck[1..6]);
        b.Steel(deck[3..5]);
    }

    public static void Zen_15(LevelPlan l, BridgePlan b)
    {
        l.Title("Full Circle", "Three spans, four craft, a leap and the heaviest load there is; and last of all, the station wagon that began it.");

        // An apron before each bank brings the whole procession into the opening view.
        l.Banks(40, looks: (0, 1), anchored: false).Island(0, 4, anchored: false).Island(36, 4, anchored: false).Budget(39000);
        l.Pier(14).Island(26, 2).Anchors((4, 0), (26, -2), (36, 0)).Materials(road: 15, steel: Any, pistons: Any, rope: Any, cable: Any);
        l.Hydraulics();
        var yacht = l.Sail(Yacht, 20);
        l.Sail(Houseboat, 9).With(yacht);
        l.Fly(Biplane, (32, 1.1)).With(yacht);
        // The checkpoint hangs 3 m up over the opened joint at x = 20, so the chopper has to leap
        // through it while the leaves are parted, before the next hydraulic phase closes them.
        l.Checkpoint(l.Drive(Chopper, from: (2.75, 0), to: (45, 0), speed: 1.5), (20.5, 3));
        l.Hydraulics();
        var heavy = l.Drive(WreckingBall, from: (-1, 0), to: (43, 0));
        l.Drive(StationWagon, from: (-4.5, 0), to: (38, 0)).With(heavy).Delay(13);
        l.Fly(Blimp, (20, 7.5)).With(heavy).Delay(10);

        var approach = b.Truss(b.Road((4, 0), (14, 0)), 1.75, Wood, Steel);
        b.Steel((14, -1.5), (14, 0), (14, 4), approach[^2]);

        var pulled = b.Truss(b.Road((14, 0), (20, 0)), 1.75);
        b.Steel((14, 0), pulled[0], pulled[1]);
        // The near leaf is pulled from above: the piston shrinks from 3.75 m to 2.25 m between the
        // mast's top and the tip at (17, 1.75).
        b.Piston((14, 4), pulled[1], 0.6);

        var pushed = b.Truss(b.Road((20, 0), (26, 0)), -1.5, Wood, Steel);
        b.Wood((24, 0), (26, 0));
        // The far leaf is pushed from below, as its truss hangs under the road: this piston grows
        // from 3.04 m to 3.95 m. The split at x = 20 lets the two leaves part.
        b.Piston((26, -2), pushed[1], 1.3);
        b.Split((20, 0));

        // The last fixed span brings the road to 5 + 3 + 3 + 4 = 15 pieces, the whole allowance.
        b.Truss(b.Road((28, 0), (36, 0)), -1.75, Wood, Steel);
    }
}
