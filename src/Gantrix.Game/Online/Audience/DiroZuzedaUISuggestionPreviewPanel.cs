/*
 * Shows one suggestion at a time, with buttons that load it, remove it or step to a neighbour. The
 * panel keeps only the current suggestion; the manager owns the list and answers what comes before
 * and after. Stepping and removing both end in MoveTo, which redraws, or closes the panel on null.
 */
using static Gantrix.Game.Online.Audience.DiroZuzedaManager;

namespace Gantrix.Game.Online.Audience;

/// <summary>A picture of one suggestion. It closes when there is none left to move on to.</summary>
public sealed class DiroZuzedaUISuggestionPreviewPanel : Component
{
    public Label userName = null!;
    public Image previewImage = null!;
    public SceneObject buttonNext = null!, buttonPrev = null!;

    Suggestion? suggestion;

    static DiroZuzedaManager Client => DiroZuzedaManager.Instance;

    /// <summary>
    /// Only stores the suggestion. Drawing happens in UpdateUI, which OnEnable calls, so set it
    /// before the panel is activated.
    /// </summary>
    public void SetSuggestion(Suggestion s) => suggestion = s;

    public void UpdateUI()
    {
        if (suggestion == null) return;
        (previewImage.Color, userName.Text) = (Color.White.WithAlpha(0), suggestion.infoPacket.username);
        BridgePreviewMaker.Instance.MakePreviewForSaveFileIntoImage(suggestion.savefile, previewImage);
        (buttonPrev.Active, buttonNext.Active) = (Client.HasPrevSuggestionBefore(suggestion), Client.HasNextSuggestionAfter(suggestion));
    }

    public void Load()
    {
        Cancel();
        Client.LoadSuggestion(suggestion!);
    }

    public void Cancel() => Owner.Active = false;

    public void Discard() => Dismiss(Client.DiscardSuggestion);

    public void Mute() => Dismiss(Client.MuteFromSuggestion);

    public void ActionNext() => MoveTo(Client.GetSuggestionAfter(suggestion!));

    public void ActionPrev() => MoveTo(Client.GetSuggestionBefore(suggestion!));

    protected override void OnEnable() => UpdateUI();

    void Dismiss(Action<Suggestion> remove)
    {
        // Looked up before the removal, while the suggestion still has a place in the list to
        // count from.
        var newer = Client.GetSuggestionAfter(suggestion!);
        remove(suggestion!);
        MoveTo(newer);
    }

    void MoveTo(Suggestion? other)
    {
        suggestion = other;
        if (other == null) Cancel();
        else UpdateUI();
    }
}
