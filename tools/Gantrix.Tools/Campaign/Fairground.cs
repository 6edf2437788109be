/*
 * Describes puzzles built round jumps, loose objects and stops, each paired with a bridge that
 * solves it. A method first gives the level its terrain, shapes and timed vehicles, then lays
 * roads and braces the joints they return, often picking them by index. The private helpers at the
 * end compute outlines for some of the shapes; Turned and Ring both go through Polar, which works
 * in degrees. Many positions depend on each other, such as take-off heights, swing lengths and
 * gaps between loose shapes and the road, so a change to one number usually calls for a check of
 * its partners.
 */
namespace Gantrix.Tools.Campaign;

static class Fairground
{
    public static void Fairground_01(LevelPlan l, BridgePlan b)
    {
        l.Title("Roll Up, Roll Up", "The truck has to nose a giant drum across ahead of it. What does a bridge for one make of two?");
        // The disc has radius 1 and its centre is at 1.11, so it starts 0.11 clear of the ground
        // instead of overlapping it.
        l.Banks(10, looks: (0, 1)).Shape((-1.5, 1.11), Disc(1, 32), mass: 20).Bricks((20.5, 0), 1, 1.5).Materials(steel: Any).Budget(11000);
        l.Drive(IceCreamTruck, from: (-4.5, 0));

        var tips = b.Truss(b.Deck(), 1.75);
        b.Steel(tips[..4]);
        b.Steel((0, 0), tips[0], (2, 0));
    }

    public static void Fairground_02(LevelPlan l, BridgePlan b)
    {
        l.Title("Safety Net", "The ramp is built and the rider will fall short. Where will he come down, and how hard?");
        l.Banks(12, left: 2, right: 1.5, looks: (2, 3), anchored: false).Ramp((-4.5, 2), (0, 3), anchored: false).Anchors((12, 1.5), (12, -1));
        l.Materials(road: 3, steel: Any);
        l.Drive(Chopper, from: (-8, 2), to: (16, 1.5), speed: 1.85);

        // Three pieces make joints at x = 6, 8, 10 and 12, and the last one falls on the anchor at
        // (12, 1.5). The near end is held only by the beams below.
        var net = b.Road((6, 1.5), (12, 1.5));
        b.Steel(net[0], (9, -0.5), (12, -1), net[2]);
        b.Beams(net[1], (9, -0.5), net[2]);
        b.Wood(net[2..]);
    }

    public static void Fairground_03(LevelPlan l, BridgePlan b)
    {
        l.Title("Walk the Plank", "Three roads for sixteen metres, and two loose planks about to drop. What can they come to rest on?");
        l.Banks(16, looks: (4, 5)).CliffAnchors(1.5).Pier(8).Anchors((7.25, -2), (8.75, -2)).Materials(road: 3).Budget(4500);
        // Each plank is 6.5 long. The left one covers x = 1 to 7.5 and drops on to the roads at
        // 0..2 and 7..9; the right one covers 8.5 to 15 in the same way. They overlap the middle
        // road by just 0.5, so shifting either could make it miss.
        l.Shape((4.25, 0.4), Plank(6.5), mass: 10).Shape((11.75, 0.4), Plank(6.5), mass: 10);
        l.Drive(MonsterTruck, speed: 0.7);

        b.Road((0, 0), (2, 0));
        b.Wood((0, -1.5), (1, -1), (2, 0));
        b.Wood((0, 0), (1, -1));
        b.Wood((8, -1.5), (7, 0));
        b.Mirror();
        // Crosses the axis at x = 8, so it is laid after Mirror and not before. It is the third
        // and last road piece allowed.
        b.Road((7, 0), (9, 0));
        b.Wood((7.25, -2), (7, 0));
        b.Wood((8.75, -2), (9, 0));
    }

