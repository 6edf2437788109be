namespace Gantrix.Game.UI.Tutorial;

/// <summary>The step's sentence. Nothing of it outlives the step: not a delayed text, nor the wait for a click.</summary>
public sealed class TutorialEventInfoBox : TutorialEvent
{
    const float AutoHideSeconds = 5;

    public string message = "Message goes here";
    public bool hideDuringSimulation = true;

    /// <summary>Takes the place of <see cref="message"/>.</summary>
    public string localizedKey = "";

    public bool peformCallbacks = true, playSound = true, autoHide;

    /// <summary>A click anywhere ends the step.</summary>
    public bool swallowTouches;

    public bool offsetFromToolWheel, otherSide;

    /// <summary>The text is up, and has not made way for a run.</summary>
    bool onScreen;

    public override void ShowEvent() => new Sequence(this, Clock.Real).AppendInterval(delay).AppendCallback(Appear);

    public override void HideEvent()
    {
        base.HideEvent();
        this.KillTweens();
        if (hideDuringSimulation) peformCallbacks = false;
        if (swallowTouches) Interface.EnabledInfoBoxSwallow(false);
        UIManager.Instance.HideInfoBox();
    }

    void Appear()
    {
        peformCallbacks = onScreen = true;
        Write(playSound);
        Listen(StaticStrings.LanguageChanged, Translate);
        if (hideDuringSimulation)
        {
            Listen(StaticStrings.Start, Withdraw);
            Listen(StaticStrings.Stop, Return);
            // The player was quicker than the text.
            if (Controller.simulating) Withdraw();
        }
        if (autoHide) Tween.Delay(this, AutoHideSeconds, Withdraw);
        if (swallowTouches) Listen(StaticStrings.InfoPanelClicked, NextStep);
    }

    void Write(bool withSound)
    {
        var text = localizedKey == "" ? message : Terms.Get(localizedKey);
        if (otherSide) Interface.ShowLeftInfoWithText(text, Vector2.Zero, withSound, false, 2);
        else Interface.ShowInfoWithText(text, Vector2.Zero, withSound, false, 2);
        if (swallowTouches) Interface.EnabledInfoBoxSwallow(true);
    }

    void Translate()
    {
        if (onScreen && localizedKey != "") Write(withSound: false);
    }

    void Withdraw()
    {
        if (!peformCallbacks) return;
        onScreen = false;
        Interface.HideInfoBox();
    }

    void Return()
    {
        if (!peformCallbacks || autoHide) return;
        onScreen = true;
        Write(withSound: false);
    }
}

public sealed class TutorialEventInfoBoxMaterialSelect : Component;
