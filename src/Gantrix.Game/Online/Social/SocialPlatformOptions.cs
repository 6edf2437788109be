/*
 * Draws one provider's row from the token store and lets the player change what is stored. While
 * the row is enabled it listens for the two broadcasts that end a sign-in, and each of them
 * redraws it through UpdateUI. The buttons either start a sign-in or clear stored values, and
 * clearing redraws the row at once.
 */
using static Gantrix.Game.Online.GantrixOverlay;

namespace Gantrix.Game.Online.Social;

/// <summary>One account's row in the options. It keeps nothing: all it shows comes from the token store.</summary>
public sealed class SocialPlatformOptions : Component
{
    public OAuthProvider provider;
    public SceneObject buttonLogout = null!, buttonAuthorize = null!, buttonDeauthorize = null!;
    public Label currentUserLabel = null!, currentStatusLabel = null!;

    /// <summary>
    /// The argument is not used: a broadcast about another provider merely redraws this row from
    /// its own stored values.
    /// </summary>
    public void UpdateUI(OAuthProvider changed)
    {
        var name = GetValue(provider, OAuthValue.Username);
        buttonLogout.Active = name != "";
        // A stored "Ann%20Lee#_=_" is shown as "Ann Lee"; the store itself keeps the raw text.
        currentUserLabel.Text = name == "" ? "-" : name.Replace("#_=_", "").Replace("%20", " ");

        var authorized = GetValue(provider, OAuthValue.AccessToken) != "";
        (buttonDeauthorize.Active, buttonAuthorize.Active) = (authorized, !authorized);
        currentStatusLabel.Term = authorized ? "Authorized" : "Not Authorized";
    }

    public void ActionAuthorize() => GantrixOverlay.Instance.OAuthWithProvider(provider);

    public void Deauthorize()
    {
        SaveValue(provider, OAuthValue.AccessToken, "");
        SaveValue(provider, OAuthValue.RefreshToken, "");
        UpdateUI(provider);
    }

    /// <summary>Also opens the provider's site, where the player can sign out of the browser.</summary>
    public void Logout()
    {
        GantrixOverlay.Instance.OpenProvider(provider);
        // Cleared before Deauthorize, because that call redraws the row and would otherwise still
        // find the old name.
        SaveValue(provider, OAuthValue.Username, "");
        Deauthorize();
    }

    protected override void OnEnable()
    {
        Messenger.AddListener<OAuthProvider>(StaticStrings.SocialMediaOAuthSuccess, UpdateUI);
        Messenger.AddListener<OAuthProvider>(StaticStrings.SocialMediaOAuthFail, UpdateUI);
        UpdateUI(provider);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener<OAuthProvider>(StaticStrings.SocialMediaOAuthSuccess, UpdateUI);
        Messenger.RemoveListener<OAuthProvider>(StaticStrings.SocialMediaOAuthFail, UpdateUI);
    }
}
