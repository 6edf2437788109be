namespace Gantrix.Game.Online.Store;

/// <summary>A row of a workshop list. Without a store platform nothing fills one.</summary>
public sealed class WorkshopItemEntry : Component
{
    public SceneObject? titleLabel, ratingGroup, subbedTick, background;
    public VectorIcon? starEmptySprite, starFullSprite;
    public string title = "", description = "", filePath = "";
    public int m_thisIndex;
    public ulong m_workshopID;
}

public sealed class WorkshopItemSortButton : Component;

/// <summary>Paints the two vote thumbs of a workshop item.</summary>
public sealed class WorkshopVoter : Component
{
    public Button up = null!, down = null!;
    public ControlColors normal, selected;
    public bool votedUp, votedDown;

    public void SetVote(bool up) => Paint(up, !up);

    public void Reset() => Paint(false, false);

    public void UpdateThumbs() => (up.Colors, down.Colors) = (votedUp ? selected : normal, votedDown ? selected : normal);

    // There is no store platform to send a vote to.
    public void UpPressed() { }
    public void DownPressed() { }

    protected override void OnStart()
    {
        Messenger.AddListener<bool>(StaticStrings.WorkshopVoteRetrieved, SetVote);
        UpdateThumbs();
    }

    void Paint(bool isUp, bool isDown)
    {
        (votedUp, votedDown) = (isUp, isDown);
        UpdateThumbs();
    }
}
