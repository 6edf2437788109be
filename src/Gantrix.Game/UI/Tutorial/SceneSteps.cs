using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>Runs a script's own line when its step shows, to bind what does not exist before then.</summary>
public sealed class TutorialEventCall(Action action) : TutorialEvent
{
    public override void ShowEvent() => action();
}

/// <summary>Builds for the player what the lesson is not about.</summary>
public sealed class TutorialEventBuild : TutorialEvent
{
    public BrushType brushType;

    /// <summary>Each from (X, Y) to (Z, W).</summary>
    public required List<Vector4> pieces;

    public override void ShowEvent()
    {
        foreach (var piece in pieces)
            Controller.ConnectAnchors(AnchorAt(new(piece.X, piece.Y)), AnchorAt(new(piece.Z, piece.W)), brushType, false, -1, true, false);
    }

    static SceneObject AnchorAt(Vector2 point) =>
        Controller.GetAnchorAtPoint(point, 100) ?? Controller.CreateAnchorAtPosition(point, false, false, -1);
}

/// <summary>Colours the bridge by stress for the rest of the lesson, whatever the player's setting is.</summary>
public sealed class TutorialEventShowStress : TutorialEvent
{
    public override void ShowEvent() => Controller.stressShowing = true;

    protected override void OnDestroy() => WorldBehaviourScript.Existing?.stressShowing = SettingsManager.Existing?.showStress > 0;
}

/// <summary>Gives the newest piston its handle back, and waits until that has been pulled all the way out.</summary>
public sealed class TutorialEventWaitForPistonExtension : TutorialListener
{
    /// <summary>Starts on the handle, wherever the new piston put it, and ends where the lesson's ring is.</summary>
    public required TutorialEventAnimateBetweenObjects demonstration;

    PistonBehaviourScript? piston;

    protected override string Message => "PistonExpansionTutorial";

    public override void ShowEvent()
    {
        base.ShowEvent();
        piston = NewPiece as PistonBehaviourScript;
        // The piston is still being made: its handle is about to be taken away, and it has not laid itself out.
        After(Wait.EndOfFrame, OfferHandle);
    }

    public override void HideEvent()
    {
        base.HideEvent();
        StopRoutines();
        if (piston.Exists()) piston.DisableSlider();
    }

    void OfferHandle()
    {
        if (!piston.Exists()) return;
        piston.pistonSlider.Active = true;
        demonstration.fromObject.Position2D = piston.pistonSlider.Position2D;
        demonstration.ShowEvent();
    }
}

/// <summary>Waits until the player has dragged a joint to a point, or near enough to drop it there.</summary>
public sealed class TutorialEventWaitForMove : TutorialEvent
{
    const float CatchRange = 0.3f;

    public Vector2 target;

    protected override void OnLateUpdate()
    {
        if (!showing || Controller.selectedAnchor is not { } held || Vector2.Distance(held.Position2D, target) > CatchRange) return;
        if (held.Position2D != target && !Controller.AttemptAnchorMoveToPosition(target)) return;
        Controller.ForceInterruptDrawing();
        NextStep();
    }
}
