/*
 * Choosing a material or tool on the build bar ends in Take, which hands the brush to the
 * Controller, tells listeners, and moves the light to that brush's button. Materials come through
 * SelectMaterial, which also records selectedTool; tools come through ToggleTool, which leaves
 * selectedTool alone, so a second press can return to the material. Hotkeys take the same path
 * after checking that the button may be used. ButtonFor ties a brush to its button for selection,
 * limits and locks alike. A level's materials are opened by ResetDrawingTools first and
 * AddDrawingTool after it, which keep the bar and the quick access wheel in step.
 */
using System.Globalization;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Play;

// The build bar: materials, tools, undo and clear.
public sealed partial class DesktopUIManager
{
    /// <summary>The materials in the order of their buttons and digit keys, each with the term of its name.</summary>
    public static readonly (BrushType Brush, string Term)[] Materials =
    [
        (BrushType.BrushRoad, "Road"), (BrushType.BrushSegment, "Wood"), (BrushType.BrushSegmentStrong, "Steel"),
        (BrushType.BrushPiston, "Hydraulic"), (BrushType.BrushRope, "Rope"), (BrushType.BrushCableStrong, "Cable"),
    ];

    public SceneObject bottomBar = null!, bottomBarArcTracerGroup = null!, confirmClearPanel = null!, materialHotkeyInfoBox = null!;
    /// <summary>
    /// Go by ButtonFor, not by these names: buildIron takes BrushSegment, which Materials calls
    /// "Wood", buildCable takes BrushRope, and the cable itself is buildCableStrong.
    /// </summary>
    public Button buildRoad = null!, buildIron = null!, buildSteel = null!, buildPiston = null!, buildCable = null!, buildCableStrong = null!;
    public Button toolUndo = null!, toolRedo = null!, toolClear = null!;
    public Button toolLineTracer = null!, toolHydraulicsController = null!, toolMove = null!, toolSelect = null!;
    public QuickAccessWheel quickAccessWheel = null!;

    /// <summary>The material chosen last. A tool sits on top of it and gives way to it again.</summary>
    public Button selectedTool = null!;

    public void SelectRoad() => SelectMaterial(buildRoad, BrushType.BrushRoad, Controller.GUIBrushRoad);

    public void SelectSegment() => SelectMaterial(buildIron, BrushType.BrushSegment, Controller.GUIBrushSegment);

    public void SelectSegmentStrong() => SelectMaterial(buildSteel, BrushType.BrushSegmentStrong, Controller.GUIBrushSegmentStrong);

    public void SelectPiston() => SelectMaterial(buildPiston, BrushType.BrushPiston, Controller.GUIBrushPiston);

    public void SelectRope() => SelectMaterial(buildCable, BrushType.BrushRope, Controller.GUIBrushRope);

    public void SelectCableStrong() => SelectMaterial(buildCableStrong, BrushType.BrushCableStrong, Controller.GUIBrushCableStrong);

    /// <summary>Does nothing for a brush that is not one of <see cref="Materials"/>.</summary>
    public void SelectMaterial(BrushType brush)
    {
        // Picks one of the methods above instead of taking the brush here, so that a material's
        // button, brush and Controller call are paired in one place.
        Action? select = brush switch
        {
            BrushType.BrushRoad => SelectRoad,
            BrushType.BrushSegment => SelectSegment,
            BrushType.BrushSegmentStrong => SelectSegmentStrong,
            BrushType.BrushPiston => SelectPiston,
            BrushType.BrushRope => SelectRope,
            BrushType.BrushCableStrong => SelectCableStrong,
            _ => null,
        };
        select?.Invoke();
    }

    public void ResetToRoad() => SelectRoad();

    public void ManualSelectSegment() => SelectSegment();

    public void SelectLineTracer()
    {
        // This must come before the half light below, because Take turns off the highlight of the
        // material's button. The brush is then read again, since a press while the tracer was held
        // has gone back to the material.
        ToggleTool(BrushType.BrushLineTracer, Controller.GUIBrushLineTracer);
        // The tracer fills with the material underneath, so that stays half lit.
        if (Controller.brushType == BrushType.BrushLineTracer) selectedTool.Owner.Require<OutlineButton>().SetHalfHighlighted(true);
    }

    public void SelectSelectionTool() => ToggleTool(BrushType.BrushSelect, Controller.GUIBrushSelect);

