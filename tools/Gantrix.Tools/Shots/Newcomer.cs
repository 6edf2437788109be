/*
 * Plays the tutorial through simulated mouse input, led by the key of the info box on show.
 * FinishLesson reads Step, waits for the screen to settle, has Obey carry the step out and waits
 * for the key to change, until Step is empty. Obey clicks the button that ButtonFor names, or else
 * draws in world coordinates, which OnScreen converts. GoOn then leads from a won lesson to the
 * next level.
 */
using Point = (double X, double Y);

namespace Gantrix.Tools.Shots;

/// <summary>Does with the mouse what each step of the tutorial asks, and nothing else. The screenshots and the tests both follow it.</summary>
sealed class Newcomer(ScriptedHost host)
{
    /// <summary>Draws from the far end wherever there is a joint to start from.</summary>
    public bool Backwards { get; init; }

    /// <summary>Called before a panel that has come up is closed.</summary>
    public Action? AtEachNotice { get; init; }

    /// <summary>The term of the step that is showing; empty once the lesson is won.</summary>
    public static string Step =>
        World.simulationState == WorldBehaviourScript.SimulationState.Win && World.simulating ? ""
        : World.tutorialManager?.currentActiveEvents.OfType<TutorialEventInfoBox>().SingleOrDefault()?.localizedKey ?? "";

    static WorldBehaviourScript World => WorldBehaviourScript.Instance;

    /// <param name="atEachStep">Called when a step has settled on the screen, before it is obeyed.</param>
    public void FinishLesson(Action<string>? atEachStep = null)
    {
        // Step is also empty when no info box is showing, which ends the loop just as a win does.
        // Progress is seen by a change of key, so two steps in a row need different keys.
        for (var step = Step; step != ""; step = Step)
        {
            host.Seconds(0.6).Until(() => !World.cameraAnimating, seconds: 5);
            // Notices go first, so that the callback sees the step without a panel over it.
            CloseNotices();
            atEachStep?.Invoke(step);
            // The step may have passed during the waiting or the callback, and obeying it then
            // would act on the wrong one.
            if (Step == step) Obey(step);
            host.Until(() => Step != step, seconds: 40, $"{step} is over");
        }
        host.Seconds(1.5);
    }

    /// <summary>From the result panel to the next level.</summary>
    public void GoOn()
    {
        CloseNotices();
        host.Click("NextLevel").Seconds(2);
    }

    void CloseNotices()
    {
        // Looks again after each click, since closing one panel can bring up another.
        while (Array.Find(["RateLater", "GotIt"], host.IsShowing) is { } button)
        {
            AtEachNotice?.Invoke();
            host.Click(button).Seconds(1);
        }
    }