    public static void Fairground_04(LevelPlan l, BridgePlan b)
    {
        l.Title("Big Dipper", "The track must touch two dips and a crest. Where does a fast car press hardest, and where does it take off?");
        l.Banks(22, left: 3, right: 1, looks: (1, 4)).Pier(6, top: -1.25).Pier(17, top: -2).Materials(steel: Any);
        var car = l.Drive(SportsCar, from: (-4, 3), to: (27, 1), speed: 0.8);
        // The two dip marks are 0.75 below the road and the crest mark is 0.5 above it, matching
        // the joints at (6, 0.5), (11.5, 1.5) and (17, 0.25).
        foreach (var at in new P[] { (6, -0.25), (11.5, 2), (17, -0.5) }) l.Checkpoint(car, at);

        var track = b.Road((0, 3), (1.75, 2.5), (3.25, 1.5), (4.5, 0.75), (6, 0.5), (7.75, 0.75), (9.5, 1.5), (11.5, 1.5),
            (13.5, 1.5), (15.25, 0.75),
            (17, 0.25), (18.75, 0.25), (20.5, 0.5), (22, 1));
        b.Lace(track, b.Wood((1.5, 3.75), (3, 3), (4.5, 2.25), (5.75, 1.75), (7, 2), (8.5, 2.5), (10.5, 2.75), (12.5, 2.75),
            (14.5, 2.5), (16.25, 1.75),
            (18, 1.5), (19.5, 1.75), (21, 2)));
        b.Steel((10.5, 2.75), (12.5, 2.75), (14.5, 2.5));
        // Index 4 is the joint at (6, 0.5), over the first pier, and index 10 below is (17, 0.25),
        // over the second. This holds only while neighbouring points in the track are at most 2 m
        // apart, as a longer step would add a joint.
        b.Steel(track[4], (6, -1.25));
        b.Steel(track[10], (17, -2));
    }

    public static void Level_040(LevelPlan l, BridgePlan b)
    {
        l.Title("Through the Hoop", "The only way past the tower is its window. What slope puts the top of a jump just there?");
        l.Banks(13, looks: (5, 2)).Anchors((0, -2)).Bricks((8, Floor), 1.5, 6.9).Gateway((8, 2), 0.7, anchored: false);
        l.Materials(road: 2, steel: Any);
        var bike = l.Drive(Chopper, from: (-10, 0), to: (20, 0), speed: 2.2);
        l.Checkpoint(bike, (8, 2.5));

        var ramp = b.Road((0, 0), (1.75, 0.5), (3.25, 1.5));
        b.Steel((0, -2), ramp[1]);
        b.Steel((0, -2), (2.75, -0.25), ramp[2]);
        b.Wood((2.75, -0.25), ramp[1]);
    }

    public static void Level_039(LevelPlan l, BridgePlan b)
    {
        l.Title("See-Saw", "The plank tips whichever way the van stands. What meets its low end, and what catches the high one?");
        l.Banks(16, looks: (3, 0)).CliffAnchors().Materials(road: 4, steel: Any);
        l.Shape((8, 0), [(-1.5, Floor), (1.5, Floor), (0.12, 0.3), (0, 1.1), (-0.12, 0.3)]);
        // The notch at (0, 0) sits 0.02 above the pivot's point, 1.12 against 1.1. Turning the
        // outline 9 degrees anticlockwise lowers the left end to about 0.2 above the ledge, so the
        // van meets the low side first.
        l.Shape((8, 1.12), Turned([(-5.25, -0.1), (-0.5, -0.25), (-0.35, -0.45), (0, 0), (0.35, -0.45), (0.5, -0.25),
            (5.25, -0.1), (4.5, 0.1), (-4.5, 0.1)], 9), mass: 12);
        l.Drive(Van);

        var ledge = b.Road((0, 0), (1.75, 0), (3.5, 0));
        b.Fan(Steel, (0, -2), ledge[1..]);
        b.Wood(ledge);
        // Copies the ledge to the far side. The ledges end at x = 3.5 and 12.5 while the plank
        // reaches about 2.8 and 13.2, so each end has road beneath it when it tips.
        b.Mirror();
    }

    public static void Level_041(LevelPlan l, BridgePlan b)
    {
        l.Title("No Overtaking", "The truck sets off first and will park in the rider's way. Where on a single lane can he get past it?");
        l.Banks(10.5, left: 3.5, looks: (3, 5)).Anchors((0, 1.5)).Pier(6.5, top: -2).Materials(steel: Any).Bricks((22, 0), 1, 1.5);
        var slow = l.Drive(IceCreamTruck, from: (-2, 3.5), to: (13.5, 0));
        l.Drive(Chopper, from: (-10, 3.5), to: (16.5, 0), speed: 2.5).With(slow).Delay(1.5);

        var dip = b.Road((0, 3.5), (1.75, 2.75), (3.25, 1.5), (4.75, 0.25), (6.5, 0), (8.5, 0), (10.5, 0));
        // Takes joints 1 and 2; the next fan takes 3 to 5. Joints 0 and 6 lie on the banks and
        // need no brace.
        b.Fan(Steel, (0, 1.5), dip[1..3]);
        b.Fan(Steel, (6.5, -2), dip[3..6]);
    }

