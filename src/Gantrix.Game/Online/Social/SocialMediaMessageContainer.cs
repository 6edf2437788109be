using static Gantrix.Game.Online.GantrixOverlay;

namespace Gantrix.Game.Online.Social;

/// <summary>Where the player words the message that goes with a replay to one service.</summary>
public sealed class SocialMediaMessageContainer : Component
{
    public required ReplayManagerUI replayManager;
    public TextField inputField = null!;
    public Label headerText = null!;
    public SceneObject imageFacebook = null!, imageTwitter = null!, imageTumblr = null!, imageReddit = null!;
    public OAuthProvider provider;

    public void SetForProvider(OAuthProvider chosen, string prepopulatedMessage)
    {
        provider = chosen;
        inputField.Text = prepopulatedMessage;
        imageFacebook.Active = chosen == OAuthProvider.Facebook;
        imageTwitter.Active = chosen == OAuthProvider.Twitter;
        imageTumblr.Active = chosen == OAuthProvider.Tumblr;
        imageReddit.Active = chosen == OAuthProvider.Reddit;
        if (chosen != OAuthProvider.None) headerText.Term = "SocialMessage" + chosen;
    }

    public void Confirm()
    {
        Owner.Active = false;
        replayManager.SetMessageForReplayPlatformProvider(provider, inputField.Text);
    }

    public void Cancel() => Owner.Active = false;

    // While the field has the focus it gets the key instead, and confirms by itself.
    protected override void OnUpdate()
    {
        if (!Modal.Covers(Owner) && Keyboard.Consume(Key.Return)) Confirm();
    }
}
