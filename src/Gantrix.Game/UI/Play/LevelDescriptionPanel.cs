/*
 * Switches one panel between the full introduction and a small view of the event graph in the
 * corner. Both layouts go through Arrange, which also clears the graph's highlights. The
 * graph-only layout listens for groups that start and end, and passes them to the canvas until the
 * panel is disabled. A key release closes the panel through the DesktopUIManager above it, so the
 * bars and the controller follow.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>Introduces a level: title, budget, materials and its event graph. In a run it shrinks to the graph, lit where it is running.</summary>
public sealed class LevelDescriptionPanel : Component
{
    static readonly Color FrameColor = new(0.15f, 0.15f, 0.15f);

    public required Image container, background;
    public required SceneObject infoContainer, nodeEditor;
    public required Label descriptionTitle, descriptionBudget, descriptionMaterials;
    public Label? descriptionAuthor;

    /// <summary>What else belongs to the full layout only.</summary>
    public SceneObject[] trimmings = [];

    /// <summary>
    /// Arrange sets this to true for the full layout and false for the graph alone.
    /// DesktopUIManager also reads it, to choose between a proper dismissal and merely hiding the
    /// panel.
    /// </summary>
    public bool dismissWithSpace = true;

    // Before the interface controller, which would take the same Space for Start.
    protected override int Order => -1;

    /// <summary>
    /// Searched for at each use, since the canvas may be absent; callers then do nothing. Inactive
    /// ones count as well.
    /// </summary>
    NodeEditorCanvas? Graph => nodeEditor.GetInChildren<NodeEditorCanvas>(includeInactive: true);

    public void SetLevelDescriptionTitle(string text) => descriptionTitle.Text = text;

    public void SetLevelDescriptionBudget(string text) => descriptionBudget.Text = Captioned("Budget", text);

    public void SetLevelDescriptionMaterials(string text) => descriptionMaterials.Text = Captioned("Materials", text);

    public void SetNormal() => Arrange(full: true, corner: new(0.5f), Vector2.Zero);

    public void SetNodeEditorOnly()
    {
        // Removing the listeners first keeps a repeated call from registering them twice.
        OnHide();
        Messenger.AddListener<int>(StaticStrings.NodeManagerGroupStart, GroupStarted);
        Messenger.AddListener<int>(StaticStrings.NodeManagerGroupEnd, GroupEnded);
        Arrange(full: false, corner: new(0, 1), new(10, -60));
        // Groups already running sent their start message earlier, so they are lit by hand. This
        // must follow Arrange, which clears the highlights.
        foreach (var id in NodeEventManager.Instance.ActiveGroupIDs) GroupStarted(id);
    }

    public bool ShouldBlockSpaceBar() => Owner.Active && dismissWithSpace;

    public SceneObject GetNodeEditor() => nodeEditor;

    public void OnHide()
    {
        Messenger.RemoveListener<int>(StaticStrings.NodeManagerGroupStart, GroupStarted);
        Messenger.RemoveListener<int>(StaticStrings.NodeManagerGroupEnd, GroupEnded);
    }

    public void GroupStarted(int id) => Graph?.SimulationStartGroup(id);

    public void GroupEnded(int id) => Graph?.SimulationStopGroup(id);

    protected override void OnUpdate()
    {
        if (DesktopUIManager.KeysAreElsewhere || Modal.Covers(Owner)) return;
        // In the full layout Space or Escape dismisses; in the graph-only one the flag is false,
        // so Space is left unconsumed for others and only Escape works.
        if ((dismissWithSpace && Keyboard.ConsumeRelease(Key.Space)) || Keyboard.ConsumeRelease(Key.Escape))
            Owner.GetInParents<DesktopUIManager>()?.HideLevelDescription();
    }

    /// <summary>
    /// Covers every way of hiding the panel, as deactivating its object ends here too.
    /// </summary>
    protected override void OnDisable() => OnHide();

    static string Captioned(string term, string text) => $"<#dddddd>{Terms.Get(term)}:</color> {text}";

    void Arrange(bool full, Vector2 corner, Vector2 position)
    {
        infoContainer.Active = background.Enabled = dismissWithSpace = full;
        foreach (var part in trimmings) part.Active = full;
        // Anchor and pivot share the corner, so the position is measured between matching points:
        // (0, 1) with (10, -60) puts the top left corner 10 in and 60 down from the parent's.
        container.Widget.Anchor = container.Widget.Pivot = corner;
        container.Widget.AnchoredPosition = position;
        container.Color = FrameColor.WithAlpha(full ? 1 : 0.5f);
        Graph?.ShowStuff(true);
        Graph?.SimulationClear();
    }
}
