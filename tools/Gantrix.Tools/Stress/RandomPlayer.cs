/*
 * Drives a headless game with weighted random inputs, all drawn from one generator, so an added or
 * reordered draw changes the rest of the run for a given seed. Play launches the game, picks a
 * starting place and then calls Act until the inputs are used up, launching again whenever the
 * game quits. Inputs are noted before they are played, so that Story can tell what led up to a
 * failure. Failures leave Play as exceptions.
 */
using System.Globalization;
using Gantrix.Game.Content;

namespace Gantrix.Tools.Stress;

/// <summary>Plays the real game through real input, with no plan. The seed decides where it begins, the system's culture and every input.</summary>
sealed class RandomPlayer(int seed)
{
    public const int Inputs = 1000;

    static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR"];
    static readonly string[] Texts = ["a", "12", "-3.5", "NaN", "1e30", "../x", "<b>\"\\", " ", "мост"];
    /// <summary>
    /// A repeated entry is drawn more often: 1280 by 720 comes up twice in six.
    /// </summary>
    static readonly (int, int)[] Sizes = [(1024, 600), (1280, 720), (1280, 720), (1920, 1080), (3840, 2160), (700, 900)];
    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly Key[] FavouriteKeys = [Key.Space, Key.Escape, Key.Return, Key.Tab, Key.Z, Key.Y, Key.C, Key.X, Key.D, Key.Period, Key.Alpha1, Key.Alpha2, Key.Alpha4];

    readonly Random random = new(seed);
    readonly Queue<string> latest = new();
    ScriptedHost host = null!;
    /// <summary>
    /// Kept in a field so that Story can be read from outside while Play is still running or after
    /// it has thrown.
    /// </summary>
    int played;

    public string Story => $"at input {played}, after: {string.Join("; ", latest)}";

    public void Play()
    {
        // Set before the host exists, so that startup already runs under the drawn culture.
        CultureInfo.CurrentCulture = new(random.Pick(Cultures));
        using (host = new ScriptedHost(assetFolder: Repository.Assets) { FramesPerSecond = 30 })
        {
            Begin();
            for (; played < Inputs; played++)
            {
                Act();
                if (!Application.HasQuit) continue;
                Note("launch again");
                host.Restart();
                Launch();
            }
        }
    }

    /// <summary>
    /// Used for the first start and every restart, so the replay path is set again each time. The
    /// wait lets startup run before the next input.
    /// </summary>
    void Launch()
    {
        GantrixGame.Launch();
        SettingsManager.Instance.replayPath = Files.InData("replays");
        host.Seconds(8);
    }

    // A few begin as newcomers; the rest have the campaign open and are put down anywhere in it.
    void Begin()
    {
        Launch();
        if (seed % 8 == 0) return;
        var levels = LevelManager.Instance.GetPlaybleLevels().Select(level => level.levelName).Where(name => Assets.Exists(LevelLoader.LevelAsset(name))).ToList();
        foreach (var name in levels) UserProgressManager.Instance.SetLevelCompleted(name, UserProgressContainer.CompletionState.UnderBudget);
        // Remainder 1 begins in the main menu, 2 and 3 in the sandbox, and 4 to 7 in a random
        // level, so seed 12 gets a level and seed 16 is a newcomer.
        var start = (seed % 8) switch { 1 => LevelManager.MainMenuScene, 2 or 3 => "Sandbox", _ => random.Pick(levels) };
        Note("begin in " + start);
        if (start == LevelManager.MainMenuScene) LevelManager.Instance.LoadMainMenu();
        else LevelManager.Instance.LoadLevelByName(start);
        host.Seconds(1);
    }

