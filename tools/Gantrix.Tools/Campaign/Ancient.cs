/*
 * Fills in a set of bridge puzzles, one per method: the LevelPlan receives the wording, terrain,
 * building limits and running order of vehicles and hydraulic phases, and the BridgePlan receives
 * a bridge that answers the question. The methods neither call one another nor share state; they
 * only write to the two plans passed in. Within a method the level comes first, because the bridge
 * can take bank positions from it and tie pistons and split joints to the phases it returned. The
 * order of bridge calls matters too: Mirror reflects what has been laid so far, so one-sided parts
 * come after it.
 */
namespace Gantrix.Tools.Campaign;

static class Ancient
{
    public static void Medium_007(LevelPlan l, BridgePlan b)
    {
        l.Title("Balloon Festival", "Three balloons and only rope. Which of them is no use once the blimp comes through?");
        l.Banks(16, looks: (0, 1)).Balloon((3, 4), 0.55).Balloon((8, 5), 0.45).Balloon((13, 4), 0.55).Materials(wood: 0, rope: Any);
        var blimp = l.Fly(Blimp, (8, 3));
        l.Sail(Hoverboat).With(blimp);
        l.Drive(OldCar);

        var deck = b.Deck();
        // The 16 m deck has eight pieces and so nine joints, 0 to 8. This balloon takes joints 1
        // to 4 and the right-hand one takes 5 to 7; the end joints are left out because the banks
        // hold them. The middle balloon is not used, since its ropes would hang where the blimp
        // flies.
        b.Fan(Rope, (3, 4), deck[1..5]);
        b.Fan(Rope, (13, 4), deck[5..^1]);
    }

    public static void Level_034(LevelPlan l, BridgePlan b)
    {
        l.Title("Parting of the Ways", "Two travellers, one road, two flags. Can the bridge change where it leads?");
        l.Banks(8, looks: (2, 3)).Pier(6).Platform(8, 14, 2, foot: 0, anchored: false).Materials(steel: Any, pistons: 1);
        l.Drive(OldCar, from: (-2, 0));
        l.Hydraulics();
        l.Drive(TukTuk, from: (-4.75, 0), to: (11.5, 2));

        b.Truss(b.Deck(), 1.25);
        // The third argument is a length factor: 2.5 grows to about 3.33. That turns the deck
        // about its left end by some 15 degrees, which brings the far end, 8 m out, to about 2.1,
        // just over the platform at y = 2.
        b.Piston((6, -1.5), (4, 0), 1.33);
        b.Split(l.Right);
    }

    public static void Ancient_03(LevelPlan l, BridgePlan b)
    {
        l.Title("Just a Phase", "Each channel must open while the other is being crossed. Which piston belongs to which phase?");
        l.Banks(12, looks: (4, 5)).Island(4, 4).CliffAnchors().Controller();
        // The phase handles are kept because each channel has its own pair: the right leaf opens
        // in the first and shuts in the second, while the left leaf opens in the second and shuts
        // in the third.
        var first = l.Hydraulics();
        var tukTuk = l.Drive(TukTuk, from: (-2, 0), to: (17.5, 0));
        var island = l.Stop(tukTuk, (6.5, 0));
        l.Sail(TugBoatSmall, 9.25).With(tukTuk);
        var second = l.Hydraulics();
        var onward = l.Resume(island);
        l.Sail(TugBoatSmall, 2.75).With(onward);
        var third = l.Hydraulics();
        l.Drive(OldCar, from: (-4.75, 0), to: (15, 0));

        b.Truss(b.Road(l.Left, (4, 0)), 1);
        b.Mirror();
        // Comes after Mirror, although the two leaves match, because the pistons work in different
        // phases. Laid before it, this one would be copied to the other side together with its
        // timing.
        b.Piston((12, -2), (10, 0), 1.22).OnlyIn(first, second);
        b.Split((8, 0), (10, 0), (9, 1)).OnlyIn(first, second);
        b.Piston((0, -2), (2, 0), 1.22).OnlyIn(second, third);
        b.Split((4, 0), (2, 0), (3, 1)).OnlyIn(second, third);
    }

    public static void Ancient_04(LevelPlan l, BridgePlan b)
    {
        l.Title("Mind Your Head", "A low lintel, a tall bicycle, and nothing to build with but road. A taut road snaps: what about a slack one?");
        l.Banks(12, looks: (3, 2)).Gateway((6, Floor), 1.5, anchored: false).Materials(wood: 0);
        l.Drive(PennyFarthing, from: (-2, 0), to: (14.5, 0));

        // The seven pieces add up to about 12.5 m across a 12 m gap, so the road hangs in a sag
        // instead of being pulled straight. No two neighbouring points may be more than 2 m apart,
        // or an extra piece and joint would appear between them.
        b.Road(l.Left, (1.5, -0.75), (3.25, -1.25), (5, -1.5), (7, -1.5), (8.75, -1.25), (10.5, -0.75), l.Right);
    }

