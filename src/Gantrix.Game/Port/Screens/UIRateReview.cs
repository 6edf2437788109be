/*
 * Wires the stars and the rate button when it starts; a click on a star repaints the whole row.
 * Rate starts the review request and deactivates the panel at once, while Close goes through Hide
 * and slides it away first.
 */
namespace Gantrix.Game.Port.Screens;

/// <summary>Asks for a rating. The stars only light up: the rating itself is given in the store.</summary>
public sealed class UIRateReview : Component
{
    public Widget root = null!;
    public Button[] starButtons = [];
    public Button rateButton = null!;
    public float inDuration = 0.5f, outDuration = 0.3f;

    public void Rate()
    {
        AppReviewRating.Instance.StartRequestReview();
        Owner.Active = false;
    }

    public void Hide(Action? callback) => root.SlideAway(Owner, outDuration, callback);

    public void Close() => Hide(null);

    protected override void OnStart()
    {
        foreach (var (chosen, button) in starButtons.Index()) button.Clicked += () => LightStars(chosen);
        rateButton.Clicked += Rate;
    }

    void LightStars(int chosen)
    {
        // Indexes count from zero: a click on the third star passes 2, so stars 0 to 2 turn white
        // and the rest grey.
        foreach (var (index, star) in starButtons.Index()) star.Owner.Require<Image>().Color = index <= chosen ? Color.White : Color.Grey;
    }
}
