/*
 * Drives the lesson steps about selecting, copying, flipping and pasting part of a bridge. The
 * behaviours wait for a broadcast through TutorialListener, whose Heard sets the buttons or the
 * clipboard as needed and calls NextStep. NextStep hides this step and shows the following one
 * before it returns, so whatever Heard changes has to be settled first. Locks and buttons set here
 * stay as they are in the next step, until something else changes them.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>Waits for a box round exactly what the lesson is about, and leaves only the button that the next step needs.</summary>
public sealed class TutorialEventWaitForSelection : TutorialListener
{
    /// <summary>A truss without its road, to be deleted; or the leaf of a drawbridge, to be copied.</summary>
    public enum Context { Tutorial3, Tutorial6 }

    public string errorText = "";
    public Context context;

    protected override string Message => StaticStrings.CheckTutorialStepSelectArea;

    public void CheckDelete() => CheckCopy();

    /// <summary>
    /// Ends the step without counting the selection; only Heard does that.
    /// </summary>
    public void CheckCopy()
    {
        Manager.disableInteraction = false;
        NextStep();
    }

    protected override void Heard()
    {
        var (manager, isTruss) = (Manager, context == Context.Tutorial3);
        var (wood, roads) = (Selected(BaseGamePiece.ObjectType.Segment), Selected(BaseGamePiece.ObjectType.Road));
        // The counts must match exactly: with Tutorial3, 3 anchors, 8 wood and no road pass, while
        // a ninth piece of wood or a single road fails.
        var isRight = isTruss
            ? (Selected(BaseGamePiece.ObjectType.Anchor), wood, roads) == (3, 8, 0)
            : (Selected(BaseGamePiece.ObjectType.Piston), wood, roads) == (1, 8, 3);
        // A wrong box only loses its buttons. The step stays subscribed, so the player can draw
        // another box.
        if (!isRight)
        {
            Interface.ToggleSelectionPanel(false);
            Interface.ToggleSelectionDelete(false);
            Interface.ToggleSelectionCopyCut(false);
            return;
        }

        (manager.disableSelect, manager.disableDelete, manager.disableInteraction) = (true, !isTruss, false);
        if (isTruss)
        {
            Interface.ToggleSelectionCopyCut(false);
        }
        else
        {
            // The drawbridge leaf is to be copied, so copying is unlocked while cut and delete are
            // taken off the panel.
            manager.disableCopy = false;
            Interface.ToggleSelectionCut(false);
            Interface.ToggleSelectionDelete(false);
        }
        NextStep();
    }

    /// <summary>
    /// Selected objects without a BaseGamePiece compare as null and are not counted.
    /// </summary>
    static int Selected(BaseGamePiece.ObjectType type) =>
        Controller.GetAllSelectedObjects().Count(go => go.Get<BaseGamePiece>()?.objectType == type);
}

/// <summary>A behaviour that points at a button of the selection or clipboard panel.</summary>
public abstract class TutorialSidePanelListener : TutorialListener
{
    protected abstract SidePanelToolType Tool { get; }

    public override void ShowEvent()
    {
        base.ShowEvent();
        Interface.HighlightSidePanelTool(Tool);
    }

    /// <summary>
    /// Runs when the step ends and may run twice in a row, so hiding the arrow must bear repeating.
    /// </summary>
    public override void HideEvent()
    {
        base.HideEvent();
        Interface.HidePointerArrow();
    }
}

/// <summary>
/// Waits for one use of delete, paste or copy. Message and button come from the same case of
/// Awaited, so the arrow cannot point at one action while another is awaited.
/// </summary>
public sealed class TutorialEventWaitForAction : TutorialSidePanelListener
{
    public enum ActionType { Delete, Paste, Copy }

    public ActionType actionType;

    protected override string Message => Awaited.Message;
    protected override SidePanelToolType Tool => Awaited.Tool;

    (string Message, SidePanelToolType Tool) Awaited => actionType switch
    {
        ActionType.Delete => (StaticStrings.Delete, SidePanelToolType.Delete),
        ActionType.Paste => (StaticStrings.ClipboardPasted, SidePanelToolType.Paste),
        _ => ("ClipboardCopy", SidePanelToolType.Copy),
    };

    public override void ShowEvent()
    {
        // The panel is set up before base.ShowEvent points at a button in it. Paste uses the
        // clipboard panel, the other two the selection panel.
        if (actionType == ActionType.Paste)
        {
            Interface.ToggleClipboardClose(false);
            Interface.ToggleClipboardPaste(true);
        }
        else
        {
            if (actionType == ActionType.Delete) Interface.ToggleSelectionCopyCut(false);
            Interface.ToggleSelectionClose(false);
        }
        base.ShowEvent();
    }

    protected override void Heard()
    {
        // Pasting is broken off before the next step shows, so that step does not start with a
        // paste in hand.
        if (actionType == ActionType.Paste) Controller.InterruptPasting(true);
        NextStep();
    }
}

public sealed class TutorialEventWaitForFlip : TutorialSidePanelListener
{
    public enum FlipType { Horizontal, Vertical }

    public FlipType flipType;
    public int count;

    protected override string Message => IsHorizontal ? "FlipHorizontal" : "FlipVertical";
    protected override SidePanelToolType Tool => IsHorizontal ? SidePanelToolType.FlipH : SidePanelToolType.FlipV;

    bool IsHorizontal => flipType == FlipType.Horizontal;

    /// <summary>
    /// Takes paste and close away, so that the flip named by flipType is what remains on offer.
    /// </summary>
    public override void ShowEvent()
    {
        Interface.ToggleClipboardPaste(false);
        Interface.ToggleClipboardClose(false);
        OfferFlip(true);
        count = 0;
        base.ShowEvent();
    }

    protected override void Heard()
    {
        // Both flips go off before NextStep. The other way round, this would switch off the button
        // that a following flip step had just enabled.
        OfferFlip(false);
        NextStep();
    }

    /// <summary>
    /// At most one flip is enabled: Horizontal with true gives on and off, and false turns both
    /// off.
    /// </summary>
    void OfferFlip(bool offered)
    {
        Interface.SetClipboardFlipHorizontalEnabled(offered && IsHorizontal);
        Interface.SetClipboardFlipVerticalEnabled(offered && !IsHorizontal);
    }
}

public sealed class TutorialEventWaitForClipboardAlignment : TutorialListener
{
    protected override string Message => StaticStrings.ClipboardTutorialAlignmentCorrect;
}

public sealed class TutorialEventWaitForPaste : TutorialListener
{
    /// <summary>The term shown after a paste that failed.</summary>
    public string errorText = "";

    protected override string Message => StaticStrings.ClipboardPasted;

    public override void ShowEvent()
    {
        // The base call listens for the paste that ends the step. A failed paste only shows the
        // text, and the step goes on waiting.
        base.ShowEvent();
        if (errorText != "")
            Listen(StaticStrings.ClipboardPastedFail, () => Interface.ShowInfoWithText(Terms.Get(errorText), Vector2.Zero, false, false, 2));
    }

    protected override void Heard()
    {
        Controller.InterruptSelectionAndPasting();
        NextStep();
    }
}
