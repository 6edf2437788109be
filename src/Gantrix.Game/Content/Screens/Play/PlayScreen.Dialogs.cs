/*
 * Builds the play screen's questions, notices and pop-up dialogs, grouped into named layers. The
 * methods create controls, wire them to handlers on ui or on a small component, and store the
 * results in ui's fields, through which the rest of the game opens and fills them. Some handlers
 * are lambdas because they pass an argument or must read a field that is set after the button is
 * made. Statistic comes from the results part of the class, and KeyedQuestion, Notice and
 * Acknowledge are shared helpers.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using static Gantrix.Game.Content.Screens.Play.Prompts;

namespace Gantrix.Game.Content.Screens.Play;

public sealed partial class PlayScreen
{
    /// <summary>
    /// The handler for the confirming answer comes before the one for cancelling, as in the two
    /// questions below.
    /// </summary>
    SceneObject QuitDialog() => KeyedQuestion("QuitLevel", "Quit", ui.QuitConfirm, ui.QuitCancel).Bind(out ui.quitConfirmPanel);

    /// <summary>
    /// The exit question's text is found by name, through Panel and then QuestionText, and bound so
    /// that it can be changed later. Renaming either object where the question is built would break
    /// this lookup.
    /// </summary>
    SceneObject Questions() =>
        Layer("Questions",
            KeyedQuestion("ClearBridge", "ClearVerb", ui.Reset, ui.HideClearConfirmPanel, dangerous: true).Bind(out ui.confirmClearPanel),
            KeyedQuestion("ExitLevel", "LeaveVerb", ui.Exit, () => ui.ShowExitToMainMenuPanel(false)).Bind(out ui.exitMainMenuConfirmPanel)
                .Do(dialog => dialog.Child("Panel").Child("QuestionText").Bind(out ui.exitWarning)),
            Dialog(
                    Heading(Term("RateGameTitle")), Paragraph(Term("RateGameText")),
                    Row(Button(Term("RateNever"), ui.RateNo), Button(Term("RateLater"), ui.RateLater),
                        PrimaryButton(Term("RateNow"), ui.RateYes)))
                .Named("RateGame").Hidden().Bind(out ui.ratePanel),
            Dialog(360,
                    TitleBar(Term("Menu"), ui.HideOptionsIfShowing),
                    Button(Term("Settings"), ui.Settings, Icons.Settings), Button(Term("Manual"), ui.ShowHelp, Icons.Book),
                    Button(Term("ExitLevel"), ui.Exit, Icons.Exit))
                .Named("OptionsPanel").Hidden().Bind(out ui.optionsPanel));

    /// <summary>
    /// Five of the notices also get DisableOnSpaceEsc; the ones for removed pieces, more levels and
    /// the store do not get it here. The removed-pieces notice carries a toggle, bound separately
    /// so that its state can be read.
    /// </summary>
    SceneObject Announcements()
    {
        // Made ahead of the tree because its notice needs it twice: for the close handler and as
        // an attached component.
        var reminder = new MoveDeleteReminderPanel();
        return Layer("Announcements",
            Notification(), NewMaterial(), NewVehicle(),
            Notice("TutorialComplete", Icons.Trophy, ui.CloseTutorialCompletePanel).With(new DisableOnSpaceEsc())
                .Bind(out ui.tutorialCompletePanel),
            Notice("ExplainStress", Icons.Stress, ui.CloseExplainStressPanel).With(new DisableOnSpaceEsc()).Bind(out ui.explainStressPanel),
            Notice("ExplainGrid", Icons.Grid, ui.CloseExplainGridPanel).With(new DisableOnSpaceEsc()).Bind(out ui.explainGridPanel),
            Notice("JumpLevel", Icons.Map, ui.ToggleJumpLevelPanel).With(new DisableOnSpaceEsc()).Bind(out ui.jumpLevelPanel),
            Notice("MoveDeleteReminder", Icons.Move, reminder.Close).With(reminder, new DisableOnSpaceEsc())
                .Bind(out ui.moveDeleteReminderPanel),
            Notice("PiecesRemoved", Icons.Warning, () => ui.TogglePiecesRemovedPanel(false),
                    Row(Toggle(Term("DontShowAgain")).Bind(out ui.piecesRemovedToggle)))
                .Bind(out ui.piecesRemovedPanel),
            Notice("MoreLevels", Icons.Flag, () => ui.ToggleMoreLevelsComingSoon(false)).Bind(out ui.moreLevelsComing),
            Notice("StoreOnly", Icons.Lock, () => ui.ToggleSteamOnlyPanel(false)).Bind(out ui.steamOnlyPanel),
            Busy("PleaseWait").Bind(out ui.pleaseWaitPanel));
    }

    /// <summary>
    /// The term serves as both the message and the object's name, so changing it also changes what
    /// a lookup by name finds. With no extras the dialog holds just the message.
    /// </summary>
    static SceneObject Busy(string term, params IEnumerable<SceneElement> extras) =>
        Dialog(380, [Subheading(Term(term)), .. extras]).Named(term).Hidden();

    SceneObject Notification()
    {
        SceneObject text = Paragraph("").Named("NotificationText"), tick = Toggle(Term("DontShowAgain"));
        // The button needs the box and the box needs this row, so the lambda breaks the circle by
        // reading ui.notificationBox when pressed. Passing Dismiss directly would read the field
        // before the next statement sets it.
        var options = Row(tick, Spacer(), PrimaryButton(Term("GotIt"), () => ui.notificationBox.Dismiss()));
        ui.notificationBox = new() { textObject = text.Require<Label>(), options = options, dontShowAgainToggle = tick.Require<Toggle>() };
        return Dialog(540, Icon(Icons.Hint, 44).Colored(Theme.Primary), text, options)
            .With(ui.notificationBox).Named("Notification").Fadeable().Hidden();
    }

    /// <summary>
    /// The texts and the icon start blank and are filled through ui before the dialog is shown.
    /// Statistic uses its term as an object name too, so the three values are also named after
    /// their terms.
    /// </summary>
    SceneObject NewMaterial() =>
        Dialog(
                Caption(Term("NewMaterial")).Bold(), Heading("").Bind(out ui.newMaterialName),
                Picture().Size(72).Bind(out ui.newMaterialIcon), Paragraph("").Bind(out ui.newMaterialDescription),
                Row(Statistic("StatStrength", out ui.newMaterialStrength), Statistic("Max Length", out ui.newMaterialLength),
                    Statistic("StatPrice", out ui.newMaterialCost)).Gap(Theme.Small),
                Acknowledge(ui.CloseNewMaterialPanel))
            // Over the tutorial's arrow, which already points at a button that this dialog still covers.
            .Named("NewMaterial").Gap(Theme.Medium).Lifted(DialogOrder + 2).Hidden().Bind(out ui.newMaterialPanel);

    SceneObject NewVehicle()
    {
        // The camera starts disabled and is handed to ModelPreview together with the picture it
        // serves. It sees the UI layer alone, so a model on another layer would be missing from
        // the preview. Its background matches the panel, which hides the edge of the picture.
        var camera = new Camera
        {
            Enabled = false, CullingMask = LayerMask.Of(GameLayers.UI), BackgroundColor = Theme.Panel, FarClip = 4000, Shadows = false,
        };
        // Placed 95 up and 400 back from the stand and tilted 12 degrees down. Over 400 units that
        // tilt drops the line of sight by about 85, so it passes roughly 10 above the stand's
        // origin. Moving the camera without changing the tilt shifts the model off centre.
        var eye = new SceneObject("PreviewCamera") { LocalPosition = new(0, 95, -400), LocalEulerAngles = new(12, 0, 0) }.With(camera);
        var stand = Picture().Named("VehiclePreview").Size(440, 220).Bind(out ui.newVehicleContainer);
        return Dialog(
                Caption(Term("NewVehicle")).Bold(), Heading("").Bind(out ui.newVehicleName),
                stand.With(new ModelPreview { camera = camera, picture = stand.Require<Image>() }, eye),
                Paragraph("").Bind(out ui.newVehicleDescription), Acknowledge(ui.CloseNewVehiclePanel))
            .Named("NewVehicle").Gap(Theme.Medium).Hidden().Bind(out ui.newVehiclePanel);
    }

    /// <summary>
    /// The submitting dialog is hidden twice, by itself and by the layer around it, so both must be
    /// active before it can be seen. The outcome dialog's button reads its panel from ui when
    /// pressed, since Bind sets that field after the button is built.
    /// </summary>
    SceneObject WorkshopDialogs() =>
        Layer("WorkshopDialogs",
            Layer("WorkshopSubmission",
                    Busy("WorkshopSubmitting", Row(Button(Term("Cancel"), ui.CancelWorkshopSubmission))).Bind(out ui.workshopSubmittingPanel))
                .Hidden().Bind(out ui.workshopSubmissionPanel),
            Dialog(Paragraph(""), Acknowledge(() => ui.workshopSubmissionStatePanel.Active = false))
                .Named("WorkshopOutcome").Hidden().Bind(out ui.workshopSubmissionStatePanel),
            Notice("CannotSubmit", Icons.Warning, () => ui.ToggleWorkshopCannotSubmit(false)).Bind(out ui.workshopCannotSubmit));

    /// <summary>
    /// GIFRecoder.Instance is looked up when Cancel is pressed, so it need not exist while the
    /// screen is being built.
    /// </summary>
    SceneObject RecordingDialogs()
    {
        // Created apart from the dialog because the same object is used twice: its Toggle goes to
        // the component, which reads the choice, and the object itself goes into the row.
        var tick = Toggle(Term("DontShowAgain"));
        var explanation = new ReplayKitExplainPanel { dontShowAgainToggle = tick.Require<Toggle>() };
        return Layer("RecordingDialogs",
            Dialog(
                    Heading(Term("RecordRun")), Paragraph(Term("RecordRunText")), Row(tick),
                    Row(Button(Term("Cancel"), explanation.No), PrimaryButton(Term("RecordVerb"), explanation.Yes, Icons.Video)))
                .With(explanation).Named("RecordingExplanation").Hidden().Bind(out ui.replayKitExplain),
            Busy("StartingRecording", Row(Button(Term("Cancel"), () => GIFRecoder.Instance.CancelStart()))).Bind(out ui.replayKitWorking));
    }

    /// <summary>For exhibitions and for the makers: ordinary play opens none of these.</summary>
    SceneObject HiddenDialogs() =>
        Layer("HiddenDialogs",
            Dialog(
                    TitleBar(Term("CompetitionTitle"), () => ui.ToggleCompetitionSubmissionPanel(false)), Paragraph(Term("CompetitionText")),
                    TextField("Contact", Term("ContactPlaceholder")).Bind(out ui.competitionContactInput),
                    Row(PrimaryButton(Term("Submit"), () => ui.SubmitCompetitionEntry(ui.competitionContactInput.Text))))
                .Named("CompetitionEntry").Hidden().Bind(out ui.competitionSubmissionPanel),
            Notice("CompetitionEnd", Icons.Trophy, () => ui.ToggleCompetitionEndPanel(false)).Bind(out ui.competitionEndPanel),
            Notice("ExpoTimer", Icons.Clock, () => ui.ToggleExpoPanel(false)).Bind(out ui.expoTimerPanel),
            Dialog(
                    TitleBar(Term("SolutionsTitle"), () => ui.ShowSolutionsPanel(false)),
                    Button(Term("LoadAuthorsBridge"), ui.SolutionEmbedded, Icons.Bridge), Divider(),
                    Row(TextField("ReplayId", Term("ReplayIdPlaceholder")).Grow().Bind(out ui.solutionInput),
                        PrimaryButton(Term("Load"), ui.SolutionReplay).Named("LoadReplay")))
                .Named("Solutions").Hidden().Bind(out ui.solutionsPanel),
            Dialog(
                    TitleBar(Term("DebugTitle"), ui.HideDebugPanel), Text("").Plain().Bind(out ui.debugLevelName),
                    Row(Button(Term("SaveSolution"), ui.SaveSolution), Button(Term("LoadSolution"), ui.LoadSolution)))
                .Named("DebugPanel").Hidden().Bind(out ui.debugPanel),
            Feedback());

    /// <summary>
    /// Binds nothing to ui: the form component holds the references and handlers, and the dialog is
    /// reached as an object named Feedback in its layer.
    /// </summary>
    static SceneObject Feedback()
    {
        // The message box, the tick and the faces are built before the form, whose initializer
        // takes their components, and placed in the dialog afterwards.
        SceneObject message = TextArea("FeedbackMessage", Term("FeedbackPlaceholder")), tick = Icon(Icons.Check, 22).Colored(Theme.Good);
        SceneObject happy = Face("M8 14q4 4.5 8 0"), medium = Face("M8 15.5h8"), sad = Face("M8 17q4-4.5 8 0");
        var form = new FeedbackUI
        {
            inputBox = message.Require<TextField>(), greenTick = tick,
            happyFace = happy.Require<Image>(), mediumFace = medium.Require<Image>(), sadFace = sad.Require<Image>(),
        };
        // The tick is built visible inside its box, and pressing anywhere on that list button
        // toggles it.
        return Dialog(
                TitleBar(Term("FeedbackTitle"), form.Close), message,
                Row(CustomButton("Happy", form.SelectMoodHappy, happy).Size(60), CustomButton("Medium", form.SelectMoodMedium, medium).Size(60),
                    CustomButton("Sad", form.SelectMoodSad, sad).Size(60)),
                ListButton("SendScreenshot", form.ToggleTick, Box(Theme.Well, 8).Size(28).With(tick), Text(Term("FeedbackScreenshot"))),
                Row(PrimaryButton(Term("Submit"), form.Submit)))
            .With(form).Named("Feedback").Hidden();

        // Appends the mouth to a circle of radius 10 and two short eye strokes, so the mouth must
        // begin with its own absolute move. In the happy face, "M8 14q4 4.5 8 0" runs from x 8 to
        // 16 and bends downwards into a smile, because y grows downwards; the sad one uses -4.5
        // and bends up.
        static SceneObject Face(string mouth) =>
            Icon(new VectorIcon().Stroke(VectorIcon.Circle(12, 12, 10) + "M8.5 9v1M15.5 9v1" + mouth, 1.8f), 38);
    }
}
