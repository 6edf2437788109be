/*
 * Shows one of three pages at a time and fills the Edit page for the selected wrapper.
 * SetEditingContainer clears that page and records the wrapper; callers then switch on the
 * sections that apply through the Enable methods, which bind rows to the recorded wrapper and so
 * must come after it. UpdateProperties later refreshes the rows that Enable collected. The panel
 * also holds the level's theme and reports a change of it to the manager among its parents.
 */
namespace Gantrix.Game.Creator;

/// <summary>The creator's three pages: the level's options, the palette, and the properties of the selected object.</summary>
public sealed class SandboxSidePanelUI : Component
{
    public SceneObject optionsPanel = null!, createPanel = null!, editPanel = null!;
    public OutlineButton optionsButton = null!, createButton = null!, editButton = null!;

    /// <summary>The parent of every section of the Edit page.</summary>
    public SceneObject editPanelContent = null!;

    public SceneObject editPanelSelectSomething = null!, editPanelNoMultiEdit = null!, editPanelDragHint = null!;
    public SceneObject editPanelScale = null!, editPanelScaleX = null!, editPanelScaleY = null!, editPanelSize = null!;
    public SceneObject editPanelTerrainWidth = null!, editPanelTerrainIndex = null!;
    public SceneObject editPanelSpeed = null!, editPanelWeight = null!, editPanelDelay = null!;
    public SceneObject editPanelRotation = null!, editPanelFlip = null!;
    public SceneObject editPanelVehicleCheckpoints = null!, editPanelCheckpointEditor = null!;
    public SceneObject editPanelCustomShape = null!, editDelete = null!;
    public SceneObject themeChooserGroup = null!;
    public Dropdown themeDropdown = null!;
    public Toggle godMode = null!, hydroController = null!;
    public Slider gravitySlider = null!;

    /// <summary>The wrapper last selected.</summary>
    public SceneObject? container;

    /// <summary>
    /// SetTheme compares against this before it acts, so resetting a panel that is still at Sandbox
    /// tells the manager nothing.
    /// </summary>
    public Static.Theme currentTheme = Static.Theme.Sandbox;

    /// <summary>
    /// Filled by Enable and emptied by EditPanelReset, so after a reset UpdateProperties reaches no
    /// row until a section is enabled again.
    /// </summary>
    readonly List<PropertyRow> shownRows = [];

    CreatorUIManager? manager => Owner.GetInParents<CreatorUIManager>();
    /// <summary>
    /// The wrapper can be destroyed while container still refers to it, so this checks first and
    /// gives null; the methods that use it then do nothing or fall back to a default.
    /// </summary>
    CreatorContainer? Target => container.Exists() ? container.Container : null;

    public void SelectOptions() => Select(optionsPanel);
    public void SelectCreate() => Select(createPanel);
    public void SelectEdit() => Select(editPanel);
    public void DeselectButtons() => Array.ForEach([optionsButton, createButton, editButton], button => button.SetHighlighted(false));

    /// <summary>
    /// Clears what is shown but leaves container as it was. The two notices are set after the loop,
    /// so their state holds even if they are among the content's children.
    /// </summary>
    public void EditPanelReset()
    {
        foreach (var section in editPanelContent.Children) section.Active = false;
        shownRows.Clear();
        (editPanelSelectSomething.Active, editPanelNoMultiEdit.Active) = (true, false);
    }

    public void ShowNoMltiEdit() => (editPanelSelectSomething.Active, editPanelNoMultiEdit.Active) = (false, true);

    /// <summary>
    /// Must run before the Enable calls for a selection: it hides the sections shown so far, and
    /// Enable hands container to the rows.
    /// </summary>
    public void SetEditingContainer(SceneObject wrapper)
    {
        EditPanelReset();
        (container, editPanelSelectSomething.Active) = (wrapper, false);
    }

    /// <summary>Positions are changed by dragging, so this only says so.</summary>
    public void EnablePosition(bool x, bool y, float yOffset) => editPanelDragHint.Active = true;

    public void EnableScale(bool x, bool y)
    {
        (editPanelScaleX.Active, editPanelScaleY.Active) = (x, y);
        Enable(editPanelScale);
    }

    public void EnableSize() => Enable(editPanelSize);
    public void EnableTerrainWidth() => Enable(editPanelTerrainWidth);
    public void EnableSpeed() => Enable(editPanelSpeed);
    public void EnableWeight() => Enable(editPanelWeight);
    public void EnableDelay() => Enable(editPanelDelay);
    public void EnableRotation() => Enable(editPanelRotation);
    public void EnableDelete() => editDelete.Active = true;

    public void EnableTerrainIndex()
    {
        // The plain theme has one kind of bank.
        if (currentTheme != Static.Theme.Sandbox) Enable(editPanelTerrainIndex);
    }

    public void EnableFlip()
    {
        // Set silently, so that showing the stored flip is not taken for a change by the player.
        // Without a live target the toggle reads off.
        editPanelFlip.Held<Toggle>().SetWithoutNotify(Target?.flipped ?? false);
        Enable(editPanelFlip);
    }