    void Act()
    {
        var button = random.Next(4) == 0 ? (MouseButton)random.Next(3) : MouseButton.Left;
        // The first bound above the roll wins, so an input's weight is the gap to the bound before
        // it: 32 in 100 for clicking a control, 24 for dragging in the world, 2 for waiting.
        switch (random.Next(100))
        {
            case < 32: host.Click(OnAControl("click")); break;
            case < 38: host.Drag(OnAControl("drag"), Anywhere(), steps: 3); break;
            case < 62: DragInTheWorld(button); break;
            case < 68: host.Click(Noted($"{button} click", NearAnAnchor()), button); break;
            case < 71: host.DoubleClick(Noted("double click", NearAnAnchor())); break;
            case < 75: host.Scroll(Noted("wheel", Anywhere()), random.Next(-3, 4)); break;
            case < 85: host.Press(Noted("key", random.Pick(FavouriteKeys))); break;
            case < 89: host.Press(Noted("key", random.Pick(Keys))); break;
            case < 91: host.Type(Noted("type", random.Pick(Texts))); break;
            // No release follows here, so later inputs can run with the key still down. The held
            // mouse button below works the same way.
            case < 93: host.KeyDown(Noted("hold", random.Pick([Key.LeftShift, Key.LeftControl]))); break;
            case < 95: host.MoveTo(Noted($"hold {button}", NearAnAnchor())).ButtonDown(button).MoveTo(Anywhere()); break;
            case < 97: host.Send(Noted("window", new InputEvent.FocusLost())); break;
            case < 98: host.Headless.ScreenSize = Noted("resize", random.Pick(Sizes)); break;
            default: host.Seconds(Noted("wait", random.Next(1, 9))); break;
        }
        // Checked after every input, so that a text that was never filled in fails the run at the
        // input that brought it up.
        if (host.VisibleTexts().Find(text => text is "NULL" or "EMPTY" or "MISSING TEXT") is { } raw) throw new InvalidOperationException($"The screen says {raw}.");
    }

    void DragInTheWorld(MouseButton button)
    {
        var from = NearAnAnchor();
        // One drag in three aims for an anchor. The others go in a multiple of 15 degrees for 3 to
        // 30 percent of the screen height, which is about 22 to 216 pixels at 720.
        var to = random.Next(3) == 0 ? NearAnAnchor() : from + Vector2.UnitX.Rotated(random.Next(24) * 15) * random.Range(0.03f, 0.3f) * Screen.Height;
        Note($"{button} drag {from:0} to {to:0}");
        host.Drag(from, to, button, steps: random.Next(1, 5));
    }

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>
    /// With anchors in the scene, three draws in four land on one; otherwise the point is anywhere
    /// on the screen.
    /// </summary>
    Vector2 NearAnAnchor() => SceneObject.FindAllInScene<AnchorBehaviourScript>() is { Count: > 0 } anchors && random.Next(4) > 0
        ? Camera.Main.WorldToScreenPoint(random.Pick(anchors).Owner.Position).XY()
        : Anywhere();

    /// <summary>A screen that offers no control, even after a wait, a click and Escape, is a dead end.</summary>
    Vector2 OnAControl(string verb)
    {
        for (var tries = 0; !Application.HasQuit; tries++)
        {
            // A control counts only if its centre is in the safe area and a raycast there hits the
            // control or something inside it, which rules out those covered by another.
            var reachable = SceneObject.FindAllInScene<Control>().Where(control => control.IsInteractable)
                .Select(control => (control.Owner, Point: control.Owner.Require<Widget>().ScreenRect.Center))
                .Where(c => Screen.SafeArea.Contains(c.Point) && EventSystem.Raycast(c.Point)?.IsWithin(c.Owner) == true).ToList();
            if (reachable.Count > 0)
            {
                var (control, point) = random.Pick(reachable);
                Note($"{verb} {control.Parent?.Name}/{control.Name}");
                return point;
            }
            // By now 20 waits of 0.6 seconds, 12 in all, and five rounds of click and Escape have
            // brought up nothing.
            if (tries == 20) throw new InvalidOperationException($"Dead end in {SceneManager.ActiveScene}: {string.Join(" | ", host.VisibleTexts())}");
            host.Send(new InputEvent.FocusLost()).Seconds(0.6);
            if (tries % 4 == 3) host.Click(Screen.Size / 2).Press(Key.Escape);
        }
        // The game quit during the search, so any point will do; Play launches it again after this
        // input.
        return Anywhere();
    }

    T Noted<T>(string verb, T what)
    {
        Note($"{verb} {what}");
        return what;
    }

    void Note(string input)
    {
        latest.Enqueue(input);
        if (latest.Count > 10) latest.Dequeue();
    }
}
