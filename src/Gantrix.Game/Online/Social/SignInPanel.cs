using System.Net.Sockets;

namespace Gantrix.Game.Online.Social;

/// <summary>
/// Shown while the player is away in the system browser. The social proxy is given a "redirect_uri" and a "state", and sends the
/// browser back there with that state and "token", "username" and "refresh_token".
/// </summary>
public sealed class SignInPanel : Component
{
    const float PatienceSeconds = 300;

    public Label message = null!;

    LoopbackRedirect? redirect;
    GantrixOverlay.OAuthProvider signingInTo;

    public void Visit(string url)
    {
        message.Term = Http.IsWebAddress(url) ? "SignInPageOpened" : "SignInOffline";
        if (Http.IsWebAddress(url)) Application.Platform.OpenUrl(url);
    }

    public void SignIn(GantrixOverlay.OAuthProvider provider, string authorizationUrl)
    {
        StopWaiting();
        signingInTo = provider;
        message.Term = "SignInOffline";
        if (authorizationUrl == "") return;
        try
        {
            redirect = new(Terms.Get("SignInReturnToGame"));
        }
        catch (SocketException e)
        {
            Log.Error("No port for the sign-in to return to: " + e.Message);
            return;
        }
        Visit($"{authorizationUrl}?redirect_uri={Uri.EscapeDataString(redirect.Address)}&state={redirect.State}");
        message.Term = "SignInWaiting";
        After(Wait.RealSeconds(PatienceSeconds), Close);
    }

    public void StopWaiting()
    {
        StopRoutines();
        redirect?.Dispose();
        (redirect, signingInTo) = (null, GantrixOverlay.OAuthProvider.None);
    }

    public void Close() => Owner.Active = false;

    protected override void OnUpdate()
    {
        if (redirect?.Query is not { } query) return;
        if (query["token"] is not { Length: > 0 } token)
        {
            Close();
            return;
        }

        // A Reddit refresh may have started since.
        GantrixOverlay.Instance.provider = signingInTo;
        GantrixOverlay.Instance.OAuthSuccess(token, query["username"] ?? "", query["refresh_token"] ?? "");
    }

    /// <summary>However the panel is closed, whoever asked for the sign-in hears that it is over.</summary>
    protected override void OnDisable()
    {
        var abandoned = signingInTo;
        StopWaiting();
        if (abandoned != GantrixOverlay.OAuthProvider.None) Messenger.Broadcast(StaticStrings.SocialMediaOAuthFail, abandoned);
    }
}
