/*
 * Builds the sign-in overlay, which has one column for entering a PIN, one for the signed-in user,
 * and two hidden dialogs for waiting and for messages. The manager component supplies the handlers
 * and receives the bound panels, so it decides which column shows.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Online;

public static class TwitterLoginScreen
{
    /// <summary>
    /// Neither column starts hidden. Closing first cancels any sign-in under way and then
    /// deactivates the manager's owner, the root built here, which takes the two smaller dialogs
    /// with it.
    /// </summary>
    public static SceneObject Build()
    {
        var login = new TwitterAuthenticationUIManager();
        return Root("TwitterLogin", Theme.OverlayOrder, login,
            Dialog(
                TitleBar("Twitter", Close),
                Column(
                    Paragraph(Term("PinExplanation")).Colored(Theme.TextMuted),
                    Button(Term("PinGet"), login.GetPIN, Icons.Globe),
                    Row(TextField("Pin", "PIN").Grow().Bind(out login.pinInput), PrimaryButton(Term("PinEnter"), login.EnterPIN)))
                    .Bind(out login.notLoggedInPanel),
                Column(
                    Caption(Term("PinSignedInAs")),
                    Subheading("").Named("User").Plain().Bind(out login.loggedUserLabel),
                    Button(Term("PinSignOut"), login.Deauthorize))
                    .Bind(out login.loggedInPanel)),
            Dialog(320, Text(Term("PinWaiting"))).Named("PleaseWait").Hidden().Bind(out login.pleaseWaitPanel),
            Dialog(380, Paragraph("").Named("Message"), PrimaryButton(Term("PinDismiss"), login.CloseInfoBox)).Hidden().Bind(out login.infoBox));

        void Close()
        {
            login.CancelAuthentication();
            login.Owner.Active = false;
        }
    }
}