    /// <summary>
    /// Does not go through Enable, so this section adds nothing to shownRows and UpdateProperties
    /// does not reach it. The list gets its wrapper before the labels.
    /// </summary>
    public void EnableCheckpoints(List<string> labels)
    {
        editPanelVehicleCheckpoints.Active = true;
        var list = editPanelVehicleCheckpoints.Held<SandboxPropertyEditorCheckpoints>();
        list.SetContainer(container);
        list.RefreshWithCheckpoints(labels);
    }

    public void EnableCheckpointEditor()
    {
        var editor = editPanelCheckpointEditor.Held<SandboxPropertyEditorCheckpointEditor>();
        // Handed over even when the target is no checkpoint, so the editor does not hold on to an
        // earlier wrapper. Only a checkpoint makes the section visible.
        editor.SetContainer(container);
        if (Target is not CreatorCheckpointContainer checkpoint) return;
        editPanelCheckpointEditor.Active = true;
        editor.EnableCheckpointEditor(
            checkpoint.IsTrigger(), checkpoint.IsStopVehicle(), checkpoint.IsReverseVehicle(),
            checkpoint.IsChangeSpeed(), checkpoint.GetChangeSpeedAmount());
    }

    public void EnableCustomShape()
    {
        // Has to precede Enable: activating the section runs the shape editor's OnEnable, which
        // loads its toggles from this container.
        editPanelCustomShape.Held<SandboxPropertyShapeEditor>().container = container;
        Enable(editPanelCustomShape);
    }

    public void UpdateProperties()
    {
        foreach (var row in shownRows) row.UpdateProperty();
    }

    public void DeletePressed() => Target?.DeleteMe();
    public void CustomShapeApply(int edgeCount, float radius) => (Target as CreatorCustomShapeContainer)?.ApplyShape(edgeCount, radius);
    public void CalculateCustomShapePressed() => EditCustomShapePressed();

    public void EditCustomShapePressed()
    {
        // Both shape buttons end up here, and a target that is missing or of another kind leaves
        // shape and manager untouched.
        if (Target is not CreatorCustomShapeContainer shape) return;
        shape.SetEditing(true);
        manager?.SetEditingShape(true);
    }

    /// <summary>An option's index is its theme's value.</summary>
    public void PopulateThemeDropdown()
    {
        // A layout that came in the secret theme keeps it, found or not.
        var withSecret = currentTheme == Static.Theme.Outpost || LevelManager.Instance.IsSecretWorldUnlocked();
        // The end is exclusive: Outpost as the end leaves the secret theme out, Count lets it in.
        // Enum.GetNames sorts by value, so index and value agree only while the themes run from
        // zero without gaps.
        var end = withSecret ? Static.Theme.Count : Static.Theme.Outpost;
        themeDropdown.SetOptions(Enum.GetNames<Static.Theme>()[..(int)end].Select(Terms.Get));
        // Silent, so that refilling the list, as after a change of language, does not pass for a
        // choice of theme.
        themeDropdown.SetWithoutNotify((int)currentTheme);
    }

    public void ThemeDropdownChanged(int value) => SetTheme((Static.Theme)value);
    public Static.Theme GetTheme() => currentTheme;
    public void ResetToDefaults() => SetTheme(Static.Theme.Sandbox);

    public void SetTheme(Static.Theme theme)
    {
        // Picking the current theme again stops here, so the manager hears of real changes only.
        if (theme == currentTheme) return;
        currentTheme = theme;
        // Reads currentTheme, so it comes after the assignment. Going from Sandbox to Outpost
        // while the secret world is locked makes the list one entry longer, and going back
        // shortens it again.
        PopulateThemeDropdown();
        manager?.ThemeChanged(theme);
    }

    public void SetGodModeEnabled(bool value) => godMode.IsOn = value;
    public bool IsGodModeEnabled() => godMode.IsOn;
    public void SetHydroControllerEnabled(bool value) => hydroController.IsOn = value;
    public bool IsHydroControllerEnabled() => hydroController.IsOn;
    public void SetGravitySliderValue(float value) => gravitySlider.Value = value;
    public float GetGravitySliderValue() => gravitySlider.Value;
    public void GravitySliderChanged(float value) { }

    protected override void OnStart()
    {
        SelectOptions();
        EditPanelReset();
        PopulateThemeDropdown();
        themeChooserGroup.Active = true;
        Messenger.AddListener(StaticStrings.LanguageChanged, PopulateThemeDropdown);
    }

    /// <summary>
    /// Must name the same method as OnStart did, or the messenger would go on calling a panel that
    /// is gone.
    /// </summary>
    protected override void OnDestroy() => Messenger.RemoveListener(StaticStrings.LanguageChanged, PopulateThemeDropdown);

    void Select(SceneObject chosen)
    {
        DeselectButtons();
        // The condition below assigns as well as tests: each page is switched on or off, and the
        // button of the chosen page lights up.
        foreach (var (page, button) in new[] { (optionsPanel, optionsButton), (createPanel, createButton), (editPanel, editButton) })
            if (page.Active = page == chosen) button.SetHighlighted(true);
    }

    /// <summary>
    /// Binding comes before the refresh, so that no row updates itself against the wrapper of an
    /// earlier selection.
    /// </summary>
    void Enable(SceneObject section)
    {
        section.Active = true;
        // Inactive rows are collected too, so one that is hidden within its section still gets the
        // current wrapper.
        section.CollectInChildren(shownRows, includeInactive: true);
        foreach (var row in shownRows) row.SetContainer(container);
        UpdateProperties();
    }
}
