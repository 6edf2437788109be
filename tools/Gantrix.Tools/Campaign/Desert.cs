/*
 * Describes a set of bridge puzzles with their answers, one method for each, in the form of calls
 * on two plans supplied by the caller. The level half sets out terrain, material limits and the
 * sequence of vehicles, stops and hydraulic phases; the bridge half then lays roads, and passes
 * the joints those calls return on to trusses, fans, ropes and pistons. Joint numbers therefore
 * depend on how a road is cut into pieces of at most 2 m, and moving a road's ends can shift the
 * slices that follow. No method relies on another having run.
 */
namespace Gantrix.Tools.Campaign;

static class Desert
{
    public static void Easy_006(LevelPlan l, BridgePlan b)
    {
        l.Title("Dead Weight", "No trees grow here: two steel beams and some rope must carry a dump truck. What is the simplest frame there is?");
        l.Banks(7.5, looks: (0, 1)).Materials(wood: 0, steel: 2, rope: 5).Introduces(UnlockableTitle.DumpTruck);
        l.Drive(DumpTruck, to: (12, 0));

        b.Steel(l.Left, (3.75, 1.5), l.Right);
        // The two steel beams form an A and the road hangs from its peak. The slice drops the two
        // bank joints, leaving three ropes of the five allowed.
        b.Fan(Rope, (3.75, 1.5), b.Road(l.Left, (2, 0), (3.75, 0), (5.5, 0), l.Right)[1..^1]);
    }

    public static void Easy_011(LevelPlan l, BridgePlan b)
    {
        l.Title("Over and Under", "No room below on the left, and none above on the right. Can a truss change sides halfway?");
        l.Banks(10, looks: (2, 3)).Materials(steel: Any);
        var boat = l.Sail(Hoverboat, 2.5);
        l.Fly(Helicopter, (8, 1.25)).With(boat);
        l.Drive(Lorry, to: (14.5, 0));

        var deck = b.Deck();
        // The five-piece deck has joints 0 to 5. This truss covers joints 0 to 3 above the road
        // and the next covers 2 to 5 below it, so both share the piece from x = 4 to 6 and the
        // load can pass from one to the other.
        b.Truss(deck[..4], 1.75);
        b.Truss(deck[2..], -1.75);
    }

    public static void Desert_03(LevelPlan l, BridgePlan b)
    {
        l.Title("Nothing to Hold", "The far bank has no anchor. Does a bridge have to be fastened at both ends?");
        l.Banks(9.5, left: 0.25, looks: (4, 5), anchored: false).Anchors(l.Left).Materials(steel: Any);
        var boat = l.Sail(Hoverboat);
        l.Drive(Police).With(boat).Delay(1.5);

        // Ends half a metre beyond the far edge at 9.5, so the deck lies on the bank it cannot be
        // fixed to. The left end is its only anchor.
        b.Truss(b.Road(l.Left, (10, 0.25)), 1.75);
    }

    public static void Exp_002(LevelPlan l, BridgePlan b)
    {
        l.Title("Tightrope", "Wood snaps and there is no steel. Which beams of a truss are only ever pulled?");
        l.Banks(14, left: 2, right: 2, looks: (1, 4)).Materials(road: 7, rope: 6);
        l.Drive(Lorry, to: (18.5, 2));

        // The truss hangs below the deck, where its lower edge is stretched. Seven pieces give
        // seven tips, and dropping the outer two leaves five, joined by four ropes out of the six
        // allowed.
        b.Rope(b.Truss(b.Deck(), -1.75)[1..^1]);
    }

