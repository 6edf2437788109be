namespace Gantrix.Game.Online.Social;

/// <summary>The service that checks the player's tokens and posts replays on their behalf.</summary>
static class SocialProxy
{
    public static WebRequest Post(string path, WebForm form) =>
        Http.Post(ServiceSettings.Address(ServiceSettings.Current.SocialProxyHost, path), form, ("Accept", "application/vnd.quarrow.v1+json"));

    /// <summary>What its forms and replies call a provider.</summary>
    public static string FieldOf(GantrixOverlay.OAuthProvider provider) => provider.ToString().ToLowerInvariant();
}
