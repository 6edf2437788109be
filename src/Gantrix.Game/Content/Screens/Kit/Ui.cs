namespace Gantrix.Game.Content.Screens.Kit;

/// <summary>
/// The kit that every screen is written with. Each function drafts an object, sized by its content unless <see cref="Modifiers"/>
/// say otherwise. Parts are children or further components.
/// </summary>
public static partial class Ui
{
    public static Words Term(string key) => new(key, IsTerm: true);

    /// <summary>The root of a screen: a canvas over the whole window, with the tooltip that its controls share.</summary>
    public static SceneObject Root(string name, int sortOrder, params IEnumerable<SceneElement> parts)
    {
        var canvas = new Canvas { SortOrder = sortOrder };
        var tooltip = Column(Paragraph("").FontSize(16).Colored(Theme.TextDark))
            .With(Face(Theme.Paper, 9, shadow: 10), new AutoHideOnEnable { delay = 1.5f }, new FollowMousePointer { referenceCanvas = canvas })
            .Named("Tooltip").Pad(Theme.Medium, 6).MaxWidth(380).Lifted(Theme.TooltipOrder).ClickThrough().Hidden();
        return Node(name, canvas, new TooltipComponent { tooltip = tooltip }).With(parts).With(tooltip);
    }

    /// <summary>A bare rectangle with no layout: its children place themselves.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneElement> parts) => new SceneObject(name).With(new Widget()).With(parts);

    public static SceneObject Row(params IEnumerable<SceneElement> parts) =>
        Node("Row", new StackLayout { Spacing = Theme.Medium, Justify = Align.Center, Cross = Align.Center }).With(parts);

    public static SceneObject Column(params IEnumerable<SceneElement> parts) =>
        Node("Column", new StackLayout { Vertical = true, Spacing = Theme.Medium }).With(parts);

    /// <param name="columns">0 for as many as fit.</param>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<SceneElement> parts) =>
        Node("Grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = Theme.Small }).With(parts);

    /// <summary>Pushes its neighbours apart.</summary>
    public static SceneObject Spacer() => Node("Spacer").Grow();

    /// <summary>A rule across a column.</summary>
    public static SceneObject Divider() => Box(Theme.PanelEdge, 1).Named("Divider").Height(2);

    /// <summary>A plain rounded rectangle, which stops the pointer.</summary>
    public static SceneObject Box(Color color, float radius = 0) => Node("Box", Face(color, radius));

    /// <summary>A floating column.</summary>
    public static SceneObject Panel(params IEnumerable<SceneElement> parts) =>
        Column(Face(Theme.Panel, Theme.PanelRadius, shadow: 24)).Named("Panel").Bordered(Theme.PanelEdge).Pad(Theme.Large).With(parts);

    /// <summary>A floating row of tools or read-outs.</summary>
    public static SceneObject Bar(params IEnumerable<SceneElement> parts) =>
        Row(Face(Theme.Bar, 18, shadow: 12)).Named("Bar").Pad(Theme.Small).Gap(6).With(parts);

    /// <summary>A column raised from the panel that it is on.</summary>
    public static SceneObject Card(params IEnumerable<SceneElement> parts) =>
        Column(Face(Theme.Card, Theme.ControlRadius)).Named("Card").Pad(Theme.Medium).Gap(Theme.Small).With(parts);

    /// <summary>A column sunk into the panel that it is on.</summary>
    public static SceneObject Well(params IEnumerable<SceneElement> parts) => Card(parts).Named("Well").Colored(Theme.Well);

    /// <summary>Dims the screen and stops the pointer, but leaves the keys to what lies under it.</summary>
    public static SceneObject Shade(params IEnumerable<SceneElement> parts) => Box(Theme.Dim).Named("Backdrop").Fill().With(parts);

    /// <summary>Dims the screen, and stops the pointer and the keys.</summary>
    public static SceneObject Backdrop(params IEnumerable<SceneElement> parts) => Shade(parts).With(new Modal());

    /// <summary>A modal panel, as tall as its content. The object returned is the backdrop: show, hide and name that.</summary>
    public static SceneObject Dialog(params IEnumerable<SceneElement> parts) => Dialog(500, parts);

    public static SceneObject Dialog(float width, params IEnumerable<SceneElement> parts) =>
        Backdrop(Panel(parts).With(new PopIn(), new ClearOfBanners()).Width(width).Pad(Theme.Huge).Gap(Theme.Large)).Named("Dialog");

    /// <summary>A modal panel of a set size, with a title bar. Let one of its parts grow.</summary>
    public static SceneObject Window(Words title, Action close, float width, float height, params IEnumerable<SceneElement> parts) =>
        Backdrop(Panel(TitleBar(title, close)).With(parts).With(new PopIn()).Size(width, height)).Named(title.Value);

    public static SceneObject TitleBar(Words title, Action close) =>
        Row(Heading(title).Named("Title").AlignText(Align.Start).Grow(), CloseButton(close)).Named("TitleBar");

    /// <summary>An opaque cover for scene changes. It starts hidden and transparent: activate it and fade its group in.</summary>
    public static SceneObject Curtain(params IEnumerable<SceneElement> parts) =>
        Box(Theme.Curtain).Named("Curtain").Fill().Fadeable(0).With(new Modal()).With(parts).Hidden();

    /// <summary>One centred line, which shrinks rather than overflow.</summary>
    public static SceneObject Text(Words words)
    {
        var label = new Label { FontSize = Theme.BodySize, Color = Theme.Text };
        if (words.IsTerm) label.Term = words.Value;
        else label.Text = words.Value;
        return Node("Text", label);
    }

    public static SceneObject Paragraph(Words words) => Text(words).Set<Label>(label => label.Wrap = true);

    public static SceneObject Caption(Words words) => Text(words).FontSize(Theme.CaptionSize).Colored(Theme.TextMuted);

    public static SceneObject Subheading(Words words) => Text(words).FontSize(Theme.SubheadingSize).Bold();

    public static SceneObject Heading(Words words) => Text(words).FontSize(Theme.HeadingSize).Bold();

    public static SceneObject Title(Words words) => Text(words).FontSize(Theme.TitleSize).Bold();

    public static SceneObject Icon(VectorIcon icon, float size = Theme.IconSize) =>
        Node("Icon", new Image { Icon = icon, RaycastTarget = false }).Size(size);

    /// <summary>Shows a faint stand-in until its image is given a picture.</summary>
    public static SceneObject Picture(Texture? picture = null) =>
        Node("Picture", new Image { Picture = picture, Icon = Icons.Placeholder, RaycastTarget = false });

    /// <summary>A small pill with a count or a word.</summary>
    public static SceneObject Badge(Words words) =>
        Row(Face(Theme.Primary, 11), Text(words).FontSize(13).Bold().Colored(Theme.TextDark)).Named("Badge").Pad(6, 0).Height(22).MinWidth(22);

    /// <summary>Set the <see cref="Image.FillAmount"/> of <paramref name="fill"/>.</summary>
    public static SceneObject ProgressBar(out Image fill) =>
        Box(Theme.Well, 10).Named("ProgressBar").Height(20).With(Box(Theme.Primary, 7).Named("Fill").Fill(3).Bind(out fill));

    static Image Face(Color color, float radius, float shadow = 0) => new() { Color = color, Radius = radius, Shadow = shadow };
}