    public static void Easy_009(LevelPlan l, BridgePlan b)
    {
        l.Title("Going Up", "The mesa is too steep for two pieces of road. What if the road climbs, and the car stands still?");
        l.Banks(10.5, left: 1.5, right: 3.25, looks: (3, 0), anchored: false).Platform(0, 6, 1.5, anchored: false);
        l.Pier(6.25, -2.25, 2).Pier(10.25, -2.25, 2).Anchors((10.5, 2.25));
        l.Materials(road: 2, steel: Any, pistons: 3);
        var stop = l.Stop(l.Drive(SUV, speed: 0.7), (9.25, 1.25));
        l.Hydraulics().Delay(1);
        l.Resume(stop);

        var floor = b.Road((6.25, 1.5), (10.25, 1.5));
        b.Truss(floor, -1);
        // Both pistons grow from 3.75 to 5.55 and lift the floor from 1.5 to about 3.3, just over
        // the right bank at 3.25. They need the same factor, or the floor would tilt under the
        // waiting car.
        b.Piston((6.25, -2.25), floor[0], 1.48);
        b.Piston((10.25, -2.25), floor[2], 1.48);
        // Upright pistons do nothing against sideways drift, so this arm ties the middle of the
        // floor to the far cliff. Its anchor is at 2.25, between the low and high positions, which
        // keeps the sideways pull small.
        b.Steel((10.5, 2.25), floor[1]);
    }

    public static void Desert_06(LevelPlan l, BridgePlan b)
    {
        l.Title("Leapfrog", "A lorry and a motorbike meet head-on, and there is not enough road for two bridges. Who gives way?");
        l.Banks(10, looks: (0, 2)).Platform(-9, 0, 2.5, foot: 0, anchored: false).Anchors((0, 2.5)).Materials(road: 7, steel: Any, rope: Any);
        var lorry = l.Drive(Lorry, from: (13, 0), to: (-4.5, 0));
        l.Drive(Chopper, from: (-4.75, 2.5), to: (15.5, 0), speed: 1.8).With(lorry).Delay(1.8);

        var tips = b.Truss(b.Deck(), 1.75);
        b.Steel(l.Left, tips[0]);
        // Five pieces of deck and these two use up the road limit of 7. The first joint is dropped
        // since it is the anchor at (0, 2.5); the others rest on the lower truss, which thus
        // carries both routes.
        b.Lace(b.Road((0, 2.5), (2, 2.5), (3.75, 3))[1..], tips[..2]);
    }

    public static void Medium_006(LevelPlan l, BridgePlan b)
    {
        l.Title("Chandelier", "Nothing on the banks to hinge a leaf on. Can the whole span rise out of the tug's way, and hang steady afterwards?");
        l.Banks(8, left: 0.5, right: 0.5, looks: (5, 3), anchored: false).Gateway((-1, 0.5), 3.75 / 5.25).Gateway((9, 0.5), 3.75 / 5.25);
        l.Materials(road: 4, steel: Any, pistons: 2, rope: Any);
        l.Hydraulics();
        l.Sail(TugBoat);
        l.Hydraulics();
        l.Drive(SUV, from: (-4, 0.5), to: (12.5, 0.5)).Delay(1);

        var tips = b.Truss(b.Road((0.25, 0.5), (2, 0.5), (6, 0.5), (7.75, 0.5)), 1.25);
        // The gateway is scaled to a height of 3.75, which puts its top at 4.25. From there the
        // piston shrinks from 3.95 to 2.21 and lifts this corner by about 1.9; Mirror gives the
        // other corner the same pull.
        b.Piston((-1, 4.25), (0.25, 0.5), 0.56);
        // The rope is 6.25 long, taut while the deck is down. With the deck raised its ends are
        // only about 5.3 apart, so it hangs slack and does not hinder the lift.
        b.Rope((-1, 4.25), (4, 0.5));
        b.Mirror();
    }

    public static void Level_033(LevelPlan l, BridgePlan b)
    {
        l.Title("Overloaded", "Nothing but wood, and no beam of it is strong enough for this load. Can two trusses share it?");
        l.Banks(10, left: 0.5, right: 0.5, looks: (2, 5));
        l.Drive(DumpTruck, to: (14.5, 0.5), weight: 1.75);

        var deck = b.Deck();
        // Both trusses use the same deck joints, one above and one below, so the load on each
        // joint is divided between them.
        b.Truss(deck, 1.75);
        b.Truss(deck, -1.75);
    }