    public void SelectMoveTool() => ToggleTool(BrushType.BrushMove, Controller.GUIBrushMove);

    /// <summary>
    /// Finds the material by its button: with buildSteel in selectedTool the third entry matches
    /// and SelectSegmentStrong runs. It needs selectedTool to be a material button, because without
    /// a match Find gives a default entry, whose brush is the enum's zero value.
    /// </summary>
    public void ReselectSelectedTool() => SelectMaterial(Array.Find(Materials, material => ButtonFor(material.Brush) == selectedTool).Brush);

    /// <summary>
    /// Brings the rest of the interface in line with a brush just taken: curve handles show for the
    /// tracer only, listeners hear of the change, and an open hydraulics controller closes unless
    /// the brush is its own.
    /// </summary>
    public void ButtonPressed(SceneObject? button, BrushType brushType)
    {
        LineTracerShowHandles(brushType == BrushType.BrushLineTracer);
        Messenger.Broadcast(StaticStrings.BrushSelected, brushType);
        if (hydraulicsController.Active && brushType != BrushType.BrushHydraulicController) SetHydraulicsControllerVisible(false);
    }

    /// <summary>
    /// Goes through the whole enum, so the tool buttons go dark as well as the materials. Brushes
    /// without a button give null and are passed over.
    /// </summary>
    public void DeselectMaterialIcons()
    {
        foreach (var brush in Enum.GetValues<BrushType>()) ButtonFor(brush)?.Highlight(false);
    }

    public void PlayMaterialSelectSFX() => Sfx.PlayMaterialSelectSound();

    public void HotkeySelectRoad() => HotkeySelect(BrushType.BrushRoad);

    public void HotkeySelectSegment() => HotkeySelect(BrushType.BrushSegment);

    public void HotkeySelectSegmentStrong() => HotkeySelect(BrushType.BrushSegmentStrong);

    public void HotkeySelectPiston() => HotkeySelect(BrushType.BrushPiston);

    public void HotkeySelectRope() => HotkeySelect(BrushType.BrushRope);

    public void HotkeySelectCableStrong() => HotkeySelect(BrushType.BrushCableStrong);

    public void HotkeySelectLineTracer()
    {
        // Selection itself does not look at Interactable, so a key press has to, or it would reach
        // a tool that the level or a lesson has locked.
        if (!toolLineTracer.Interactable) return;
        SelectLineTracer();
        PlayMaterialSelectSFX();
    }

    public void HotkeyLineTracerFill()
    {
        if (lineTracerFill.Interactable) LineTracerFill();
    }

    public void ShowMaterialHotkeyInfoBoxWithString(string text)
    {
        materialHotkeyInfoBox.SetFirstLabel(text);
        // Setting Active on a box that already shows would not enable it anew, so its
        // AutoHideOnEnable is reset instead when a second hotkey follows quickly.
        if (materialHotkeyInfoBox.Active) materialHotkeyInfoBox.Require<AutoHideOnEnable>().Reset();
        else materialHotkeyInfoBox.Active = true;
    }

    /// <summary>
    /// Locks the six materials on the bar and resets the wheel. Call it before the level's
    /// AddDrawingTool calls, since it would undo them.
    /// </summary>
    public void ResetDrawingTools()
    {
        foreach (var button in GetToolLabels(onlyMaterials: true)) button.Interactable = false;
        UpdateUndoRedoState();
        quickAccessWheel.ResetTools();
    }

    public void AddDrawingTool(BrushType brush)
    {
        ButtonFor(brush)?.Interactable = true;
        quickAccessWheel.EnableBrush(brush);
    }

    /// <summary>
    /// A new list in the order of Materials. The null-forgiving mark holds as long as ButtonFor has
    /// a case for each brush listed there, so a new material needs both.
    /// </summary>
    public List<Button> GetToolLabels(bool onlyMaterials) => [.. Materials.Select(material => ButtonFor(material.Brush)!)];

    /// <summary>
    /// The badge shows what is left: a budget of 10 with 3 used gives "7", and 12 used would give
    /// "-2". A budget of 0 means no limit and hides the badge, which is how HideResourceLimit
    /// works. Brushes without a button are ignored.
    /// </summary>
    public void ShowResourceLimit(BrushType brushType, int amount, int budget)
    {
        if (ButtonFor(brushType)?.Owner.Require<OutlineButton>() is not { } button) return;
        if (budget != 0) button.SetAmountBadgeText((budget - amount).ToString(CultureInfo.InvariantCulture));
        button.SetAmountBadgeVisible(budget != 0);
    }

