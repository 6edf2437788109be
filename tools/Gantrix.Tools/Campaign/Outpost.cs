/*
 * Ten levels, each a static method that fills in the two plans it is given. The calls on l set out
 * terrain, material limits, vehicles and hydraulic phases, in the order the events take their
 * turn; the calls on b then build a bridge that solves the level. Calls such as Road and Truss
 * return their joints, which later calls pick by index or range. Both halves use the same
 * coordinates, with the near bank's edge at x = 0, so moving an anchor, pier or platform means
 * moving the joints that name it.
 */
namespace Gantrix.Tools.Campaign;

static class Outpost
{
    public static void Outpost_01(LevelPlan l, BridgePlan b)
    {
        l.Title("The Sieve", "Fast traffic goes upstairs and slow traffic down. Can a sorter have no moving part at all?");
        l.Banks(12, left: 4, looks: (0, 1)).Platform(10, 22, 3).Anchors((0, 2)).Pier(6, top: -1.25).Materials(steel: Any);
        l.Drive(Scooter, from: (-1.5, 4), to: (19, 0));
        l.Drive(Chopper, from: (-4.5, 4), to: (17, 3), speed: 1.5);
        l.Drive(TukTuk, from: (-7.5, 4), to: (16, 0));
        l.Drive(SportsCar, from: (-10.5, 4), to: (13.5, 3), speed: 1.25);

        // The ramp ends at (1.75, 4.25) and the upper road begins at (6, 3). A vehicle has to fly
        // 4.25 m while it falls 1.25 m to get upstairs; a slower one drops on to the lower road,
        // which starts at x = 2.5.
        b.Beams((0, 2), b.Road((0, 4), (1.75, 4.25))[1]);
        var upper = b.Road((6, 3), (10, 3));
        var lower = b.Road((2.5, 2), (4.25, 1.25), (6, 0.75), (7.75, 0.25), (9.25, 0), (10.75, 0), (12, 0));
        b.Beams((0, 2), lower[0], (1.75, 4.25));
        // A range leaves out its end, so this braces joints 1 to 4, from (4.25, 1.25) to (9.25,
        // 0), off the top of the pier.
        b.Fan(Steel, (6, -1.25), lower[1..5]);
        b.Beams(lower[4], (10, 3), lower[5]);
        b.Beams(upper[0], lower[2], upper[1]);
    }

    public static void Outpost_02(LevelPlan l, BridgePlan b)
    {
        l.Title("Forklift", "A stone stopper stands on the island, far too heavy to push. What can get a grip under its ears?");
        l.Banks(12, looks: (2, 3)).Island(4, 4).Balloon((4.25, 6), 0.5).Balloon((7.75, 6), 0.5).Materials(road: 6, steel: Any, pistons: 2);
        // The corners are offsets from (6, 0.11). The ears' underside is therefore at 0.11 + 2.2 =
        // 2.31, a little above the forks at y = 2, and they reach 1.9 m to each side of x = 6.
        l.Shape((6, 0.11), [(-1, 0), (1, 0), (0.6, 2.2), (1.9, 2.2), (1.9, 2.6), (0.6, 2.6), (0.3, 4.8), (-0.3, 4.8),
            (-0.6, 2.6), (-1.9, 2.6), (-1.9, 2.2), (-0.6, 2.2)], mass: 70);
        l.Hydraulics();
        l.Drive(Compact);

        b.Truss(b.Road((0, 0), (4, 0)), 1);
        b.Road((4, 2), (5, 2));
        // The last argument multiplies the piston's length: 4 m becomes 2.4 m, so the fork rises
        // 1.6 m. The first 0.3 m closes the gap to the ears, which leaves the stopper about 1.3 m
        // up for the car to pass beneath.
        b.Piston((4.25, 6), (4, 2), 0.6);
        b.Steel((4, 2), (6, 3.25));
        b.Wood((6, 3.25), (5, 2));
        b.Mirror();
        b.Wood((5, 2), (7, 2));
    }

