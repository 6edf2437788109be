namespace Gantrix.Game.UI.Tutorial;

/// <summary>Switches on the <see cref="TutorialAnchorSplitComponent"/> of an anchor, which ends the step.</summary>
public sealed class TutorialEventWaitForAnchorToBeSplit : TutorialEvent
{
    public SceneObject? anchor;

    public override void ShowEvent() => Arm(true);

    public override void HideEvent() => Arm(false);

    void Arm(bool value)
    {
        if (anchor.Exists()) anchor.GetInChildren<TutorialAnchorSplitComponent>(includeInactive: true)?.Enabled = value;
    }
}

/// <summary>Splits its anchor on a double click, which the world controller does not do in a tutorial.</summary>
public sealed class TutorialAnchorSplitComponent : Component, IMouseListener
{
    public TutorialEvent? tutorialEvent;

    void IMouseListener.OnMouseUp()
    {
        if (!Mouse.IsDoubleClick) return;

        Owner.GetInParents<AnchorBehaviourScript>()!.SetShouldSplitForDrawBridge();
        SFXManager.Instance.PlayJointSplit();
        Messenger.Broadcast(StaticStrings.TutorialStepComplete);
        Enabled = false;
    }
}

/// <summary>Puts every piece at an anchor on its first half.</summary>
public sealed class TutorialEventForceSplitIndex : TutorialEvent
{
    public required SceneObject anchor;

    public override void ShowEvent() => anchor.Require<AnchorBehaviourScript>().TutorialForceSplitJointIndex();
}

public sealed class TutorialEventRestrictAnchorSplitting : TutorialEvent;

/// <summary>Marks every side chooser and waits until each has been clicked.</summary>
public sealed class TutorialEventSplitJointChooserListen : TutorialListener
{
    /// <summary>The marker; it carries a <see cref="TutorialSplitJointChooser"/>.</summary>
    public required Template prefab;

    public int clickedCount, count;

    protected override string Message => TutorialSplitJointChooser.Clicked;

    public override void ShowEvent()
    {
        base.ShowEvent();
        clickedCount = count = 0;
        foreach (var chooser in SceneObject.FindAllByTag(Tags.SplitJointChooser))
        {
            prefab.Draft().Spawn(chooser).Active = true;
            count++;
        }
    }

    protected override void Heard()
    {
        if (++clickedCount >= count) NextStep();
    }
}

/// <summary>Reports the first click on its chooser, and keeps the chooser from being changed again.</summary>
public sealed class TutorialSplitJointChooser : Component
{
    public const string Clicked = "TutorialCycleSplit";

    public void Cycle()
    {
        Owner.GetInParents<JointSplitChooser>()?.Enabled = false;
        Owner.Active = false;
        Messenger.Broadcast(Clicked);
    }
}
