/*
 * Empties its list and asks for the banned viewers whenever it is enabled, with a waiting sign
 * until the answer has become rows. Unbanning drops the row at once, without waiting for the
 * service.
 */
namespace Gantrix.Game.Online.Audience;

/// <summary>The banned viewers, fetched anew each time that it is shown.</summary>
public sealed class DiroZuzedaUIBanlist : Component
{
    public Template userRow = null!;
    public SceneObject list = null!, downloading = null!;

    readonly List<DiroZuzedaUIBannedUser> entries = [];

    public void DownloadBanlist()
    {
        downloading.Active = true;
        DiroZuzedaManager.Instance.DownloadBannedUsers(users =>
        {
            if (!this.Exists()) return;
            // Closing and reopening can leave two requests running; without clearing again, the
            // second answer would repeat the first one's rows.
            Clear();
            foreach (var user in users) AddBannedUserToList(user);
            downloading.Active = false;
        });
    }

    public void AddBannedUserToList(DiroZuzedaManager.UserModel m)
    {
        entries.Add(userRow.Instantiate(list).Require<DiroZuzedaUIBannedUser>());
        entries[^1].Set(m.user_id ?? "", m.twitch_username ?? "");
    }

    public void Unban(DiroZuzedaUIBannedUser sender)
    {
        // A row that is no longer listed is ignored, so a second press sends no second request.
        if (!entries.Remove(sender)) return;
        DiroZuzedaManager.Instance.UnbanUserRoutine(sender.userId);
        sender.Owner.Destroy();
    }

    public void Close() => Owner.Active = false;

    protected override void OnEnable()
    {
        Clear();
        DownloadBanlist();
    }

    void Clear()
    {
        entries.ForEach(row => row.Owner.Destroy());
        entries.Clear();
    }
}