    void Obey(string step)
    {
        if (ButtonFor(step) is { } button)
        {
            host.Until(() => host.IsShowing(button), seconds: 20, $"{button} is showing").Seconds(0.5).Click(button);
            return;
        }
        switch (step)
        {
            case "LessonWelcome" or "LessonBudget" or "LessonSides": host.Click(Screen.Size / 2); break;
            case "LessonFirstRoad": Draw((0, 0), (2, 0)); break;
            case "LessonSecondRoad": Draw((2, 0), (4, 0)); break;
            case "LessonRoadAgain": Draw((0, 0), (2, 0)).Draw((2, 0), (4, 0)); break;
            // The apex has no joint yet, so Draw cannot turn the stroke round by itself. Backwards
            // therefore starts from the other foot, (2, 0) instead of (0, 0).
            case "LessonFirstTriangle": Draw((Backwards ? 2 : 0, 0), (1, 1.5)); break;
            case "LessonSecondTriangle": Draw((Backwards ? 4 : 2, 0), (3, 1.5)); break;
            // Drag ends exactly where told. Draw, with no joint at the end, would stop at (5.55,
            // -2.05).
            case "LessonBoxTruss": Drag((0.25, -0.75), (5.75, -2.25)); break;
            case "LessonTrussOnTop": Draw((0, 0), (1, 1.5)).Draw((6, 0), (5, 1.5)).Draw((2, 0), (3, 1.5)); break;
            case "LessonTrace": Draw((-1, 5.25), (15, 5.25)); break;
            case "LessonHangers":
                // The pairs come from the running tutorial event, so the strokes follow the
                // level's own data. Single throws unless exactly one such event is active.
                foreach (var pair in World.tutorialManager!.currentActiveEvents.OfType<TutorialEventRestrictSuspensionAnchors>().Single().pairs)
                    Draw(PointOf(pair.a), PointOf(pair.b));
                break;
            case "LessonPiston": Draw((1, -2), (2, 0)); break;
            case "LessonExtend":
                var hand = World.tutorialManager!.currentActiveEvents.OfType<TutorialEventAnimateBetweenObjects>().Single();
                Drag(PointOf(hand.fromObject), PointOf(hand.toObject));
                break;
            case "LessonBoxLeaf": Drag((-0.75, 2.5), (5.25, -2.5)); break;
            // Takes hold of the copy by its lowest anchor, the one with the smallest Y.
            case "LessonPlaceCopy": Drag(PointOf(World.clipboardManager.GetAnchors().MinBy(marker => marker.Position.Y)!), (11, -2)); break;
            case "LessonSplit": host.DoubleClick(OnScreen((6, 0))); break;
            case "LessonZoom": host.Scroll(OnScreen((6, 0)), 8); break;
            case "LessonProp": Draw((0, -2), (1.75, -0.5)); break;
            case "LessonMove": Drag((1.75, -0.5), (1.75, 0.5)); break;
            // A new tutorial step needs a case here or an arm in ButtonFor, or it ends in this
            // exception.
            default: throw new InvalidOperationException($"What does {step} ask for?");
        }
    }

    /// <summary>
    /// Null means that the step is no button press and Obey must draw. Any key containing "Run"
    /// falls to the start button, so such a key with another task needs an arm of its own above the
    /// last.
    /// </summary>
    static string? ButtonFor(string step) => step switch
    {
        "LessonPickWood" or "LessonPickWoodAgain" => "WoodTool",
        "LessonPickSelect" or "LessonPickSelectAgain" => "SelectTool",
        "LessonPickRope" => "RopeTool",
        "LessonPickTracer" => "TracerTool",
        "LessonPickPiston" => "HydraulicTool",
        "LessonPickSteel" => "SteelTool",
        "LessonPickMove" => "MoveTool",
        "LessonStress" => "Retry",
        "LessonDelete" => "Delete",
        "LessonFill" => "TracerFill",
        "LessonCopy" => "Copy",
        "LessonFlip" => "Flip Horizontal",
        "LessonPaste" => "Paste",
        _ => step.Contains("Run", StringComparison.Ordinal) || step == "LessonTryBareRoad" ? "StartButton" : null,
    };

    static Point PointOf(SceneObject go) => (go.Position.X, go.Position.Y);

    /// <summary>
    /// Worked out at the moment of each stroke, so it follows a camera that has moved since the
    /// last.
    /// </summary>
    static Vector2 OnScreen(Point point) => Camera.Main.WorldToScreenPoint(new((float)point.X, (float)point.Y, 0)).XY();

    /// <summary>
    /// Decides how Draw ends a stroke. With a joint at the end the stroke goes right to it and can
    /// be reversed; without one it stops 0.2 to the left and above, so (1, 1.5) becomes (0.8, 1.7).
    /// </summary>
    static bool HasJoint(Point point) => World.GetAnchorAtPoint(new((float)point.X, (float)point.Y), 100) != null;

    /// <summary>Nobody lets go exactly on a ring.</summary>
    Newcomer Draw(Point from, Point to) => !HasJoint(to) ? Drag(from, (to.X - 0.2, to.Y + 0.2)) : Backwards ? Drag(to, from) : Drag(from, to);

    /// <summary>
    /// Plays two frames after the stroke before the next can begin, and returns itself so that
    /// strokes can be chained.
    /// </summary>
    Newcomer Drag(Point from, Point to)
    {
        host.Drag(OnScreen(from), OnScreen(to), steps: 6).Frames(2);
        return this;
    }
}
