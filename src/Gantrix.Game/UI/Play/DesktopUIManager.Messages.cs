/*
 * Shows short messages and one-time announcements over the level. Info and error texts go through
 * ShowInfo, which opens a panel and, if asked, starts a named routine that hides it later. The
 * swallow object makes the info box wait for a click, and start and stop are refused while it is
 * active. The vehicle announcement owns a spawned preview, which OnUpdate turns through
 * TurnVehiclePreview and CloseNewVehiclePanel destroys.
 */
namespace Gantrix.Game.UI.Play;

// The info box, notifications, and the panels that announce something once.
public sealed partial class DesktopUIManager
{
    public const int ErrorSeconds = 2;

    public InfoPanelUI infoPanel = null!, infoPanelLeft = null!;
    public SceneObject infoPanelSwallow = null!;
    public NotificationBox notificationBox = null!;
    public SceneObject newMaterialPanel = null!, newVehiclePanel = null!, newVehicleContainer = null!;
    public Label newMaterialName = null!, newMaterialStrength = null!, newMaterialLength = null!, newMaterialCost = null!;
    public Label newMaterialDescription = null!, newVehicleName = null!, newVehicleDescription = null!;
    public Image newMaterialIcon = null!;
    public SceneObject tutorialCompletePanel = null!, explainStressPanel = null!, explainGridPanel = null!, jumpLevelPanel = null!;
    public SceneObject moveDeleteReminderPanel = null!, piecesRemovedPanel = null!, swipeGesturesPanel = null!;
    public Toggle piecesRemovedToggle = null!;
    public SceneObject uploadingBox = null!, uploadingBoxProgress = null!, secondaryTouchIndicator = null!;

    public SceneObject? newVehicleInstance;

    /// <summary>
    /// Switches the swallow off after showing, so a plain message does not inherit it from an
    /// earlier one; a caller that wants it calls EnabledInfoBoxSwallow(true) afterwards. The slide
    /// goes with the sound, so a silent message appears in place.
    /// </summary>
    public void ShowInfoWithText(string text, Vector2 offset, bool playSound, bool autoHide, int autoHideDelay)
    {
        ShowInfo(infoPanel, text, playSound, autoHide, autoHideDelay);
        EnabledInfoBoxSwallow(false);
        if (playSound) infoPanel.SlideIn();
    }

    public void ShowLeftInfoWithText(string text, Vector2 offset, bool playSound, bool autoHide, int autoHideDelay) =>
        ShowInfo(infoPanelLeft, text, playSound, autoHide, autoHideDelay);

    /// <summary>While set, the info box takes all input until it is clicked away.</summary>
    public void EnabledInfoBoxSwallow(bool value)
    {
        infoPanelSwallow.Active = value;
        infoPanel.Owner.Require<CanvasGroup>().TakeInput(value);
        infoPanel.continuePrompt?.Active = value;
    }

    public void InfoBoxSwallowClicked()
    {
        // Lifted before the broadcast, so a listener that puts up another message with the swallow
        // on does not have it switched off again. The box itself stays visible.
        EnabledInfoBoxSwallow(false);
        Messenger.Broadcast(StaticStrings.InfoPanelClicked);
    }

    public void HideInfoBox() => infoPanel.Owner.Active = infoPanelLeft.Owner.Active = false;

    public void ShowInfoBox() => infoPanel.Owner.Active = true;

    public void DismissErrorBox() => infoPanel.Owner.Active = false;

    /// <summary>An error never replaces a message that is up: then it only sounds.</summary>
    public void DisplayErrorBoxWithText(string text, bool autoHide, int autoHideDelay)
    {
        if (!infoPanel.Owner.Active) ShowInfoWithText(text, Vector2.Zero, playSound: false, autoHide, autoHideDelay);
        Sfx.PlayErrorSound();
    }

    public IEnumerator<Wait> HideObjectAfterSecond(SceneObject target, float delay)
    {
        yield return Wait.Seconds(delay);
        target.Active = false;
    }

    public void ShowNotificationBox(Static.UserNotification notification, bool autoHide)
    {
        // A notification that arrives while another is up is dropped, not queued.
        if (!Preferred.ShouldShowUserNotification(notification) || notificationBox.Owner.Active) return;
        notificationBox.Owner.Active = true;
        notificationBox.Show(notification, autoHide);
    }

    public void NotificationBoxDismissed(Static.UserNotification notification, bool dontShowAgain)
    {
        if (dontShowAgain) Preferred.SetDontShowAgainOnUserNotification(notification);
    }

    public void ShowNewMaterialPanel(
        string materialName, Texture? materialIcon, string materialDescription, string strenghText, string lengthText, string costText)
    {
        newMaterialPanel.Active = true;
        newMaterialName.Text = materialName;
        newMaterialIcon.Picture = materialIcon;
        newMaterialIcon.Owner.Active = materialIcon != null;
        newMaterialDescription.Text = materialDescription;
        newMaterialLength.Text = lengthText;
        newMaterialStrength.Text = strenghText;
        newMaterialCost.Text = costText;
    }

    public void CloseNewMaterialPanel() => newMaterialPanel.Active = false;