    public static void Outpost_03(LevelPlan l, BridgePlan b)
    {
        l.Title("Cat Flap",
            "Out on the ground floor, home on the first, and no pistons. What road lets a car under it one way and over it the other?");
        l.Banks(6, looks: (4, 1)).Platform(-7, 2, 1.75, anchored: false).Anchors((2, 1.75)).Materials(road: 5, steel: Any, cable: Any);
        // A flap that drops on to the bank bursts, or leaves a lip too high for the car. Hung from here it lies flush.
        l.Balloon((5.25, 3.5), 0.35);
        var car = l.Drive(Compact, from: (-4, 0), to: (-2, 1.75), speed: 0.65, facingLeft: false);
        l.Resume(l.Stop(car, (10, 0), reverse: true, speed: 1.1)).Delay(1);

        b.Truss(b.Deck(), 1.25);
        b.Lace(b.Road((2, 1.75), (3.5, 0.75), (5.25, 0)), b.Steel((3.25, 2.25), (4.75, 1.75)), Steel);
        // A cable pulls but cannot push. The car going out lifts the flap and slackens it; the car
        // coming home presses the flap down and draws it tight, so the same road bears its weight.
        b.Cable((5.25, 3.5), (5.25, 0));
        b.Steel((2, 1.75), (3.5, 0.75));
    }

    public static void Outpost_04(LevelPlan l, BridgePlan b)
    {
        l.Title("Soft Landing",
            "A latch but no pistons: the leaf is built raised and simply let go. Can a falling drum be caught and put to work as its brake?");
        l.Banks(11, left: 0.75, right: 0.5, looks: (1, 5), anchored: false).Platform(0, 5.5, 0.75).Materials(road: 5, steel: Any, cable: Any);
        l.Shape((3.5, -1.85), Disc(0.5, 20), mass: 6.5);
        l.Sail(Yacht, 9.75);
        l.Hydraulics();
        l.Drive(Car, from: (-3, 0.75)).Delay(3);

        // Each piece is 1.95 m long, so the leaf measures 5.86 m. Hinged at x = 5.5 it comes down
        // as far as x = 11.36, just past the edge of the bank at 11.
        var leaf = b.Road((5.5, 0.75), (7, 2), (8.5, 3.25), (10, 4.5));
        var back = b.Steel((5.5, 2.25), (7, 3.5), (8.5, 4.75));
        b.Lace(leaf, back, Steel);
        b.Steel(leaf[1], leaf[2]);
        // The cup is fixed to the leaf, and the drum in it sits 2 m behind the hinge and 2.6 m
        // below it. As the leaf falls the cup swings back and up, so the leaf has to raise the
        // drum by nearly 2 m, which slows it.
        var cup = b.Road((2.5, -2), (3.75, -2.75), (4.5, -1.5));
        b.Beams(cup[0], cup[2], leaf[0], (3.75, 1), back[0]);
        b.Beams(cup[0], (3.75, 1), cup[2]);
        b.Steel((3.75, 1), leaf[0], leaf[1]);
        b.Cable((0, 0.75), (3.75, 1));
        // These joints come apart in the hydraulic phase. Until then the cable between them holds
        // the raised leaf back.
        b.Split((0, 0.75), (3.75, 1));
    }

    public static void Outpost_05(LevelPlan l, BridgePlan b)
    {
        l.Title("Weighbridge", "Scooter and wagon go at one speed to different floors. Can a bridge tell them apart by weight?");
        l.Banks(12, left: 1.75, looks: (3, 2), anchored: false).Platform(12.25, 21, 1.75, foot: 0, anchored: false).Pier(7, top: 0.25);
        l.Materials(road: 6, steel: Any);
        l.Bricks((1, Floor), 2, 5.25);
        l.Drive(Scooter, from: (-2, 1.75), to: (17, 1.75), speed: 0.8);
        // The wagon parks at the foot of the tipped bridge, its rear wheels still holding it down: let go, the long arm would
        // swing back onto the bank hard enough to break.
        l.Drive(StationWagon, from: (-5, 1.75), to: (14, 0), speed: 0.8);

        // The bank has no anchor, so the deck starts 0.25 m clear of it and turns on the pier at
        // (7, 0.25), which is keel[3]. That leaves an arm of 6.75 m on the near side and 5 m on
        // the far side.
        var deck = b.Road((0.25, 1.75), (2, 1.75), (12, 1.75));
        // The longer arm outweighs the scooter at the far end, but not the wagon.
        var keel = b.Wood((1, 0.5), (3, 0.5), (5, 0.5), (7, 0.25), (9, 0.5), (11, 0.75));
        b.Lace(deck, keel);
        b.Steel(keel[2..]);
        b.Steel(keel[^1], deck[^1]);
        b.Wood(deck[3..6]);
    }

