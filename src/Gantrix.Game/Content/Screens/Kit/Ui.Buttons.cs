namespace Gantrix.Game.Content.Screens.Kit;

public static partial class Ui
{
    public static SceneObject Button(Words words, Action? clicked, VectorIcon? icon = null) =>
        TextButton(words, clicked, icon, Theme.Control, Theme.Text);

    /// <summary>The one that the player most likely wants.</summary>
    public static SceneObject PrimaryButton(Words words, Action? clicked, VectorIcon? icon = null) =>
        TextButton(words, clicked, icon, Theme.Primary, Theme.TextDark);

    public static SceneObject DangerButton(Words words, Action? clicked, VectorIcon? icon = null) =>
        TextButton(words, clicked, icon, Theme.Danger, Theme.Text);

    /// <summary>A raised button around any content, which is laid out as a row.</summary>
    public static SceneObject CustomButton(string name, Action? clicked, params IEnumerable<SceneElement> content) =>
        Row(new Image { Color = Theme.Control, Radius = Theme.ControlRadius, Lip = Theme.Lip },
            new Button { Clicked = Audibly(clicked), PressDepth = 2 })
            .Named(name).Gap(Theme.Small).Pad(new Insets(Theme.Small, 0, Theme.Small, Theme.Lip)).With(content);

    /// <summary>Give it a tooltip with <c>Tip</c>.</summary>
    public static SceneObject IconButton(string name, VectorIcon icon, Action? clicked, float size = Theme.ControlHeight) =>
        CustomButton(name, clicked, Icon(icon, size * 0.54f)).Size(size);

    public static SceneObject CloseButton(Action close) => IconButton("Close", Icons.Close, close, 42);

    /// <summary>A flat row for lists and menus, its content from the left.</summary>
    public static SceneObject ListButton(string name, Action? clicked, params IEnumerable<SceneElement> content) =>
        Row(Face(Theme.Card, 10), new Button { Clicked = Audibly(clicked) })
            .Named(name).Justify(Align.Start).Pad(Theme.Medium, 0).Height(Theme.FieldHeight).With(content);

    /// <summary>
    /// A silent button with an <see cref="OutlineButton"/>: a selected look, a hidden count badge and a hover tooltip. With a
    /// caption it is wider and shows that under the icon.
    /// </summary>
    public static SceneObject ToolButton(string name, VectorIcon icon, Action? clicked, string tooltipTerm = "", Words? caption = null)
    {
        var outline = new OutlineButton { localizedTextKey = tooltipTerm, tooltipText = "" };
        var button = Selectable(name, outline, clicked).Size(Theme.ToolSize).Tip("")
            .On(PointerEventType.Enter, outline.Enter).On(PointerEventType.Exit, outline.Exit);
        if (caption is { } words)
        {
            outline.textObject = Text(words).Named("Caption").FontSize(13).Bold().Dock(Spot.Bottom, 20, Theme.Tiny);
            button.Size(72, 70).With(Icon(icon, 38).At(Spot.Center, 0, 10), outline.textObject);
        }
        else button.With(Icon(icon, 32).At(Spot.Center));
        return button.With(outline.amountBadge = Badge("").At(Spot.TopRight, 5, 7).Hidden());
    }

    /// <summary>A text button with an <see cref="OutlineButton"/>, for tabs that the screen's own code highlights.</summary>
    public static SceneObject TabButton(Words words, Action? clicked, VectorIcon? icon = null)
    {
        var outline = new OutlineButton { textObject = Text(words).Bold() };
        return Selectable(words.Value, outline, Audibly(clicked))
            .With(new StackLayout { Justify = Align.Center, Cross = Align.Center, Spacing = Theme.Small, Padding = new(Theme.Large, 0) })
            .With(icon == null ? [] : [Icon(icon, 22)]).With(outline.textObject).Height(Theme.FieldHeight);
    }

    static SceneObject Selectable(string name, OutlineButton outline, Action? clicked)
    {
        outline.selectedIcon = Box(Theme.Selected, Theme.ControlRadius).Named("Selected").Bordered(Color.White).Fill().Hidden();
        return Node(name, Face(Theme.Card, Theme.ControlRadius), new Button { Clicked = clicked, PressDepth = 1.5f }, outline, outline.selectedIcon);
    }

    static SceneObject TextButton(Words words, Action? clicked, VectorIcon? icon, Color face, Color ink) =>
        CustomButton(words.Value, clicked, icon == null ? [] : [Icon(icon, 22).Colored(ink)]).With(Text(words).Bold().Colored(ink))
            .Colored(face).Pad(new Insets(Theme.Large, 0, Theme.Large, Theme.Lip)).Height(Theme.ControlHeight).MinWidth(130);

    static Action Audibly(Action? action) => PlayClick + action;

    static void PlayClick() => SFXManager.Instance.PlayDialogOpen();
}
