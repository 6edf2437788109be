/*
 * Collects a message, a mood and an optional screenshot from a form and hands them to
 * FeedbackUploader. Submit passes the values on, resets the form and closes it, while Close alone
 * keeps what was typed. Closing also lifts the mute and the pause.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>A message to the makers, with a mood and perhaps a screenshot.</summary>
public sealed class FeedbackUI : Component
{
    public enum Mood { Happy, Medium, Sad }

    public required TextField inputBox;
    public required SceneObject greenTick;
    public required Image happyFace, mediumFace, sadFace;
    public bool submitScreenshot = true;
    public Mood currentMood;

    public void SelectMoodHappy() => SelectMood(Mood.Happy, happyFace, new(0, 1, 0));

    public void SelectMoodMedium() => SelectMood(Mood.Medium, mediumFace, new(1, 0.92156863f, 0.015686275f));

    public void SelectMoodSad() => SelectMood(Mood.Sad, sadFace, new(1, 0, 0));

    public void ResetMoodOutlines() => happyFace.Color = mediumFace.Color = sadFace.Color = Color.White;

    /// <summary>
    /// One assignment flips the flag and shows the tick accordingly, so the two cannot drift apart.
    /// </summary>
    public void ToggleTick() => greenTick.Active = submitScreenshot = !submitScreenshot;

    public void Submit()
    {
        // Taken before Close, so the form is still active at this point. Without a screenshot the
        // array is empty and the logged length is 0; otherwise that length counts Base64
        // characters, four for every three bytes begun.
        var png = submitScreenshot ? GIFRecoder.TakeFullScreenSnapshot(0).EncodePng() : [];
        Log.Info($"Feedback screenshot: {Convert.ToBase64String(png).Length}");
        // The fields must be read before ResetForm, which empties the text and sets the mood back
        // to happy.
        FeedbackUploader.Instance.SubmitFeedbackToServer(inputBox.Text, png, currentMood.ToString());
        ResetForm();
        Close();
    }

    public void Close()
    {
        Sounds.Muted = false;
        WorldBehaviourScript.Instance.SetPause(false);
        Owner.Active = false;
    }

    protected override void OnStart() => ResetForm();

    void ResetForm()
    {
        inputBox.Text = "";
        greenTick.Active = submitScreenshot = true;
        SelectMoodHappy();
    }

    void SelectMood(Mood mood, Image face, Color color)
    {
        // Whitening all three faces first leaves just the chosen one coloured.
        ResetMoodOutlines();
        (currentMood, face.Color) = (mood, color);
    }
}

/// <summary>There is no feedback service yet, so nothing is sent.</summary>
public sealed class FeedbackUploader : Singleton<FeedbackUploader>
{
    public string formURL => ServiceSettings.Address(ServiceSettings.Current.FeedbackHost, "/feedback/json_create");

    public void SubmitFeedbackToServer(string message, byte[] pngBytes, string mood) =>
        StartRoutine(SubmitFeedbackToServerRoutine(message, pngBytes, mood));

    public IEnumerator<Wait> SubmitFeedbackToServerRoutine(string message, byte[] pngBytes, string mood)
    {
        yield return Wait.Frame;
    }

    /// <summary>
    /// Surviving scene loads keeps a routine started here from being cut off when the level is
    /// left.
    /// </summary>
    protected override void OnCreate() => Owner.KeepAcrossLoads();
}