    public static void Level_036(LevelPlan l, BridgePlan b)
    {
        l.Title("Burning Bridges", "The way must be cleared, there are no pistons, and nobody is coming back. What can split joints do alone?");
        l.Banks(8, 2, 2, looks: (3, 0)).Materials(road: 4);
        l.Drive(OldCar);
        l.Hydraulics();
        l.Fly(Blimp, (4, 2.25)).Delay(0.5);

        b.Truss(b.Deck(), 1.25);
        // With both ends split, nothing holds the deck when the phase runs, and it drops out of
        // the blimp's path. The car must therefore be across before that phase.
        b.Split(l.Left);
        b.Split(l.Right);
    }

    public static void Hard_005(LevelPlan l, BridgePlan b)
    {
        l.Title("Either End", "Boats hug first one bank, then the other, and there is one piston. Which end is the hinge?");
        l.Banks(8, looks: (5, 4)).Balloon((4, 4), 0.5).Materials(pistons: 1, rope: Any).Controller();
        var leftUp = l.Hydraulics();
        l.Sail(Yacht, 1.4);
        var leftDown = l.Hydraulics();
        var rightUp = l.Hydraulics();
        l.Sail(TugBoat, 5.8);
        var rightDown = l.Hydraulics();
        l.Drive(OldCar);

        b.Truss(b.Deck(), 1.25);
        // No phases are named, so the piston works in all four: it halves from 4 to 2 and lifts
        // the middle, then lets it down, twice over. The split joints alone decide which end
        // rises.
        b.Piston((4, 4), (4, 0), 0.5);
        // While the left end is free the deck turns about the right bank, clearing the yacht at x
        // = 1.4. The next line swaps the roles for the tug at x = 5.8.
        b.Split(l.Left).OnlyIn(leftUp, leftDown);
        b.Split(l.Right).OnlyIn(rightUp, rightDown);
    }

    public static void Level_038(LevelPlan l, BridgePlan b)
    {
        l.Title("Ziggurat", "Nothing may be bolted to the monument. Can a bridge lean on what it cannot hold?");
        // The top step is just under the joints at y = 2, so that they are resting on it from the start.
        l.Banks(22, looks: (0, 3)).Bricks((11, Floor), 7, 4.4).Bricks((11, -0.5), 5, 1.2).Bricks((11, 0.7), 3, 1.17);
        l.Rubble((5.5, Floor), 4, 2.8).Rubble((17, Floor), 4, 3);
        var tukTuk = l.Drive(TukTuk, from: (-2, 0), to: (28, 0));
        l.Drive(SchoolBus, from: (-5.5, 0), to: (25.75, 0)).With(tukTuk).Delay(2);

        b.Truss(b.Road(l.Left, (9.75, 2)), 1.5);
        b.Mirror();
        // Spans the axis at x = 11, so it is laid after Mirror. Its outer points must equal the
        // end of the left ramp and its reflection, 22 - 9.75 = 12.25, for the three parts to join
        // up.
        b.Road((9.75, 2), (11, 2), (12.25, 2));
    }

    public static void Ancient_08(LevelPlan l, BridgePlan b)
    {
        l.Title("Cat's Back", "Flat for the blimp, humped for the tug, and the car will not wait. Can a bridge be open and crossed at once?");
        l.Banks(12, looks: (2, 5)).Balloon((2, 5), 0.4).Balloon((10, 5), 0.4).Materials(steel: Any, pistons: 2, rope: Any);
        l.Fly(Blimp, (6, 2.4));
        l.Hydraulics();
        var car = l.Drive(OldCar, from: (-2, 0));
        l.Sail(TugBoatSmall).With(car).Delay(1);

        b.Lace(b.Road(l.Left, (6, 0)), b.Wood((1, 1), (3, 1.25), (4.5, 0.75)));
        // Shortens from about 3.9 to 3.3 and so pulls its half upwards. It is laid before Mirror
        // so that the right half gets the same piston from the other balloon.
        b.Piston((2, 5), (3, 1.25), 0.84);
        b.Mirror();
        b.Split((6, 0));
    }

