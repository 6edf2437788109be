/*
 * Decides from two stored preferences whether today's gift is open and which day of the streak it
 * is. CheckGift works out the state, at registration or on request, and TakeGift stores it.
 */
using System.Globalization;

namespace Jaxo.Ingame.DailyReward;

/// <summary>A gift a day, counted through a streak of days.</summary>
public sealed class JaxoDailyReward : Ultilities.Singleton<JaxoDailyReward>
{
    public const string KEY_LASTTIME_DAILYREWARD = "jaxo_dailyreward_lasttime", KEY_CURRENTDAY_DAILYREWARD = "jaxo_dailyreward_currentDay";

    /// <summary>Missing a day starts the streak again.</summary>
    public bool isContinue = true;

    public int MaxDay = 7;

    DateTime nextTimeGift;

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    public bool HasGift { get; private set; }
    public int DayGift { get; private set; }
    /// <summary>
    /// Meaningful only while no gift is open, since nextTimeGift is set when one has been taken.
    /// </summary>
    public TimeSpan RemainTime => nextTimeGift - Now();

    public void CheckGift()
    {
        var today = Now().Date;
        var taken = DateTime.TryParse(Preferences.GetString(KEY_LASTTIME_DAILYREWARD), CultureInfo.InvariantCulture, out var lastTimeGift);
        var storedDay = Preferences.GetInt(KEY_CURRENTDAY_DAILYREWARD);
        // Compares today's midnight with the moment of taking: yesterday 18:00 lies before it,
        // today 09:00 does not.
        HasGift = !taken || today > lastTimeGift;
        // Taken Monday 18:00, Tuesday's midnight is 6 hours later and the streak goes on;
        // Wednesday's is 30 hours later and it restarts at 1. After MaxDay it also returns to 1.
        if (!HasGift) (DayGift, nextTimeGift) = (storedDay, today.AddDays(1));
        else DayGift = !taken || (isContinue && (today - lastTimeGift).TotalHours > 24) || storedDay >= MaxDay ? 1 : storedDay + 1;
    }

    public void TakeGift()
    {
        if (!HasGift) return;
        (HasGift, nextTimeGift) = (false, Now().Date.AddDays(1));
        Preferences.SetInt(KEY_CURRENTDAY_DAILYREWARD, DayGift);
        Preferences.SetString(KEY_LASTTIME_DAILYREWARD, Now().ToString("s", CultureInfo.InvariantCulture));
    }

    protected override void OnRegistered() => CheckGift();
}
