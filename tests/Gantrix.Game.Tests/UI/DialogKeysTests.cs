namespace Gantrix.Game.Tests.UI;

/// <summary>Every dialog of a screen in turn, and every key that some screen answers: none may act behind it.</summary>
public sealed class DialogKeysTests : IDisposable
{
    // Return is left out: it is a question's yes, which does act on what lies behind. Escape comes last, as it closes most dialogs.
    static readonly Key[] Keys =
    [
        Key.L, Key.Tab, Key.Space, Key.Delete, Key.Backspace, Key.Alpha1, Key.Alpha2, Key.Alpha7, Key.Alpha8, Key.Z, Key.Y, Key.C,
        Key.X, Key.D, Key.F, Key.V, Key.P, Key.Comma, Key.Period, Key.T, Key.E, Key.G, Key.I, Key.LeftArrow, Key.RightArrow,
        Key.UpArrow, Key.DownArrow, Key.PageDown, Key.Escape,
    ];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("menu")]
    [InlineData("level select")]
    [InlineData("level")]
    [InlineData("creator")]
    public void NoKeyActsBehindADialog(string screen)
    {
        LevelManager.Instance.SetTutorialCompleted();
        switch (screen)
        {
            case "menu": game.OpenMenu(); break;
            case "level select": LevelManager.Instance.LoadLevelSelectScene(); game.Seconds(2); break;
            case "level": game.Open("Easy_001"); break;
            default: game.OpenSandbox(); break;
        }

        var failures = new List<string>();
        Assert.NotEmpty(DialogsOnScreen());
        foreach (var dialog in DialogsOnScreen()) Probe(dialog, failures);

        // The question that closing the window asks comes up over any other dialog, and that dialog is then behind it.
        var cover = DialogsOnScreen().Find(dialog => dialog.Name is "ExitGame" or "QuitLevel");
        foreach (var under in cover == null ? [] : DialogsOnScreen().Where(dialog => dialog != cover))
        {
            var shown = Show(under);
            game.Frames(3);
            if (Modal.Front == under) Probe(cover!, failures, under.Name);
            Restore(shown);
        }

        // Return is a question's yes, but a sign-in only asks for a name.
        if (screen == "level")
        {
            var shown = Show(DialogsOnScreen().Single(dialog => dialog.Name == "ShareMessage"));
            Probe(DialogsOnScreen().Single(dialog => dialog.Name == "SignIn"), failures, "ShareMessage", [Key.Return]);
            Restore(shown);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // Shows the dialog, over another or over its screen, and presses every key in turn while it lies in front.
    void Probe(SceneObject dialog, List<string> failures, string? over = null, Key[]? keys = null)
    {
        var shown = Show(dialog);
        // The card of an ad comes up only when its network shows one.
        if (dialog.Name == "AdCard") GoogleAdMobController.Instance.ShowRewardedAdThen(() => { });
        game.Frames(3);
        // The window's question may come up under a panel of the overlay, which then keeps the keys as it should.
        if (Modal.Front != dialog && (over == null || keys != null)) failures.Add($"{dialog.Name} did not come to the front");
        var behind = SceneObject.Roots.SelectMany(root => root.Tree(includeInactive: true))
            .Where(part => part.Get<Widget>() != null && !part.IsWithin(dialog) && !dialog.IsWithin(part)).ToList();
        foreach (var key in Modal.Front == dialog ? keys ?? Keys : [])
        {
            // A run starts and stops behind the window of bridge slots, as it does under the results.
            if (key == Key.Space && dialog.Name == "LoadBridge") continue;
            var before = StateOf(behind);
            game.Press(key).Frames();
            var changed = StateOf(behind).Where((state, i) => state != before[i]).Select(state => state.Split(' ')[0]);
            failures.AddRange(changed.Select(what => $"{key} on {dialog.Name}{(over == null ? "" : " over " + over)} changed {what}"));
            if (!dialog.ActiveInHierarchy) break;
        }
        if (dialog.Name == "AdCard") AdNetwork.Instance.Dismiss();
        Restore(shown);
    }

    void Restore(List<(SceneObject Object, bool Was)> shown)
    {
        foreach (var (part, was) in shown) part.Active = was;
        game.Frames(2);
    }

    // Curtains cover a scene change, which no key could stop.
    static List<SceneObject> DialogsOnScreen() => SceneObject.Roots.SelectMany(root => root.Tree(includeInactive: true))
        .Where(dialog => dialog.Get<Modal>() != null && !dialog.ActiveInHierarchy && dialog.Get<CanvasGroup>() == null).ToList();

    // Shows the dialog, and what holds it, as its screen would.
    static List<(SceneObject Object, bool Was)> Show(SceneObject dialog)
    {
        var chain = new List<(SceneObject Object, bool Was)>();
        for (var part = dialog; part != null; part = part.Parent) chain.Insert(0, (part, part.Active));
        // From the top down, as a window that opens hides what it holds.
        foreach (var (part, _) in chain) part.Active = true;
        chain.Reverse();
        return chain;
    }

    // What a key could change outside the dialog: which parts of the interface show, what their fields hold, and where the game is.
    static List<string> StateOf(List<SceneObject> behind)
    {
        var state = behind.ConvertAll(part => $"{part.Name} {part.Active} {part.Get<TextField>()?.Text}");
        state.Add($"scene {SceneManager.ActiveScene} {LevelManager.Instance.CurrentLevelName()} {Application.HasQuit}");
        if (WorldBehaviourScript.Existing is { } world)
            state.Add($"world {world.brushType} {world.simulating} {world.GetBudgetUsed()} {world.SelectedObjectsCount()} "
                + world.creatorModeActive);
        return state;
    }
}
