namespace Gantrix.Game.Creator;

/// <summary>The level creator's controller: it has the input while the blueprint shows, and hands the level over for play-testing.</summary>
public sealed partial class CreatorUIManager : Singleton<CreatorUIManager>
{
    const float RearmSeconds = 0.2f, FramingMargin = 5;

    /// <summary>Everything that shows only in creator mode, but for the node editor.</summary>
    public SceneObject canvas = null!;

    /// <summary>The part of the screen that no panel covers.</summary>
    public Widget workArea = null!;

    public SceneObject blueprintBackground = null!, nodeEditor = null!, editPanelContainer = null!, editPanel = null!;
    public SceneObject customShapeApplyPanel = null!, customShapeEditTooltip = null!, messagePanel = null!;
    public SandboxSidePanelUI sidePanel = null!;
    public SandboxWheelEditor propertyEditorPicker = null!;
    public Label messageText = null!;

    /// <summary>The panels that take the keyboard while they show, front first. Escape closes them.</summary>
    public readonly List<SceneObject> dialogs = [];

    public bool creatorModeActive;

    /// <summary>A custom shape has the mouse.</summary>
    public bool editingShape;

    bool m_bCanUseSwitchKey = true;

    // After the model, and after a custom shape has decided whether a click was its own.
    protected override int Order => 20;

    static CreatorManager Model => CreatorManager.Instance;
    static WorldBehaviourScript Controller => WorldBehaviourScript.Instance;
    NodeEditorCanvas Graph => field ??= nodeEditor.Held<NodeEditorCanvas>();

    public bool IsCreatorModeActive() => creatorModeActive;
    public bool CanStartSimulation() => !savePanel.Active && !creatorModeActive;

    public void SetEditingShape(bool value) => customShapeEditTooltip.Active = editingShape = value;

    public void SwitchToBuildingMode(bool autoPlay)
    {
        AbandonGestures();
        SetEditingShape(false);
        propertyEditorPicker.Close();
        UpdateGroupIDsOnEvents();
        NodeEventManager.Instance.NodeSystem = GetNodeSystem();
        Model.SwitchToBuildingMode(autoPlay);
        SetCreatorMode(false);
        ParameterManager.Instance.godMode = IsGodModeEnabled();
        Controller.SwitchToBuildingMode(autoPlay);
        CreatorUIGameSpaceUI.Instance.SwitchToBuildingMode();
        Graph.InterruptConnectionPreview();
        Graph.StopDraggingEvent();

        // There is no solution to a level of the player's own that a hint could sell.
        DesktopUIManager.Instance.ToggleHintButton(false);
        DesktopUIManager.Instance.failPanelHintButtonGO?.Active = false;
    }

    /// <summary>The creator's half of the switch, which the world controller's calls.</summary>
    public void SwitchToCreatorMode()
    {
        // The Tab that brought us here must not take us straight back.
        m_bCanUseSwitchKey = false;
        After(Wait.RealSeconds(RearmSeconds), () => m_bCanUseSwitchKey = true);
        SetCreatorMode(true);
        DesktopUIManager.Instance.levelDescriptionPanel.Owner.Active = false;
        Model.SwitchToCreatorMode();
        CreatorUIGameSpaceUI.Instance.SwitchToCreatorMode();
    }

    public Static.Theme GetTheme() => sidePanel.GetTheme();

    public void SetThemeOnLoad(Static.Theme theme)
    {
        sidePanel.SetTheme(theme);
        Controller.SetThemeFromSandbox(theme);
    }

    public void ThemeChanged(Static.Theme theme)
    {
        Model.ChangeTheme(theme);
        Controller.SetThemeFromSandbox(theme);

        // Banks have variants in some themes only.
        UpdatePropertyEditing();
    }

    public bool IsGodModeEnabled() => sidePanel.IsGodModeEnabled();
    public bool IsHydroControllerEnabled() => sidePanel.IsHydroControllerEnabled();
    public float GetGravity() => sidePanel.GetGravitySliderValue();
    public NodeSystem GetNodeSystem() => Graph.GenerateNodeSystem();
    public void UpdateGroupIDsOnEvents() => Graph.UpdateGroupIDsOnEvents();