    public static void Fairground_08(LevelPlan l, BridgePlan b)
    {
        l.Title("Two Buses Long", "The rider clears the buses, and then they drive home. Can one span be his landing and their bridge?");
        l.Banks(20, left: 1.5, looks: (4, 3)).Island(4, 8).Pier(17, top: -1.75).Bricks((31.5, 0), 1, 1.5).Materials(road: 6, steel: Any);
        l.Drive(Chopper, from: (-10, 1.5), to: (26, 0), speed: 2.4, weight: 0.6);
        l.Drive(SchoolBus, from: (10, 0), to: (27.5, 0));
        l.Drive(SchoolBus, from: (6, 0), to: (23.5, 0));

        var ramp = b.Road((0, 1.5), (1.75, 1.75), (3.5, 2.25));
        b.Beams(ramp[1], (4, 0), ramp[2]);
        // Starts at the island's right edge, 4 + 8 = 12. Its four pieces and the two of the ramp
        // use up the limit of 6.
        var deck = b.Road((12, 0), (20, 0));
        b.Fan(Steel, (17, -1.75), deck[1..^1]);
        b.Steel(deck[2..]);
    }

    public static void Fairground_09(LevelPlan l, BridgePlan b)
    {
        l.Title("Dunk Tank", "A drum too big for the gate drops on to the bridge. How does a bridge get rid of its load, and mend itself?");
        l.Banks(8, left: 1.5, right: 1.5, looks: (2, 5)).Anchors((0, -1.5), (8, -1.5)).Gateway((12.5, 1.5), 0.6, anchored: false);
        l.Shape((3.25, 3.02), Disc(1.4, 24), mass: 12).Materials(road: 4, steel: Any, pistons: 1);
        l.Hydraulics().Delay(1);
        l.Hydraulics().Delay(1);
        l.Drive(IceCreamTruck, from: (-4.5, 1.5), to: (15, 1.5));

        b.Truss(b.Road(l.Left, (4, 1.5)), 1.5);
        b.Mirror();
        // Left out of the mirrored half on purpose: it shrinks from 3.6 to 1.8 and pulls the left
        // leaf down, which tips off the drum resting on it.
        b.Piston((0, -1.5), (2, 1.5), 0.5);
        // The right leaf gets a fixed strut where the left has a piston, so it stays put while the
        // joint at x = 4 is open. The second phase brings the left leaf back up to meet it.
        b.Steel((8, -1.5), (6, 1.5));
        b.Steel((5, 3), (7, 3));
        b.Split((4, 1.5));
    }

    public static void Fairground_10(LevelPlan l, BridgePlan b)
    {
        l.Title("Helter-Skelter", "Down the tower in three flights, turning twice. How does a car leave a landing by the side it came in?");
        l.Banks(16, left: 7, looks: (0, 4)).Platform(10, 15, 4).Platform(0.5, 5, 1).Anchors((0, 5), (16, -2)).Pier(10.5, top: -1.25);
        l.Materials(steel: Any);
        var car = l.Drive(Car, from: (-3, 7), speed: 1.2, inOrder: true);
        // The car halts on the upper landing and leaves backwards, as the next flight starts at
        // the same edge, x = 10, where it came in. The line below does the same on the lower
        // landing.
        l.Resume(l.Stop(car, (13, 4), reverse: true, speed: 1.2));
        l.Resume(l.Stop(car, (2.5, 1), reverse: true));

        // Four pieces, ending at x = 7.75: the car drops from there to the landing at x = 10, and
        // the gap leaves room for the second flight underneath.
        var top = b.Road((0, 7), (7.75, 5.5));
        var tips = b.Truss(top, -1.25);
        b.Wood((0, 5), tips[0]);
        b.Beams(tips[^1], (10, 4), top[^1]);
        var middle = b.Road((10, 4), (6.5, 2.75));
        b.Beams(middle[2], (8.25, 1.75), middle[1]);
        b.Beams((8.25, 1.75), (10, 4));
        b.Beams(middle[2], (5, 1));
        b.Wood(middle);
        var bottom = b.Road((5, 1), (10.5, 0.25), (16, 0));
        // The two slices share joint 3, at (10.5, 0.25), straight above the pier. One truss ends
        // there and the next begins, and the post below carries that joint.
        b.Truss(bottom[..4], -1);
        b.Truss(bottom[3..], -1);
        b.Wood((10.5, -1.25), bottom[3]);
    }