    public static void Desert_09(LevelPlan l, BridgePlan b)
    {
        l.Title("Duck!", "The yacht comes with an escort that fills the sky. Which other way can a drawbridge open?");
        l.Banks(8, left: 1.75, right: 1.75, looks: (0, 4)).CliffAnchors(3).Materials(road: 4, steel: Any, pistons: 2);
        l.Hydraulics();
        var yacht = l.Sail(Yacht);
        l.Fly(Helicopter, (1.75, 3.4)).With(yacht);
        l.Fly(Helicopter, (6.25, 3.4)).With(yacht);
        l.Hydraulics();
        l.Drive(DumpTruck, to: (12.5, 1.75));

        b.Truss(b.Road(l.Left, (4, 1.75)), 1.25);
        // The helicopters fill the air, so this piston shrinks, from 3.6 to 2.2, and draws the
        // leaf down. Its foot is the cliff anchor, 3 below the bank top: 1.75 - 3 = -1.25.
        b.Piston((0, -1.25), (2, 1.75), 0.6);
        b.Mirror();
        b.Split((4, 1.75));
    }

    public static void Level_030(LevelPlan l, BridgePlan b)
    {
        l.Title("Hot Pursuit", "The tug's lane has to stay open. What shape of landing survives the bike, and then the heavier car behind it?");
        l.Banks(10, left: 1, looks: (99, 1)).Anchors((0, -1)).Pier(8, width: 2).Materials(road: 4, steel: Any, rope: Any);
        l.Sail(TugBoat);
        var bike = l.Drive(Chopper, from: (-2, 1), to: (18, 0), speed: 1.35);
        l.Drive(Police, from: (-4.75, 1), to: (13.5, 0), speed: 1.4).With(bike).Delay(0.5);

        b.Lace(b.Road(l.Left, (1.75, 1.25), (3.5, 1.75)), b.Steel((0, -1), (1.75, 0), (3.5, 1.75)));
        // The landing is a piece of its own, leaving x = 3.5 to 6.5 open for the tug. The last
        // joint is left out of the fan because it sits on the right bank.
        b.Fan(Steel, (8, -1.5), b.Wood(b.Road((6.5, 1), (8.25, 0.5), l.Right))[..^1]);
    }

    public static void Desert_11(LevelPlan l, BridgePlan b)
    {
        l.Title("Dry Ferry", "Half as much road as river. Can a piece of bridge carry its passenger across?");
        l.Banks(8, left: 1.5, right: 1.5, looks: (3, 2), anchored: false).Pier(2.25, -2, 2).Pier(5.75, -2, 2);
        l.Materials(road: 2, steel: Any, pistons: 2);
        var stop = l.Stop(l.Drive(Chopper, speed: 0.7), (2.25, 1.5));
        l.Hydraulics().Delay(1);
        l.Resume(stop);

        var floor = b.Road((0.25, 1.5), (3.75, 1.5));
        b.Fan(Steel, (2, 3), floor);
        // The two arms are parallel, so the floor stays level while it swings over. Leaning 2 m
        // left at first and 2 m right at the end, they carry it 4 m, from 0.25..3.75 to
        // 4.25..7.75.
        b.Steel((2.25, -2), floor[0]);
        b.Steel((5.75, -2), floor[2]);
        // Grows from 3.51 to 5.09, about the distance from its foot to the middle joint once the
        // floor has crossed.
        b.Piston((2.25, -2), floor[1], 1.45);
    }

    public static void Desert_12(LevelPlan l, BridgePlan b)
    {
        l.Title("Tipping Point", "The dump truck only goes part of the way; the bike goes all of it. Where can the bridge afford to be flimsy?");
        l.Banks(17.5, right: 1.5, looks: (1, 0)).Gateway((-1, 0)).Materials(steel: Any, rope: Any);
        l.Drive(Chopper, from: (-0.9, 0));
        var truck = l.Drive(DumpTruck, from: (-3.5, 0), to: (-5.75, 0), facingLeft: false);
        l.Resume(l.Stop(truck, (6.5, 0), reverse: true)).Delay(1.5);

        var deck = b.Road(l.Left, (8, 0), l.Right);
        // These are the joints at x = 2, 4, 6 and 8, the stretch the dump truck uses before it
        // backs away at 6.5. Beyond x = 8 only the bike passes, so a low truss is enough there.
        b.Fan(Rope, (-1, 5.25), deck[1..5]);
        b.Wood(deck[..3]);
        b.Truss(deck[4..], 1);
    }

