namespace Gantrix.Game.Content.Screens.Kit;

/// <summary>
/// A notice near the top of the screen that comes over everything, such as the one that says a save failed. Dialogs keep clear of
/// it (<see cref="ClearOfBanners"/>), so that the player can read both: the question, and why it is asked.
/// </summary>
sealed class Banner : Component
{
    static readonly PerGame<List<Banner>> shown = new(() => []);

    /// <summary>In canvas units: less is no move, so that what has no room to go stays as it is.</summary>
    public const float MinStep = 0.5f;

    // How far dialogs that needed the room have raised it, in canvas units.
    float lift;

    /// <summary>The banners on the screen now.</summary>
    public static IReadOnlyList<Banner> Shown => shown.Value;

    public Widget Widget => Owner.Require<Widget>();

    /// <summary>
    /// Raises the banner by up to <paramref name="pixels"/>, as far as the top of the screen allows: a dialog dims what it stands
    /// over anyway. It comes back down once no dialog is open.
    /// </summary>
    public void Lift(float pixels)
    {
        var scale = Widget.Canvas!.ScaleFactor;
        var step = MathF.Min(pixels, MathF.Max(0, Screen.Height - Theme.Small * scale - Widget.ScreenRect.YMax)) / scale;
        if (step < MinStep) return;
        Widget.Y += step;
        lift += step;
    }

    public static void SettleAll()
    {
        foreach (var banner in shown.Value) banner.Settle();
    }

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable()
    {
        Settle();
        shown.Value.Remove(this);
    }

    void Settle()
    {
        Widget.Y -= lift;
        lift = 0;
    }
}

/// <summary>
/// Moves a dialog's panel down from under the banners as far as the screen allows, and raises a banner for what room is still
/// missing. The panel stays down until the dialog closes, also once the banner has gone: a button must not move away under the
/// pointer. A panel that slides in or out keeps clear all the same.
/// </summary>
sealed class ClearOfBanners : Component
{
    // How far the panel has moved down, in canvas units, and where that put it: a slide that moves it since starts from its own place.
    float drop, placedAt = float.NaN;

    static readonly PerGame<int> open = new(() => 0);

    // The frame whose layout was brought up to date for the measuring.
    static readonly PerGame<long> measuredIn = new(() => -1);

    protected override void OnEnable() => open.Value++;

    protected override void OnLateUpdate()
    {
        var panel = Owner.Require<Widget>();
        if (panel.Y != placedAt) panel.Y -= drop;
        if (Banner.Shown.Count > 0) KeepClear(panel);
        placedAt = panel.Y;
    }

    void KeepClear(Widget panel)
    {
        // A notice or a dialog that has just come up has no size until the frame is laid out: measured a frame late, the panel
        // would move again under a press that has begun.
        if (measuredIn.Value != Time.FrameCount)
        {
            measuredIn.Value = Time.FrameCount;
            Canvas.ForceUpdate();
        }
        var scale = panel.Canvas!.ScaleFactor;
        var gap = Theme.Medium * scale;
        foreach (var banner in Banner.Shown)
        {
            // As it stands once its pop-in has grown it to full size.
            var box = Rect.FromCenter(panel.ScreenRect.Center, panel.ScreenRect.Size / panel.Owner.LocalScale.X);
            var over = banner.Widget.ScreenRect;
            if (box.XMax <= over.X || box.X >= over.XMax) continue;
            var overlap = box.YMax - (over.Y - gap);
            if (overlap <= 0) continue;
            var move = MathF.Max(0, MathF.Min(overlap, box.Y - gap));
            if (move / scale >= Banner.MinStep)
            {
                panel.Y -= move / scale;
                drop += move / scale;
            }
            if (overlap > move) banner.Lift(overlap - move);
        }
    }

    protected override void OnDisable()
    {
        var panel = Owner.Require<Widget>();
        if (panel.Y == placedAt) panel.Y += drop;
        (drop, placedAt) = (0, float.NaN);
        if (--open.Value == 0) Banner.SettleAll();
    }
}
