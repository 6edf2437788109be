/*
 * Builds what a viewer gets: a submission column in the bottom right corner and a connection
 * dialog. The two differ in wiring: the column's buttons call its own component, while the
 * dialog's call the DesktopUIManager passed in, and its component receives just the labels and
 * buttons to update.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Online;

/// <summary>What a stream's viewer sees over the streamer's level.</summary>
public static class ViewerScreen
{
    /// <summary>
    /// Of the status messages only the error starts hidden, so the component must choose which of
    /// the others to show. The plate fills the column at zero opacity and lets clicks through to
    /// what lies beneath.
    /// </summary>
    public static SceneObject Submit()
    {
        var panel = new DiroZuzedaUIViewerPanel();
        return Column(panel,
            Box(Theme.Panel, Theme.PanelRadius).Fill().Fadeable(0).ClickThrough().Bind(out panel.plate),
            Well(Paragraph("").Named("ViewerError").Colored(Theme.Gold)).Hidden().Bind(out panel.errorText),
            Paragraph("").Bind(out panel.submittingPanel),
            Paragraph("").Named("Submitted").Bind(out panel.submittedPanel),
            Paragraph(Term("ViewerOutdated")).Bind(out panel.obsoleteText),
            Paragraph("").Bind(out panel.cooldownPanel),
            Paragraph(Term("ViewerClosed")).Bind(out panel.suggestionsClosed),
            Column(Paragraph(Term("ViewerSubscribe")),
                Row(Button(Term("No"), panel.SubscribeNo), PrimaryButton(Term("Yes"), panel.SubscribeYes)))
                .Bind(out panel.subscriberOnlyPanel),
            PrimaryButton(Term("ViewerSubmit"), panel.SubmitPressed, Icons.Upload).Bind(out panel.submitButton))
            .Named("Submission").Width(280).Pad(Theme.Medium).At(Spot.BottomRight, -4, 90);
    }

    /// <summary>
    /// Closing the title bar runs ui.Exit; it does not merely hide the dialog.
    /// </summary>
    public static SceneObject Overlay(DesktopUIManager ui)
    {
        var overlay = new DiroZuzedaViewerOverlay();
        return Dialog(
            TitleBar(Term("ViewerTitle"), ui.Exit),
            Text("").Bind(out overlay.connectingLabel),
            Paragraph("").Named("ConnectionError").Colored(Theme.Gold).Bind(out overlay.errorLabel),
            PrimaryButton(Term("ViewerConnect"), ui.DiroZuzedaViewerConnect).Bind(out overlay.connectButton),
            PrimaryButton(Term("ViewerDownload"), ui.DiroZuzedaRefreshPayload).Bind(out overlay.downloadButton)).With(overlay);
    }
}