    public void HideResourceLimit(BrushType brushType) => ShowResourceLimit(brushType, 0, 0);

    /// <summary>
    /// The button's visibility is itself the record of whether the tool is available;
    /// IsHydraulicControllerAvailable reads it back.
    /// </summary>
    public void SetHydraulicToolEnabled(bool value) => toolHydraulicsController.Owner.Active = value;

    public bool IsHydraulicControllerAvailable() => toolHydraulicsController.Owner.Active;

    public void ToggleRadialMenu() => quickAccessWheel.Toggle();

    public void CloseRadialMenuIfNecessary() => quickAccessWheel.CloseIfNecessary();

    public void ToolUndo()
    {
        Controller.GUIUndo();
        UpdateUndoRedoState();
    }

    public void ToolRedo()
    {
        Controller.GUIRedo();
        UpdateUndoRedoState();
    }

    /// <summary>
    /// Run after each undo and redo here, since either can change what is left in both directions.
    /// UndoLocked holds back undo only; redo depends just on the queue.
    /// </summary>
    public void UpdateUndoRedoState()
    {
        toolUndo.Interactable = !Controller.UndoLocked && UndoQueueBehaviourScript.Instance.AnythingLeftToUndo();
        toolRedo.Interactable = UndoQueueBehaviourScript.Instance.AnythingLeftToRedo();
    }

    public void ShowClearConfirmPanel()
    {
        // A running simulation refuses the question, so the bridge cannot be cleared from here in
        // the middle of a run. Nothing is cleared until Reset.
        if (Controller.simulating) return;
        Sfx.PlayDialogOpen();
        confirmClearPanel.Active = true;
    }

    public void HideClearConfirmPanel() => confirmClearPanel.Active = false;

    /// <summary>Clears the bridge.</summary>
    public void Reset()
    {
        Controller.GUIReset();
        HideClearConfirmPanel();
        SelectRoad();
    }

    /// <summary>
    /// The one table from brush to button. Null means that the brush has no button on the bar;
    /// callers that may be given such a brush test for it, while Take and HotkeySelect count on a
    /// button.
    /// </summary>
    Button? ButtonFor(BrushType brush) => brush switch
    {
        BrushType.BrushRoad => buildRoad,
        BrushType.BrushSegment => buildIron,
        BrushType.BrushSegmentStrong => buildSteel,
        BrushType.BrushPiston => buildPiston,
        BrushType.BrushRope => buildCable,
        BrushType.BrushCableStrong => buildCableStrong,
        BrushType.BrushLineTracer => toolLineTracer,
        BrushType.BrushHydraulicController => toolHydraulicsController,
        BrushType.BrushMove => toolMove,
        BrushType.BrushSelect => toolSelect,
        _ => null,
    };

    /// <summary>
    /// selectedTool is set here and not in Take, so that tools, which call Take directly, leave the
    /// material on record for ReselectSelectedTool.
    /// </summary>
    void SelectMaterial(Button button, BrushType brush, Action takeBrush)
    {
        selectedTool = button;
        Take(brush, takeBrush);
        CloseRadialMenuIfNecessary();
    }

    void ToggleTool(BrushType brush, Action takeBrush)
    {
        if (Controller.brushType == brush) ReselectSelectedTool();
        else Take(brush, takeBrush);
    }

    /// <summary>
    /// The highlights are cleared before the new one is set, or the new button would go dark with
    /// the others. The brush must have a case in ButtonFor.
    /// </summary>
    void Take(BrushType brush, Action takeBrush)
    {
        takeBrush();
        ButtonPressed(null, brush);
        DeselectMaterialIcons();
        ButtonFor(brush)!.Highlight(true);
    }

    void HotkeySelect(BrushType brush)
    {
        // A material that the level has not opened stays out of reach of its key: no brush change,
        // no info box and no sound.
        if (!ButtonFor(brush)!.Interactable) return;
        SelectMaterial(brush);
        ShowMaterialHotkeyInfoBoxWithString(Terms.Get(Array.Find(Materials, material => material.Brush == brush).Term));
        PlayMaterialSelectSFX();
    }
}