    public static void Desert_13(LevelPlan l, BridgePlan b)
    {
        l.Title("Two for One", "Two channels, two tugs and a single piston. How does one leaf lift the other?");
        l.Banks(12, looks: (4, 3)).Platform(4, 8, 0).Anchors((6, 0)).Materials(road: 4, steel: Any, pistons: 1, rope: Any);
        l.Introduces(UnlockableTitle.MonsterTruck);
        l.Hydraulics();
        var tug = l.Sail(TugBoatSmall, 1.5);
        l.Sail(TugBoatSmall, 10.5).With(tug);
        l.Hydraulics();
        l.Drive(MonsterTruck);

        b.Truss(b.Road(l.Left, (4, 0)), 1.25);
        b.Wood((4, 0), (4, 1.5), (3, 1.25));
        // Placed before Mirror so that the right bank joint splits as well. The leaves then turn
        // about the platform edges at x = 4 and x = 8.
        b.Split(l.Left);
        b.Mirror();
        // Comes after Mirror because there is one piston. Shrinking from 2.5 to 1.6, it draws the
        // left leaf's top towards x = 6 and raises the end by the bank.
        b.Piston((6, 0), (4, 1.5), 0.64);
        b.Wood((4, 0), (4, -1.5));
        b.Steel((2, 0), (4, -1.5));
        // As the left leaf turns, its lower point at (4, -1.5) moves left and drags this rope,
        // which pulls over the top of the right leaf and raises that one too.
        b.Rope((4, -1.5), (8, 1.5));
    }

    public static void Desert_14(LevelPlan l, BridgePlan b)
    {
        l.Title("Tiptoe", "The only anchors are two needles of rock. How does a bridge stand on them without keeling over?");
        l.Banks(14, left: 1.75, right: 1.75, looks: (5, 2), anchored: false).Pier(3.5, -0.25, 2.5).Pier(10.5, -0.25, 2.5);
        l.Materials(steel: Any, rope: Any).Budget(17000);
        l.Sail(TugBoatSmall);
        var lorry = l.Drive(Lorry, from: (-2.5, 1.75), to: (22.5, 1.75));
        l.Drive(DumpTruck, from: (-6.5, 1.75), to: (18, 1.75)).With(lorry);

        // All five joints are braced to one needle. The road starts 0.25 in from the bank and is
        // not fixed to it; Mirror adds the other half, and the two meet at x = 7.
        b.Fan(Steel, (3.5, -0.25), b.Road((0.25, 1.75), (2, 1.75), (3.5, 1.75), (7, 1.75)));
        b.Wood((3.5, -0.25), (3.5, 1.75), (5.25, 1.75));
        b.Mirror();
    }

    public static void Desert_15(LevelPlan l, BridgePlan b)
    {
        l.Title("Showstopper", "The monster truck will not wait for the tug. Can an open drawbridge be a ramp, and then a bridge again?");
        l.Banks(8, looks: (2, 1)).Gateway((-1.5, 0), 4 / 5.25).Platform(10.5, 19.5, 2.25, foot: 0, anchored: false);
        l.Materials(road: 4, steel: Any, pistons: 2, rope: Any);
        l.Hydraulics();
        var tug = l.Sail(TugBoatSmall, 5.5);
        l.Drive(MonsterTruck, from: (-4.5, 0), to: (13.5, 2.25), speed: 1.6).With(tug).Delay(1);
        l.Hydraulics();
        l.Drive(DumpTruck, from: (12.5, 0), to: (-3.75, 0));

        var deck = b.Deck();
        var tips = b.Steel(b.Truss(deck, 1.75));
        b.Steel(deck[..3]);
        b.Wood(deck[2..]);
        b.Steel(l.Left, tips[0], deck[1]);
        // Shrinks from 3.36 to 2.69 and turns the deck by about 21 degrees, so its free end rises
        // to about 2.9, above the landing platform at 2.25. The next phase lays it flat again for
        // the dump truck.
        b.Piston((-1.5, 4), tips[0], 0.8);
        b.Split(l.Right);
    }
}
