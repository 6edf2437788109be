/*
 * Scripts the tutorial levels as arrays of step objects, put together from the words of LessonKit.
 * Register ties a level's name to the method that builds its steps; the callback then switches on
 * that level's TutorialManager and spawns the steps beneath it. Within a lesson the order matters,
 * because later steps use pieces, selections and joints that earlier ones have given or asked for.
 * A moved point therefore has to be changed in each step that names it.
 */
using static Gantrix.Game.Content.Tutorials.LessonKit;
using static Gantrix.Game.World.WorldBehaviourScript;
using static Gantrix.Game.World.WorldBehaviourScript.BrushType;

namespace Gantrix.Game.Content.Tutorials;

/// <summary>
/// The tutorial's scripts. Their points are those of the levels in tools/Gantrix.Tools/Campaign/Tutorial.cs, and lie on the grid.
/// </summary>
public static class Lessons
{
    public static void Register()
    {
        Register("Tutorial_01", Basics);
        Register("Tutorial_02", Wood);
        Register("Tutorial_03", TrussBridge);
        Register("Tutorial_04", SuspensionBridge);
        Register("Tutorial_05", Drawbridge);
        Register(LevelManager.LastTutorial, Jump);
    }

    /// <summary>
    /// The steps come as a function so that each call of the callback builds new objects. The
    /// manager is looked for among inactive objects too, and the level must contain one, or the
    /// next line fails on null.
    /// </summary>
    static void Register(string levelName, Func<SceneObject[]> steps) => AuthoredScene.Register(levelName, level =>
    {
        var manager = level.configurationContainer.GetInChildren<TutorialManager>(includeInactive: true)!;
        manager.tutorialActive = manager.constrainsExist = manager.disableHint = true;
        manager.tutorialContainer = new SceneObject("Steps").With(steps()).Spawn(manager.Owner);
    });

    static SceneObject[] Basics() =>
    [
        Tell("LessonWelcome").View((2, 0), 4.75f),
        Draw("LessonFirstRoad", BrushRoad, Chain((0, 0), (2, 0))).Rings((2, 0)).Hand((0, 0), (2, 0)),
        Draw("LessonSecondRoad", BrushRoad, Chain((2, 0), (4, 0))).Rings((4, 0)).Hand((2, 0), (4, 0)),
        Tell("LessonBudget"),
        Run("LessonFirstRun"),
    ];

    /// <summary>
    /// Truss lists two sides for each tip and then the chord. For two tips that is five pieces, so
    /// [2..] drops the first triangle, which the step before has asked for, and leaves the second
    /// triangle's sides and the chord between the tips. A single tip yields no chord.
    /// </summary>
    static SceneObject[] Wood() =>
    [
        Draw("LessonRoadAgain", BrushRoad, Deck(4)).View((2, 0.25f), 4.75f).Rings((2, 0)).And(new TutorialEventShowStress()),
        Run("LessonTryBareRoad").And(Message(StaticStrings.Start)),
        // The failure is the lesson, so its panel offers neither a hint nor a way out.
        Step("LessonStress", new() { disableDrawing = true, disableBackToTitle = true }, duringRun: true).NoBuilding()
            .And(new TutorialEventPulsateFailTryAgain()).And(Message(StaticStrings.Stop)),
        Pick("LessonPickWood", BrushSegment).Introducing(UnlockablesManager.UnlockableTitle.Iron),
        Draw("LessonFirstTriangle", BrushSegment, Truss((1, 1.5f))).Rings((1, 1.5f)).Hand((0, 0), (1, 1.5f)),
        Draw("LessonSecondTriangle", BrushSegment, Truss((1, 1.5f), (3, 1.5f))[2..]).Rings((3, 1.5f)),
        Run("LessonRunTriangles"),
    ];

    /// <summary>
    /// The given truss hangs below the deck with its tips at -1.5. The box spans heights -0.75 to
    /// -2.25, so it takes in the tips but stays clear of the road at 0. Delete needs that
    /// selection, and the new truss is the old one mirrored upwards.
    /// </summary>
    static SceneObject[] TrussBridge() =>
    [
        Pick("LessonPickSelect", BrushSelect).View((3, 0), 5)
            .Given(BrushRoad, Deck(6)).Given(BrushSegment, Truss((1, -1.5f), (3, -1.5f), (5, -1.5f))),
        Box("LessonBoxTruss", (0.25f, -0.75f), (5.75f, -2.25f), TutorialEventWaitForSelection.Context.Tutorial3),
        Press("LessonDelete", new TutorialEventWaitForAction { actionType = TutorialEventWaitForAction.ActionType.Delete }),
        Pick("LessonPickWoodAgain", BrushSegment),
        Draw("LessonTrussOnTop", BrushSegment, Truss((1, 1.5f), (3, 1.5f), (5, 1.5f))).Rings((1, 1.5f), (3, 1.5f), (5, 1.5f)),
        Run("LessonRunTruss"),
    ];