    public static void Outpost_06(LevelPlan l, BridgePlan b)
    {
        l.Title("Hand over Hand", "Two pistons, each with half the reach. Can one lift come down to meet the other as it goes up?");
        l.Banks(6.5, looks: (5, 0)).Platform(6.5, 13.5, 4, foot: 0, anchored: false).Anchors((0, -2), (6.5, 4), (6.5, 2.5));
        l.Materials(road: 4, steel: Any, pistons: 2);
        var car = l.Drive(Car, to: (10.5, 4), inOrder: true);
        // The first stop is on the near lift at its lowest; the second, at y = 2, is where the far
        // lift comes down to. The first hydraulic phase brings the two together, and the second
        // parts them again, carrying the car up to y = 4.
        var (low, high) = (l.Stop(car, (2.25, 0)), l.Stop(car, (5.25, 2)));
        l.Hydraulics().Delay(1);
        l.Resume(low);
        l.Hydraulics().Delay(1);
        l.Resume(high);

        // Each lift is a bracket on a parallelogram, which keeps it level.
        var first = b.Road((0.25, 0), (2, 0), (3.75, 0));
        b.Steel((0, 0), first[2]);
        b.Steel((0, -2), (3.75, -2));
        b.Steel((3.75, -2), first[2]);
        b.Wood(first[0], (1.25, -1), first[1]);
        b.Steel((1.25, -1), (3.75, -2));
        b.Beams(first[1], (3.75, -2));
        // From 2.83 m to 4.24 m: the bracket swings up 2 m and back about 0.6 m, so its road ends
        // near (3.2, 2). The other piston, at 0.78, brings its own road down to the same height
        // close by. Change either factor and the roads no longer meet.
        b.Piston((0, -2), first[1], 1.5);
        var second = b.Road((2.75, 4), (4.5, 4), (6.25, 4));
        b.Steel((6.5, 4), second[0]);
        b.Steel((6.5, 2.5), (2.75, 2.5));
        b.Beams(second[2], (2.75, 2.5), second[0]);
        b.Beams(second[1], (2.75, 2.5));
        b.Piston((6.5, 2.5), second[0], 0.78);
    }

    public static void Outpost_07(LevelPlan l, BridgePlan b)
    {
        l.Title("Counterweight", "One car wants to go up and a heavier one down. Can each be the other's engine?");
        l.Banks(10, looks: (2, 4), anchored: false).Platform(-8, 0, 2, foot: 0, anchored: false).Platform(10, 18, 2, foot: 0, anchored: false);
        l.Anchors((5, 1)).Platform(4.6, 5.4, 0.75, anchored: false).Bricks((0.1, Floor), 0.8, 4.75).Bricks((9.9, Floor), 0.8, 4.75);
        l.Materials(road: 6, steel: Any);
        var rider = l.Drive(Compact, from: (-3, 0), to: (-4, 2), facingLeft: false);
        var lowSeat = l.Stop(rider, (2, 0.25), reverse: true);
        var ballast = l.Drive(StationWagon, from: (13, 2), to: (14, 0), facingLeft: true).Delay(1);
        // The seats are 3 m and 2.25 m from the pivot at (5, 1). Leaving the plank's own weight
        // aside, the wagon has to weigh over a third more than the compact to tip it.
        var highSeat = l.Stop(ballast, (7.25, 1.5), reverse: true);
        l.Resume(lowSeat).Delay(5);
        l.Resume(highSeat);

        // Naming (5, 1) as a point of the road puts a joint on the anchor there, which the plank
        // turns on.
        var tips = b.Truss(b.Road((0.25, 0), (5, 1), (9.75, 2)), -1.25, Wood, Steel);
        b.Steel(tips[^1], (9.75, 2));
    }

