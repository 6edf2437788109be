namespace Gantrix.Game.Port;

public sealed class AppReviewRating : Jaxo.Ultilities.SingletonAdvance<AppReviewRating>
{
    public string storePagePrefix = ServiceSettings.Current.StorePagePrefix;

    /// <summary>Opens the game's store page; nothing while no store is set.</summary>
    public void StartRequestReview()
    {
        if (storePagePrefix != "") Application.Platform.OpenUrl(storePagePrefix + Static.ApplicationIdentifier);
    }

    /// <summary>Where a store's own review dialog would be awaited.</summary>
    public IEnumerator<Wait> RequestReview()
    {
        yield return Wait.Frame;
    }
}