    /// <summary>
    /// The traced line runs from -1 to 15, one unit past each end of the 14-unit deck. That deck is
    /// only given with the hangers, once the curve has been filled.
    /// </summary>
    static SceneObject[] SuspensionBridge() =>
    [
        Pick("LessonPickRope", BrushRope).View((7, 2.25f), 7.25f),
        Pick("LessonPickTracer", BrushLineTracer),
        Handle("LessonTrace").Rings((-1, 5.25f), (15, 5.25f)).Hand((-1, 5.25f), (15, 5.25f))
            .And(new TutorialEventWaitForTracerBetweenAnchorPoints { posA = new(-1, 5.25f, 0), posB = new(15, 5.25f, 0) }),
        // The next step counts on the four joints that this very curve is filled with.
        Press("LessonFill", Message(StaticStrings.FinishedFilling)).And(new TutorialEventHighlightTool { toolType = ToolType.TracerFill })
            .And(Lock(ToolType.TracerTangents)).And(Lock(ToolType.TracerShapes)).And(Lock(ToolType.TracerFlip))
            .And(Lock(ToolType.TracerClear)),
        Step("LessonHangers", new() { disableSimulation = true }, BrushRope).Given(BrushRoad, Deck(14))
            .And(new TutorialEventRestrictSuspensionAnchors()),
        Run("LessonRunSuspension"),
    ];

    /// <summary>
    /// The gap is 12 wide, so the copy's outline mirrors each x to 12 - x: the piston's foot goes
    /// from 1 to 11, while the joint at 6 stays put. Paste has to precede the split, which needs
    /// both halves there.
    /// </summary>
    static SceneObject[] Drawbridge()
    {
        // The tips are uneven so that the flipped copy meets five joints in one place only.
        var leaf = Truss((1, 1.75f), (2.75f, 1.5f), (4.75f, 1.25f));
        // The piston points along (1, 2), so half its length past the end is (2.5, 1). The ring
        // below, at (2.67, 1.34), is on the same line; move the piston and the ring must follow.
        var piston = Chain((1, -2), (2, 0));
        return
        [
            Pick("LessonPickPiston", BrushPiston).View((6, 0.75f), 6.75f)
                .Given(BrushRoad, Deck(12)).Given(BrushSegment, leaf),
            Draw("LessonPiston", BrushPiston, piston).Rings((2, 0)).Hand((1, -2), (2, 0)),
            // Fully out, the handle stops half the piston's length past its end, farther than it looks. The ring lies just
            // beyond that point, along the piston, so that the handle is all the way out wherever it is pulled into the ring.
            Handle("LessonExtend").NoBuilding().Rings((2.67f, 1.34f)).Hand((1.5f, -1), (2.67f, 1.34f), out var pull)
                .And(new TutorialEventWaitForPistonExtension { demonstration = pull }),
            Pick("LessonPickSelectAgain", BrushSelect),
            Box("LessonBoxLeaf", (-0.75f, 2.5f), (5.25f, -2.5f), TutorialEventWaitForSelection.Context.Tutorial6),
            Press("LessonCopy", new TutorialEventWaitForAction { actionType = TutorialEventWaitForAction.ActionType.Copy }),
            Press("LessonFlip", new TutorialEventWaitForFlip()),
            Handle("LessonPlaceCopy").Outline([.. leaf.Concat(piston).Select(piece => piece with { X = 12 - piece.X, Z = 12 - piece.Z })])
                .Hand((4, 1), (9, 0.5f)).And(new TutorialEventWaitForClipboardAlignment()),
            Press("LessonPaste", new TutorialEventWaitForAction { actionType = TutorialEventWaitForAction.ActionType.Paste }),
            Handle("LessonSplit").NoBuilding().SplitAt((6, 0)),
            // From this view, also a player who has already zoomed in has some zooming left to do.
            Handle("LessonZoom").NoBuilding().View((6, 0.5f), 5.5f).And(Message("TutorialZoomIn")),
            Tell("LessonSides").View((6, 0.5f), 2.5f)
                .And(new TutorialEventUserNotificationDismiss { notification = Static.UserNotification.ZoomIntoSplitJoint }),
            Run("LessonRunDrawbridge").View((6, 0.75f), 6.75f),
        ];
    }

    /// <summary>
    /// The given road slopes down to (1.75, -0.5), and the prop must end in that same joint to hold
    /// it. The move then lifts the joint by one unit to (1.75, 0.5), which turns the slope into a
    /// ramp. Only this lesson reports the tutorial as complete.
    /// </summary>
    static SceneObject[] Jump() =>
    [
        Pick("LessonPickSteel", BrushSegmentStrong).View((2.75f, 0.25f), 5.5f).Given(BrushRoad, Chain((0, 0), (1.75f, -0.5f))),
        Draw("LessonProp", BrushSegmentStrong, Chain((0, -2), (1.75f, -0.5f))).Hand((0, -2), (1.75f, -0.5f)),
        Pick("LessonPickMove", BrushMove),
        Step("LessonMove", new() { disableMove = false, disableDrawing = true, disableSimulation = true })
            .Rings((1.75f, 0.5f)).Hand((1.75f, -0.5f), (1.75f, 0.5f)).And(new TutorialEventWaitForMove { target = new(1.75f, 0.5f) }),
        Run("LessonRunJump").And(new TutorialEventTutorialComplete()),
    ];

    /// <summary>
    /// Step locks only the brushes of the build bar, so the tracer's own tools have to be locked
    /// one by one.
    /// </summary>
    static TutorialEvent Lock(ToolType tool) => new TutorialEventSeToolState { toolType = tool, enabled = false };
}