    public static void Outpost_08(LevelPlan l, BridgePlan b)
    {
        l.Title("Dock Crane", "Two roads, one piston and a rock in the way. What picks a passenger up, keeps it level and sets it down?");
        l.Banks(9, right: 1.75, looks: (0, 3)).Pier(6.5, top: 1, width: 2).Platform(7.25, 9.25, 1.75, anchored: false);
        l.Materials(road: 2, steel: Any, pistons: 1, rope: Any).View((4.5, 7.5));
        var car = l.Drive(TukTuk);
        var seat = l.Stop(car, (2, 0));
        l.Hydraulics().Delay(1);
        l.Resume(seat).Delay(0.5);

        var cradle = b.Road((0, 0), (3.5, 0));
        P hook = (1.75, 5);
        // The cradle is 3.5 m long with its middle joint straight under the hook, so it hangs
        // level.
        b.Fan(Rope, hook, cradle);
        b.Split(cradle[0], cradle[1], hook);
        b.Steel((6.5, 1), (3.5, 2.5), hook, (5.25, 3), (6.5, 1));
        b.Steel((3.5, 2.5), (5.25, 3));
        // The piston halves from 3.95 m to about 2 m and turns the jib some 59 degrees about (6.5,
        // 1). The hook goes from (1.75, 5) to roughly (7.5, 7.1), which carries the cradle over
        // the rock and a little above the platform at 1.75.
        b.Piston(l.Right, (5.25, 3), 0.5);
    }

    public static void Outpost_09(LevelPlan l, BridgePlan b)
    {
        l.Title("Pancake", "The car is delivered by air, upside down. What flips it on to its wheels before it lands?");
        l.Banks(12, left: 5, looks: (1, 2)).Anchors((0, 2.5), (0, 0)).Balloon((4, 7), 0.5).Pier(6, top: -1.75).Materials(steel: Any);
        l.Drive(Car, from: (4, 6.75), tilt: 180, facingLeft: false).Delay(1);

        // It catches only the tail, so the nose drops and the wheels meet the slide.
        var spatula = b.Road((3.75, 4.75), (4.75, 5.25));
        b.Fan(Steel, (4, 7), spatula);
        b.Beams(spatula[0], (2, 5.5), (4, 7));
        b.Beams((2, 5.5), (0, 5));
        // The slide falls 3 m by x = 5.25 and then runs level, so the car's drop is turned into
        // forward speed.
        var slide = b.Road((1, 3), (2, 1.5), (3.5, 0.5), (5.25, 0), (7, 0), (8.75, 0), (10.5, 0), (12, 0));
        b.Steel((0, 2.5), slide[0]);
        b.Fan(Steel, (0, 0), slide[1..3]);
        b.Fan(Steel, (6, -1.75), slide[2..5]);
        b.Truss(slide[4..], -1);
    }

    public static void Outpost_10(LevelPlan l, BridgePlan b)
    {
        l.Title("Catapult", "One road, a latch and a very heavy block. How far can a falling weight throw a scooter?");
        l.Banks(12, right: 2.5, looks: (3, 5), anchored: false).Anchors((0, 0)).Platform(6, 7.5, 1, anchored: false).Anchors((7, 1));
        l.Materials(road: 2, steel: Any);
        l.Shape((9.75, 2.87), Box(1.5, 1.5), mass: 100).View((5.5, 9));
        var scooter = l.Drive(Scooter, to: (13.5, 2.5));
        var seat = l.Stop(scooter, (1, 0));
        l.Hydraulics().Delay(1);
        l.Resume(seat).Delay(0.5);

        // The block slides off its tray on the way down; the arm then slows and the scooter flies on.
        var spoon = b.Road((0, 0), (1.75, 0.5));
        var tray = b.Road((8.5, 2), (10.25, 2));
        b.Steel(tray);
        // The arm turns on (7, 1). The block rests 2.75 m beyond it and the scooter waits 6 m
        // before it, so the seat moves about 2.2 times as fast as the block falls.
        b.Steel(spoon[1], (3.75, 0.5), (7, 1), tray[0]);
        b.Steel((6, 3), (2.75, 2), spoon[0]);
        b.Beams(spoon[1], (2.75, 2), (3.75, 0.5), (6, 3), (7, 1), tray[1], (8.75, 3.75), (6, 3));
        b.Beams((7, 1), (8.75, 3.75), tray[0]);
        b.Steel((6, 3), tray[0]);
        // Once the scooter has gone, the arm swings on over its pivot and comes down on the far bank: the spoon's end is braced twice, in steel, to take it.
        b.Steel(spoon[1], (2.75, 2));
        b.Steel(spoon[0], (3.75, 0.5));
        // Opening spoon[0] frees the arm from the anchor at (0, 0), which holds it down against
        // the block.
        b.Split(spoon[0], spoon[1], (2.75, 2), (3.75, 0.5));
    }
}