    public static void Fairground_11(LevelPlan l, BridgePlan b)
    {
        l.Title("Domino", "The truck knocks the tall slab flat, and it is too short to reach. What can take the blow and carry on from there?");
        l.Banks(11, looks: (1, 3), anchored: false).Anchors((11, 0), (11, -2)).Pier(6.5, top: -1.75).Materials(road: 3, steel: Any);
        // Falling to the right about its corner at x = -1.35, the 6.5 side reaches x = 5.15, only
        // 0.15 past the start of the deck at x = 5. Moving the slab or the deck needs that overlap
        // checked again.
        l.Shape((-1.5, 0.11), [(-0.15, 0), (0.15, 0), (0.15, 6.5), (-0.15, 6)], mass: 6);
        var truck = l.Drive(MonsterTruck, from: (-5, 0), speed: 0.6);
        // The pause leaves the slab time to fall and settle before the truck drives over it.
        l.Resume(l.Stop(truck, (-1.6, 0))).Delay(3.5);

        var deck = b.Road((5, 0), (11, 0));
        b.Fan(Steel, (6.5, -1.75), deck[..2]);
        b.Steel(deck[..2]);
        b.Truss(deck[1..], -1);
    }

    public static void Fairground_12(LevelPlan l, BridgePlan b)
    {
        l.Title("Dodgems", "Two jumpers set off at each other in the same instant. How do they miss?");
        l.Banks(12, looks: (2, 0)).Platform(-11.5, 0, 3.5, foot: 0, anchored: false).Platform(12, 23.5, 3.5, foot: 0, anchored: false);
        l.Anchors((0, 3.5), (12, 3.5), (0, 1.75), (12, 1.75)).Materials(road: 4, steel: Any);
        // Both riders start together, 8 m short of their edges and at the same speed. The left
        // ramp climbs to y = 4 while the other road drops to 3 and ends at x = 6.75, so they pass
        // at different heights.
        var first = l.Drive(Chopper, from: (-8, 3.5), to: (15, 3.5), speed: 2.1);
        l.Drive(Chopper, from: (20, 3.5), to: (-4, 0), speed: 2.1).With(first);

        var high = b.Road((0, 3.5), (1.75, 4));
        b.Beams((0, 1.75), high[1]);
        var low = b.Road((12, 3.5), (10.25, 3.25), (8.5, 3), (6.75, 3));
        b.Beams(low[1], (12, 1.75), (9.5, 1.5), low[1]);
        b.Beams(low[2], (9.5, 1.5), low[3]);
        b.Wood(low[..3]);
    }

    public static void Fairground_13(LevelPlan l, BridgePlan b)
    {
        l.Title("Human Cannonball", "Two riders at one speed, one for the stalls and one for the gallery. Can the same ramp be aimed twice?");
        l.Banks(12, looks: (3, 1)).Anchors((0, -2)).Platform(11, 22, 3, foot: 0, anchored: false).Materials(road: 2, steel: Any, pistons: 1);
        l.Drive(Chopper, from: (-8, 0), to: (16, 0), speed: 2.3);
        l.Hydraulics();
        l.Drive(Chopper, from: (-10.5, 0), to: (14, 3), speed: 2.3);

        var ramp = b.Road((0, 0), (1.75, 0.25), (3.5, 0.75));
        b.Steel(ramp[0], (2.25, -0.75), ramp[1]);
        b.Steel((2.25, -0.75), ramp[2]);
        // The first rider uses the ramp as built. The piston then grows from 2.57 to 3.09, turning
        // it about (0, 0) by nearly 18 degrees, and the lip goes from 0.75 to about 1.8 for the
        // gallery.
        b.Piston((0, -2), (2.25, -0.75), 1.2);
    }