    /// <summary>A layout has no budget and no limit on any material.</summary>
    public int GetAmountForResource(Static.ResourceType type) =>
        type is (>= Static.ResourceType.Road and <= Static.ResourceType.Cable) or Static.ResourceType.CableStrong ? LevelConfig.NoLimit : 0;

    public void EditPropertyOnWheel(SceneObject uiObject, SandboxPropertyTouchWheel.Property property,
        List<SandboxPropertyTouchWheel.DataItem> data, SceneObject? container, int selectedIndex)
    {
        propertyEditorPicker.EditPropertyOnContainerWithData(uiObject, property, container, data, selectedIndex);
        propertyEditorPicker.Owner.Active = true;
    }

    public void ShowCustomShapeApplyPanel() => customShapeApplyPanel.Active = true;
    public void CustomShapeApply(int edgeCount, float radius) => sidePanel.CustomShapeApply(edgeCount, radius);
    public void ShowEditPanel() => editPanelContainer.Active = true;
    public void SetEditPanelPosition(Vector2 position) => editPanel.Require<Widget>().AnchoredPosition = position;
    public void Exit() => LevelManager.Instance.LoadMainMenu();

    /// <summary>Tells the player why something could not be done.</summary>
    public void ShowMessage(string term)
    {
        messageText.Term = term;
        messagePanel.Active = true;
    }

    /// <summary>A message with a name in it, such as a layout's.</summary>
    public void ShowMessage(string term, string name)
    {
        messageText.Text = Terms.Format(term, name);
        messagePanel.Active = true;
    }

    // Hooks that this edition has no use for.
    public void IncreaseWidth() { }
    public void DecreaseWidth() { }
    public void StartNewFile() { }
    public void HideEditPanel() { }
    public void ToggleWelcomePanel(bool value) { }
    public void GeneratePreviewThumbnail() { }
    public void ResetResourcesPanelToDefault() { }
    public void SetOrderManagerClearEmptyRows(bool value) { }

    protected override void OnStart()
    {
        SetEditingShape(false);
        SetCreatorMode(true);
        if (SettingsManager.Instance.IsFirstSandboxLaunch()) SettingsManager.Instance.SetHasPlayedSandboxBefore();
        workshopSubmitButton.Interactable = false;
        After(Wait.EndOfFrame, FrameLayout);
    }

    void SetCreatorMode(bool value)
    {
        blueprintBackground.Active = canvas.Active = nodeEditor.Active = creatorModeActive = value;

        // The paper is ruled in white, which the world's dark grid would rub out.
        Controller.SetGridOpacity(!value && Controller.snapEnabled);
    }

    bool IsInView(SceneObject wrapper) => !wrapper.Exists() || workArea.Contains(Camera.Main.WorldToScreenPoint(wrapper.Position).XY());

    /// <summary>Fits the layout into the work area; the world's own framing would leave the end bank under the side panel.</summary>
    void FrameLayout()
    {
        Canvas.ForceUpdate();
        var (min, max) = (Model.Extent.Min - new Vector2(FramingMargin, 1), Model.Extent.Max + new Vector2(FramingMargin));
        var (area, eventWindow) = (workArea.ScreenRect, nodeEditor.Held<NodeEditorWindow>().Owner.Require<Widget>().ScreenRect);

        // Above the event window too, as long as that leaves half the height.
        var covered = new Vector2(0, Scalar.Clamp(eventWindow.Max.Y - area.Min.Y, 0, area.Height / 2));
        area = Rect.FromCenter(area.Center + covered / 2, area.Size - covered);
        var fit = (max - min) / area.Size;
        var size = Scalar.Clamp(MathF.Max(fit.X, fit.Y) * Screen.Height / 2, NearestZoom, FarthestZoom);
        var center = (min + max) / 2 + (Screen.Size / 2 - area.Center) * (2 * size / Screen.Height);
        Controller.AnimateEditorCameraTo(center, size, 0);
    }
}