    public static void Ancient_09(LevelPlan l, BridgePlan b)
    {
        l.Title("Crossed Paths", "Both travellers go from a low road to the opposite high one. What if the hinge is in the middle?");
        l.Banks(10, looks: (4, 1), anchored: false).Bricks((5, Floor), 2.25, 3.8).Anchors((4, -1), (6, -1));
        l.Platform(-6, 0, 2, foot: 0, anchored: false).Platform(10, 16, 2, foot: 0, anchored: false).Materials(road: 6, steel: Any, pistons: 1);
        l.Drive(OldCar, to: (13.5, 2));
        l.Hydraulics();
        l.Drive(TukTuk, from: (13, 0), to: (-3.5, 2));

        var deck = b.Road((0.25, 0), (2, 0.37), (3.5, 0.68), (5, 1), (6.5, 1.32), (8, 1.63), (9.75, 2));
        b.Steel(b.Truss(deck, 1.5)[2..4]);
        b.Wood(deck[2..5]);
        b.Steel((4, -1), (5, 1), (6, -1));
        // The deck rocks on the fixed peak at (5, 1). Growing from 2.42 to 3.30 brings deck[1]
        // from (2, 0.37) to about (2, 1.63), the same slope reversed, so the left end finishes at
        // 2 and the right end at 0.
        b.Piston((4, -1), deck[1], 1.36);
    }

    public static void Ancient_10(LevelPlan l, BridgePlan b)
    {
        l.Title("Penny Wise", "The rider weighs next to nothing; the bridge itself is the load. What shape carries its own weight?");
        l.Banks(20, looks: (1, 2)).Rubble((4.5, Floor), 5, 3.2).Rubble((16, Floor), 4, 3);
        var rider = l.Drive(PennyFarthing, from: (-2, 0), to: (22.5, 0), speed: 1.2);
        l.Sail(Houseboat).With(rider).Delay(3);

        b.Truss(b.Road(Curve(l.Left, l.Right, 2.25)), 0.75);
    }

    public static void Level_037(LevelPlan l, BridgePlan b)
    {
        l.Title("Shutters", "Two decks stand in the yacht's way and there is one piston. How does one deck take the other with it?");
        l.Banks(14, looks: (1, 0), anchored: false).Platform(0, 6, 0, anchored: false).Platform(0, 6, 1.75, foot: 0, anchored: false);
        l.Platform(14.25, 20, 1.75, foot: 0, anchored: false).Anchors((6, 0), (6, 1.75), l.Right).Balloon((7.5, 5), 0.4);
        l.Materials(steel: Any, pistons: 1, rope: Any);
        l.Hydraulics();
        l.Sail(Yacht, 12.6);
        l.Hydraulics();
        var rider = l.Drive(PennyFarthing, from: (3, 1.75), to: (17.5, 1.75));
        l.Drive(TukTuk, from: (17.5, 0), to: (-1, 0)).With(rider);

        var (lower, upper) = (b.Road((6, 0), l.Right), b.Road((6, 1.75), (14, 1.75)));
        var tips = b.Truss(lower, 1.25);
        // Posts tie each lower joint to the one above it, so both decks turn together. Joint 0 is
        // skipped because both left ends are already anchors. The decks must have the same number
        // of joints, here five, for the shared index to hold.
        for (var i = 1; i < lower.Length; i++) b.Wood(lower[i], upper[i]);
        b.Wood(lower[1..3]);
        // Pulls on the lower deck only, shrinking from about 4.0 to 2.3; the posts pass the lift
        // to the upper deck.
        b.Piston((7.5, 5), tips[1], 0.57);
        b.Split(l.Right, lower[^2], tips[^1], upper[^1]);
    }

    public static void Level_035(LevelPlan l, BridgePlan b)
    {
        l.Title("Three Shrines", "A piston knows two positions, and there are three floors to serve. How many do two pistons know?");
        l.Banks(14, looks: (5, 3), anchored: false).Anchors(l.Left).Balloon((4, 5), 0.4).Materials(road: 4, steel: Any, pistons: 2, rope: Any);
        l.Platform(8, 14, -1.75, anchored: false).Platform(8.25, 14, 0, foot: -1.75, anchored: false).Platform(8, 14, 2, foot: 0, anchored: false);
        l.Drive(TukTuk, from: (-1.25, 0), to: (16, 0));
        var up = l.Hydraulics();
        l.Drive(PennyFarthing, from: (-3, 0), to: (11.5, 2));
        var down = l.Hydraulics();
        l.Drive(OldCar, from: (-5.25, 0), to: (11.75, -1.75));

        b.Truss(b.Road(l.Left, (8, 0)), 1.5);
        // Two pistons in a chain give three heights. In the first phase this one shrinks from 2.5
        // to 1.45, so the joint at x = 4 rises to 1.05 and the end at x = 8 to about 2.1, for the
        // floor at 2.
        b.Piston((4, 5), (4, 2.5), 0.58).OnlyIn(up, down);
        // In the second phase the upper piston returns to 2.5 while this one grows to 3.3. The
        // joint at x = 4 sinks to -0.8 and the end to about -1.6, close to the floor at -1.75.
        b.Piston((4, 2.5), (4, 0), 1.32).OnlyIn(down);
    }

