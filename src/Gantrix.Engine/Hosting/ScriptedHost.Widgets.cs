namespace Gantrix.Engine.Hosting;

// A widget is named by its object's name, or by "Ancestor/Name" where that is not enough.
public sealed partial class ScriptedHost
{
    /// <summary>Clicks a widget with the real pointer, scrolling to it first if it is in a list.</summary>
    /// <exception cref="InvalidOperationException">A player could not: it is missing, hidden, off the screen, covered or disabled.</exception>
    public ScriptedHost Click(string name, MouseButton button = MouseButton.Left) => Click(PointOn(name), button);

    public ScriptedHost Hover(string name) => MoveTo(PointOn(name));

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public ScriptedHost TypeInto(string name, string text) => DoubleClick(PointOn(name)).Press(Key.Backspace).Type(text);

    /// <summary>A component of the first active widget of that name, or of one of its descendants.</summary>
    public T Find<T>(string name) where T : class =>
        Named(name, includeInactive: false).Select(o => o.GetInChildren<T>()).FirstOrDefault(found => found != null)
        ?? throw new InvalidOperationException($"No active widget named {name} has a {typeof(T).Name}.");

    /// <summary>Whether a widget of that name is active, not faded out, and at least partly on the screen.</summary>
    public bool IsShowing(string name) => Named(name, includeInactive: false).Any(o => WhyHidden(o) == null);

    /// <summary>Every text that can be seen, without its tags.</summary>
    public List<string> VisibleTexts() =>
        [.. SceneObject.FindAllInScene<Label>().Where(label => label.Enabled && WhyHidden(label.Owner) == null)
            .Select(label => label.Rich ? RichText.Strip(label.Text) : label.Text)];

    /// <summary>A screen point at which the pointer reaches the widget.</summary>
    public Vector2 PointOn(string name)
    {
        Canvas.ForceUpdate();
        string? firstProblem = null;
        foreach (var target in Named(name, includeInactive: true).OrderByDescending(o => o.ActiveInHierarchy))
        {
            var widget = target.Require<Widget>();
            if (target.ActiveInHierarchy && target.GetInParents<ScrollView>() is { } list && target.Parent!.IsWithin(list.Content.Owner))
                list.Reveal(widget);
            var box = widget.ScreenRect;
            Vector2[] points = [box.Center,
                .. new Vector2[] { new(0.2f), new(0.8f), new(0.2f, 0.8f), new(0.8f, 0.2f) }.Select(share => box.Min + box.Size * share)];
            var reaching = points.Where(point => Screen.SafeArea.Contains(point) && EventSystem.Raycast(point)?.IsWithin(target) == true).ToList();
            var problem = WhyHidden(target)
                ?? (target.Get<Control>() is { IsInteractable: false } ? "is disabled" : null)
                ?? (reaching.Count > 0 ? null : EventSystem.Raycast(box.Center) is { } cover ? $"is covered by {cover}" : "lets the pointer through");
            if (problem == null) return reaching[0];
            firstProblem ??= $"{target} {problem}.";
        }
        throw new InvalidOperationException(firstProblem ?? $"There is no widget named {name}.");
    }

    static string? WhyHidden(SceneObject target)
    {
        for (var o = target; o != null; o = o.Parent)
            if (!o.Active || o.LocalScale.Y == 0 || o.Get<CanvasGroup>()?.Alpha == 0) return $"is hidden with {o.Name}";
        return target.Require<Widget>().ScreenRect.Overlaps(Screen.SafeArea) ? null : "is off the screen";
    }

    static List<SceneObject> Named(string name, bool includeInactive)
    {
        var path = name.Split('/');
        return [.. SceneObject.Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.Tree(includeInactive))
            .Where(o => o.Get<Widget>() != null && (o.Name == name || (o.Name == path[^1] && IsUnder(o.Parent, path.Length - 2))))];

        bool IsUnder(SceneObject? o, int step) => step < 0 || (o != null && IsUnder(o.Parent, o.Name == path[step] ? step - 1 : step));
    }
}
