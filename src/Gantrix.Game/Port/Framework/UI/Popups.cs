/*
 * Shows and hides pop-ups by switching their object on and off, and reports the player's choice
 * through a callback. A concrete pop-up fills its labels and calls Ask with its buttons. Ask
 * stores the callback, shows the object, then allows an answer and wires the buttons. A click
 * leads to Answer, which passes the choice on and hides the pop-up.
 */
using Jaxo.Ultilities.Extension;

namespace Jaxo.UI;

public enum ConfirmOption { Yes, No }

public enum LoseAction { Replay, Home }

public enum WinAction { NextLevel, Replay, Home }

public class UIPopup : Component
{
    public Image? imgBlack;
    public SceneObject? boundPopup;
    public float fadeColor = 0.8f;
    public Button? btnClose;
    public bool isAnimated;

    public event Action? OnShowComplete;

    public void ShowDialog(Action? callbackShow = null) => Switch(true, callbackShow);

    public void HideDialog(Action? callbackHide = null) => Switch(false, callbackHide);

    protected override void OnStart() => btnClose?.Clicked += () => HideDialog();

    /// <summary>
    /// Switching the object on from elsewhere also lands here, but without a callback, so an
    /// AnsweringPopup accepts no answer until Ask has run.
    /// </summary>
    protected override void OnEnable() => ShowDialog();

    /// <summary>
    /// The event is raised when the component is disabled, not when the pop-up appears.
    /// </summary>
    protected override void OnDisable() => OnShowComplete?.Invoke();

    /// <summary>
    /// The change is immediate, and the callback runs before this method returns.
    /// </summary>
    void Switch(bool shown, Action? then)
    {
        Owner.Active = shown;
        then?.Invoke();
        isAnimated = false;
    }
}

/// <summary>A pop-up that gives at most one answer each time that it is shown.</summary>
public abstract class AnsweringPopup<TChoice> : UIPopup
{
    Action<TChoice>? callback;
    /// <summary>
    /// False until Ask has shown the pop-up, and false again after the first answer.
    /// </summary>
    bool canInteract;

    protected void Ask(Action<TChoice>? answered, params (Button? Button, Action Handler)[] buttons)
    {
        callback = answered;
        ShowDialog(() =>
        {
            canInteract = true;
            // SetListener replaces the earlier listeners, so asking again does not stack handlers.
            // Buttons that are not assigned are skipped.
            foreach (var (button, handler) in buttons) button?.SetListener(handler);
        });
    }

    protected void Answer(TChoice choice)
    {
        if (!canInteract) return;
        // Cleared before the callback, so a second click, or an answer given from inside the
        // callback, is ignored. The pop-up is still shown while the callback runs.
        canInteract = false;
        callback?.Invoke(choice);
        HideDialog();
    }
}

public sealed class PopupConfirm : AnsweringPopup<ConfirmOption>
{
    public Label? txtTitle, txtDescription;
    public Button? btnYes, btnNo;

    public void ShowPopup(string title, string description, Action<ConfirmOption>? callback)
    {
        txtTitle?.Text = title;
        txtDescription?.Text = description;
        // Closing the pop-up counts as No.
        Ask(callback, (btnClose, OnBtnNoClicked), (btnYes, OnBtnYesClicked), (btnNo, OnBtnNoClicked));
    }

    public void OnBtnYesClicked() => Answer(ConfirmOption.Yes);
    public void OnBtnNoClicked() => Answer(ConfirmOption.No);
}

public sealed class PopupNotice : AnsweringPopup<bool>
{
    public Label? txtTitle, txtDescription;
    public Button? btnConfirm;

    public void ShowPopup(string title, string description, Action? callback)
    {
        txtTitle?.Text = title;
        txtDescription?.Text = description;
        // There is one possible answer, so its value is dropped and the callback takes no
        // argument. Closing counts as confirming.
        Ask(_ => callback?.Invoke(), (btnClose, OnBtnConfirmClicked), (btnConfirm, OnBtnConfirmClicked));
    }

    public void OnBtnConfirmClicked() => Answer(true);
}

public sealed class PopupLose : AnsweringPopup<LoseAction>
{
    public Button? btnReplay, btnHome;

    /// <summary>
    /// Closing counts as Home, so the caller gets an answer whichever button is used.
    /// </summary>
    public void ShowPopup(Action<LoseAction>? callback) =>
        Ask(callback, (btnClose, OnBtnHomeClicked), (btnHome, OnBtnHomeClicked), (btnReplay, OnBtnReplayClicked));

    public void OnBtnReplayClicked() => Answer(LoseAction.Replay);
    public void OnBtnHomeClicked() => Answer(LoseAction.Home);
}

public sealed class PopupWin : AnsweringPopup<WinAction>
{
    public Button? btnNextLevel, btnReplay, btnHome;

    /// <summary>
    /// Here too the close button answers Home.
    /// </summary>
    public void ShowPopup(Action<WinAction>? callback) =>
        Ask(callback, (btnClose, OnBtnHomeClicked), (btnHome, OnBtnHomeClicked), (btnNextLevel, OnBtnNextLevelClicked),
            (btnReplay, OnBtnReplayClicked));

    public void OnBtnNextLevelClicked() => Answer(WinAction.NextLevel);
    public void OnBtnReplayClicked() => Answer(WinAction.Replay);
    public void OnBtnHomeClicked() => Answer(WinAction.Home);
}