    public static void Ancient_13(LevelPlan l, BridgePlan b)
    {
        l.Title("Passing Place", "The tuk-tuk has stalled in mid-bridge and the car is coming the other way. What takes its place when it is lifted?");
        l.Banks(10, looks: (2, 4)).CliffAnchors(1).Balloon((3, 4), 0.4).Balloon((7, 4), 0.4).Materials(steel: Any, pistons: 2, rope: Any);
        var stalled = l.Stop(l.Drive(TukTuk, from: (-1.75, 0), to: (12.25, 0)), (5.25, 0));
        l.Hydraulics().Delay(0.5);
        l.Drive(OldCar, from: (14.5, 0), to: (-4, 0));
        l.Hydraulics();
        l.Resume(stalled);

        b.Fan(Rope, (3, 4), b.Road(l.Left, (1.5, 0), (2.75, 0))[1..]);
        // Shrinks from 4 to 2.24, a lift of 1.76. The cage's lower road lies 1.75 below the upper
        // one, so it arrives level with the banks as the stalled tuk-tuk goes up.
        b.Piston((3, 4), (3, 0), 0.56);
        b.Mirror();
        b.Lace(b.Road((3, 0), (4, 0), (6, 0), (7, 0)), b.Road((3, -1.75), (7, -1.75)));
        // Hung from two pistons the cage would swing; this arm keeps it in line.
        b.Steel((0, -1), (3, -1.75));
        b.Steel((7, 0), (7, -1.75));
    }

    public static void Ancient_14(LevelPlan l, BridgePlan b)
    {
        l.Title("The Same Plank Twice", "Two gaps, and road for one. How does the bridge get ahead of its own traveller?");
        l.Banks(10, looks: (0, 5)).Platform(4, 6, 0, anchored: false).Platform(3.25, 6.75, 2.5).Balloon((5.75, 4.25), 0.4);
        l.Materials(road: 2, steel: Any, pistons: 3, rope: Any);
        var halfway = l.Stop(l.Drive(TukTuk), (5.25, 0));
        l.Hydraulics().Delay(0.5);
        l.Resume(halfway).Delay(0.5);

        var plank = b.Road((0.25, 0), (3.75, 0));
        b.Wood(plank[0], (2, -0.5), plank[2]);
        b.Wood(plank[1], (2, -0.5));
        // This arm and the rope below it are parallel, both running 3 across and 2.5 down, so the
        // plank stays level as it swings. When they lean the other way it has moved 6 m, from
        // 0.25..3.75 to 6.25..9.75, which fills the second gap.
        b.Steel((3.25, 2.5), plank[0], (3.25, 1.25), (3.25, 2.5));
        b.Rope((6.75, 2.5), plank[2]);
        // Turns the steel triangle about (3.25, 2.5) by shrinking from 3.9 to 2.0, the length that
        // matches the arm's swing of about 100 degrees.
        b.Piston((5.75, 4.25), (3.25, 1.25), 0.51);
    }

    public static void Ancient_15(LevelPlan l, BridgePlan b)
    {
        l.Title("The Grand Procession", "Three pilgrims, three routes and a tug, all through one junction. What has to move in each phase?");
        l.Banks(12, looks: (3, 1), anchored: false).Bricks((6, Floor), 1, 5.65).Anchors((6, 1)).Balloon((2.25, 4.25), 0.45).Balloon((9.75, 5.5), 0.4);
        l.Platform(-6, 0, 2, foot: 0, anchored: false).Platform(12, 18, 2, foot: 0, anchored: false).Materials(road: 6, steel: Any, pistons: 4, rope: Any);
        l.Drive(OldCar, from: (-2, 0), to: (18, 0), speed: 1.2);
        var first = l.Hydraulics();
        l.Drive(TukTuk, from: (-4.75, 0), to: (15, 2));
        var second = l.Hydraulics();
        l.Sail(TugBoat, 9.75);
        var third = l.Hydraulics();
        l.Drive(Scooter, from: (-2.5, 2), to: (14.5, 0));

        var west = b.Road((0.25, 0), (6, 1));
        b.Truss(west, 1);
        b.Mirror();
        b.Piston((2.25, 4.25), west[1], 0.66).OnlyIn(second);
        // Works twice: it shrinks in the first phase, raising the right end to the high road for
        // the tuk-tuk, and lets go again in the third.
        b.Piston((9.75, 5.5), (9.75, 2.75), 0.51).OnlyIn(first, third);
        // Adds its own lift in the second phase, so the leaf clears the tug, and then lowers with
        // the piston above it. The 12 is the width given to Banks and finds the reflection of
        // west[1]; the two must change together.
        b.Piston((9.75, 2.75), (12 - west[1].X, west[1].Y), 0.52).OnlyIn(second, third);
    }
}