    public static void Fairground_14(LevelPlan l, BridgePlan b)
    {
        l.Title("Swingboat", "Two roads, two balloons and no pistons. What carries the car across once the latch lets go?");
        l.Banks(13, left: 1, looks: (4, 2), anchored: false).Anchors((0, 1)).Balloon((5, 6.5), 0.6).Balloon((9, 6.5), 0.6);
        l.Materials(road: 2, rope: Any);
        var car = l.Drive(Car, to: (17, 0));
        var seat = l.Stop(car, (2.25, 1));
        l.Hydraulics().Delay(1);
        l.Resume(seat).Delay(1.2);

        var boat = b.Road((0, 1), (4, 1));
        b.Truss(boat, -0.75);
        // Runs parallel to the rope on the next line, both 5 across and 5.5 down, so the boat
        // stays level. A full swing carries it 10 m, from 0..4 to 10..14, which reaches the bank
        // at x = 13.
        b.Rope((9, 6.5), boat[2]);
        b.Rope((5, 6.5), boat[0]);
        // The bank joint is the latch: once it opens, only the ropes hold the boat and its weight
        // does the swinging. The car waits on board and drives on 1.2 after the release.
        b.Split(boat[0], boat[1], (1, 0.25), (5, 6.5));
    }

    public static void Fairground_15(LevelPlan l, BridgePlan b)
    {
        l.Title("Loop the Loop",
            "The way into the ring crosses the way out. Can the rider fly over a hole the first time, and dive through it the second?");
        l.Banks(18, left: 4, looks: (1, 0)).Anchors((0, 2)).Pier(7, top: -2).Pier(12, top: -2).Materials(steel: Any);
        // The arc covers 300 degrees and leaves the lower left open, between 200 and 260. The
        // rider comes in through that opening from the left and drops out through it on to the
        // road below.
        l.Shape((8.5, 7.25), Ring(3.25, -100, 200)).Platform(8.25, 9.75, 3.6, anchored: false);
        var bike = l.Drive(Chopper, from: (-10.5, 4), to: (21, 0), speed: 2.5);
        l.Checkpoint(bike, (8.5, 8.75));

        var runIn = b.Road((0, 4), (4, 4), (5.75, 4.25));
        b.Beams(runIn[1], (0, 2), (3, 2.5), runIn[1]);
        b.Beams(runIn[2], (3, 2.5), runIn[3]);
        // Starts straight below the end of the run-in, at x = 5.75, so a rider falling through the
        // gap beyond it lands on the steep part and is turned towards the right bank.
        var runOut = b.Road((5.75, 2.5), (6.5, 0.75), (7.5, -0.25), (9.25, -0.75), (11.25, -0.75), (13, -0.5), (14.75, -0.25),
            (16.5, 0), (18, 0));
        b.Steel(runOut[..4]);
        b.Steel((3, 2.5), runOut[0]);
        // The fans share joint 3, and the second also shares joint 6 with the truss that follows,
        // so no stretch between the piers and the bank is left without support.
        b.Fan(Steel, (7, -2), runOut[1..4]);
        b.Fan(Steel, (12, -2), runOut[3..7]);
        b.Truss(runOut[6..], -1);
    }

    /// <summary>Its ends are bevelled, for wheels to climb.</summary>
    static P[] Plank(double length) => [(-length / 2, -0.1), (length / 2, -0.1), (length / 2 - 0.5, 0.1), (0.5 - length / 2, 0.1)];

    /// <summary>
    /// Each point becomes a distance and an angle from the origin, gains the extra degrees and is
    /// turned back into coordinates; (1, 0) turned by 90 becomes (0, 1). A point at the origin
    /// stays there, because its distance is zero. Positive angles turn anticlockwise.
    /// </summary>
    static P[] Turned(P[] outline, double degrees) =>
        [.. outline.Select(p => Polar(p.DistanceTo((0, 0)), double.RadiansToDegrees(Math.Atan2(p.Y, p.X)) + degrees))];

    /// <summary>Part of a ring with this inner radius, anticlockwise between two angles.</summary>
    static P[] Ring(double radius, double from, double to)
    {
        // 41 angles make 40 equal steps with both ends included; from -100 to 200 each step is 7.5
        // degrees. The divisor has to be 40.0, since whole-number division would give 0 for every
        // step but the last.
        var angles = Enumerable.Range(0, 41).Select(i => double.Lerp(from, to, i / 40.0)).ToList();
        // The outer edge, 0.3 further out, runs forwards and the inner edge backwards, so the 82
        // points go once round the band. Without Reverse the outline would cross itself.
        return [.. angles.Select(angle => Polar(radius + 0.3, angle)), .. angles.Select(angle => Polar(radius, angle)).Reverse()];
    }

    /// <summary>
    /// CosPi and SinPi take half turns, hence the division by 180, and give exact results at right
    /// angles: at 90 degrees X is exactly 0.
    /// </summary>
    static P Polar(double radius, double degrees) => (radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));
}