    public void ShowNewVehiclePanel(string vehicleName, Template? vehicle, string vehicleDescription)
    {
        // Destroys the preview of an earlier announcement; without this the assignment at the end
        // would lose the reference to it and both would stay in the container.
        CloseNewVehiclePanel();
        newVehiclePanel.Active = true;
        newVehicleName.Text = vehicleName;
        newVehicleDescription.Text = vehicleDescription;
        if (vehicle == null) return;

        var preview = vehicle.Draft();
        (preview.LocalPosition, preview.LocalScale, preview.LocalRotation) = (new(0, 0, -100), new(32), Quaternion.Identity);
        // Set on the draft, before Spawn. Kinematic bodies are not moved by gravity or forces, so
        // the vehicle keeps its place in the panel; inactive children are included so that a part
        // switched on later behaves the same.
        foreach (var body in preview.GetAllInChildren<Body2D>(includeInactive: true)) body.IsKinematic = true;
        preview.SetLayerOfTree(GameLayers.UI);
        newVehicleInstance = preview.Spawn(newVehicleContainer);
    }

    public void CloseNewVehiclePanel()
    {
        newVehicleInstance?.Destroy();
        newVehicleInstance = null;
        newVehiclePanel.Active = false;
    }

    public void ShowTutorialCompletePanel() => tutorialCompletePanel.Active = true;

    public void CloseTutorialCompletePanel() => tutorialCompletePanel.Active = false;

    public void UnlockShowStress() => explainStressPanel.Active = optionWeight.Owner.Active = true;

    public void CloseExplainStressPanel() => explainStressPanel.Active = false;

    public void UnlockToggleGrid() => explainGridPanel.Active = optionGrid.Interactable = true;

    public void CloseExplainGridPanel() => explainGridPanel.Active = false;

    public void ToggleJumpLevelPanel() => jumpLevelPanel.Active = !jumpLevelPanel.Active;

    public void ShowMoveDeleteReminderPanel() => moveDeleteReminderPanel.Active = true;

    public void TogglePiecesRemovedPanel(bool value)
    {
        piecesRemovedPanel.Active = value;
        // The toggle is read on closing, and both answers are stored, so clearing the tick takes
        // an earlier choice back.
        if (!value) Preferred.SetSuppressPiecesRemovedNotification(piecesRemovedToggle.IsOn);
    }

    public void ShowSwipeGesturesPanel(bool value) => swipeGesturesPanel.Active = value;

    public void ShowUploadingBox()
    {
        uploadingBox.Active = true;
        UploadPNGProgress(0);
    }

    /// <summary>
    /// The fraction becomes the horizontal scale unclamped, so it should lie from 0 to 1: 0.25
    /// draws a quarter of the bar.
    /// </summary>
    public void UploadPNGProgress(float fraction) => uploadingBoxProgress.LocalScale = new(fraction, 1, 1);

    public void HideUploadingBox() => uploadingBox.Active = false;

    public void ShowSecondaryTouchActivated(Vector2 position)
    {
        // Dividing screen pixels by the canvas scale gives canvas units, which keeps the ring's
        // full size at 300 pixels: at scale 2, a touch at (400, 200) is placed at (200, 100) with
        // size 150.
        var scale = secondaryTouchIndicator.GetInParents<Canvas>()!.ScaleFactor;
        var widget = secondaryTouchIndicator.Require<Widget>();
        var ring = secondaryTouchIndicator.Require<Image>();
        secondaryTouchIndicator.Active = true;
        (widget.AnchoredPosition, widget.Size) = (position / scale, new(300 / scale));
        secondaryTouchIndicator.LocalScale = new(0.5f);
        ring.Color = ring.Color.WithAlpha(1);
        secondaryTouchIndicator.TweenScale(Vector3.One, 0.3f);
        // Waits 0.2 s and fades for 0.1 s, so the ring vanishes just as the 0.3 s growth ends.
        ring.TweenAlpha(0, 0.1f).WithDelay(0.2f);
    }

    void ShowInfo(InfoPanelUI panel, string text, bool playSound, bool autoHide, int autoHideDelay)
    {
        panel.Owner.Active = true;
        // A newer message takes the box over, so an older message's timer must not hide it.
        var hiding = "Hide" + panel.Owner.Name;
        // The routine is named after the panel, so the main and left boxes keep separate timers as
        // long as their objects have different names. It is stopped even when autoHide is off, so
        // that such a message stays.
        StopRoutines(hiding);
        if (autoHide) StartRoutine(HideObjectAfterSecond(panel.Owner, autoHideDelay), hiding);
        if (playSound) Sfx.PlayInfoBoxSound();
        // Texts may hold a backslash and an n as two characters; they become a real line break
        // here.
        panel.SetText(text.Replace("\\n", "\n", StringComparison.Ordinal));
    }

    /// <summary>
    /// OnUpdate calls this before the dialog check, so the preview keeps turning with a dialog in
    /// front. Multiplying by the frame time makes the pace independent of the frame rate.
    /// </summary>
    void TurnVehiclePreview()
    {
        if (newVehicleInstance.Exists())
            newVehicleInstance.LocalRotation *= Rotations.Euler(new Vector3(0, 20 * Time.Delta, 0));
    }
}
