/*
 * Builds the overlay root and the panels under it, with a GantrixOverlay as the component that
 * holds them together. The controller is created first, because the panels' callbacks and out
 * arguments point at its fields. Those fields are filled while the tree is being built, one Bind
 * for each panel.
 */
using Gantrix.Game.Content.Screens.Play;
using Gantrix.Game.Content.Screens.Port;
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.FrontEnd;

/// <summary>The panels that can open over any scene.</summary>
static class OverlayScreen
{
    public static SceneObject Build()
    {
        var overlay = new GantrixOverlay();
        // Bind hands out the panel and returns it, so one expression fills the field and adds the
        // child. It searches inactive objects too, so binding after Hidden works, and it throws if
        // the tree holds nothing of the field's type.
        return Root("Overlay", Theme.OverlayOrder, overlay,
            PortScreens.Hint().Bind(out overlay.hintPanel),
            PortScreens.Rate().Bind(out overlay.ratePanel),
            Online.ReplayScreen.Gallery().Hidden().Bind(out overlay.gallery),
            Prompts.Notice("StoreOnly", Icons.Cart, () => overlay.ShowWorkshopBrowser(false)).Named("WorkshopBrowser")
                .Bind(out overlay.workshopBrowser),
            ManualScreen.Build().Bind(out overlay.manual),
            SettingsScreen.Build(out overlay.settingsPanelRect).Bind(out overlay.settingsMobilePanel),
            OptionsScreen.Build().Bind(out overlay.settingsPanel),
            SignIn().Bind(out overlay.OAuthBrowser),
            FileNotice(overlay).Bind(out overlay.fileNotice));
    }

    // Last, so that it stands in front of any panel that was open when the file was read.
    static SceneObject FileNotice(GantrixOverlay overlay)
    {
        overlay.scenesThatPass = [LoadingScene.Name, SplashScreenScript.Scene];
        // The five texts start empty and are bound for the overlay to fill. The path is Plain, so
        // that anything in it that looks like a tag is shown as written.
        return Dialog(560,
                Icon(Icons.Warning, 56).Colored(Theme.Danger),
                Heading("").Named("FileNoticeTitle").Bind(out overlay.fileNoticeTitle),
                Subheading("").Named("FileNoticeFile").Bind(out overlay.fileNoticeFile),
                Paragraph("").Named("FileNoticeDone").Bind(out overlay.fileNoticeDone),
                Paragraph("").Named("FileNoticeWhere").Bind(out overlay.fileNoticeWhere),
                Paragraph("").Named("FileNoticePath").Plain().FontSize(Theme.CaptionSize).Colored(Theme.TextMuted).Bind(out overlay.fileNoticePath),
                Prompts.Acknowledge(overlay.CloseFileNotice))
            .Named("FileNotice").Hidden();
    }

    static SceneObject SignIn()
    {
        // Created before the dialog, whose label and Close button refer to it, and attached to the
        // dialog by With.
        var panel = new SignInPanel();
        return Dialog(Icon(Icons.Globe, 56).Colored(Theme.Primary), Paragraph("").Bind(out panel.message), Row(Button(Term("Close"), panel.Close)))
            .With(panel).Named("SignIn").Hidden();
    }
}
