/*
 * Runs the buttons that shape, fill and clear a traced curve, passing the work on to
 * LinesCanvasManager and the Controller. ShowLineTracerPanel decides which buttons show and which
 * can be used. A fill goes from LineTracerFill to the panel, where the slider updates the preview,
 * and then to LineTracerConfirmFill. The chosen shape is kept in Preferred.sagTensionPreset, which
 * the shape button's icon and the tangent button follow.
 */
namespace Gantrix.Game.UI.Play;

// The line tracer's buttons and its fill panel.
public sealed partial class DesktopUIManager
{
    const int FlatShape = 0, CurvedShape = 2;

    public Button lineTracerFill = null!, lineTracerTangents = null!, lineTracerShapes = null!, lineTracerClear = null!, lineTracerFlip = null!;
    public LineTracerFillSlider lineTracerSlider = null!;
    public SceneObject tracerFillPanel = null!, liveMeasure = null!;
    public VectorIcon shapeFlat = null!, shapeCurved = null!;

    static LinesCanvasManager Lines => LinesCanvasManager.Instance;

    public void LineTracerEnableTool(bool value) => toolLineTracer.Interactable = value;

    /// <summary>
    /// With fullSet false, a curve can be filled and cleared but not reshaped. The curve tools are
    /// set before SetArcTracerToolsShowing because ShowTracerShape reads the shape button's
    /// Interactable to decide on the tangents.
    /// </summary>
    public void ShowLineTracerPanel(bool value, bool fullSet)
    {
        lineTracerFill.Interactable = lineTracerClear.Interactable = value;
        SetCurveToolsInteractable(value && fullSet);
        if (!value) lineTracerTangents.Highlight(true);
        SetArcTracerToolsShowing(value);
    }

    /// <summary>The tracer's buttons take the place of move and select while there is a curve.</summary>
    public void SetArcTracerToolsShowing(bool value)
    {
        lineTracerClear.Owner.Active = lineTracerFill.Owner.Active = lineTracerFlip.Owner.Active = value;
        lineTracerTangents.Owner.Active = lineTracerShapes.Owner.Active = value;
        toolMove.Owner.Active = toolSelect.Owner.Active = !value;
        if (value) ShowTracerShape();
        else tracerFillPanel.Active = false;
    }

    /// <summary>
    /// Taking another brush while a curve stands comes here with false through ButtonPressed: the
    /// curve tools lock, but fill and clear keep their state.
    /// </summary>
    public void LineTracerShowHandles(bool value)
    {
        Lines.LineTracerShowHandles(value);
        if (Lines.LineTracerIsVisible()) SetCurveToolsInteractable(value);
    }

    /// <summary>
    /// Going back to the material last chosen takes the tracer's brush out of the player's hand
    /// once the curve is gone.
    /// </summary>
    public void LineTracerClear()
    {
        Controller.InterruptTracing();
        ShowLineTracerPanel(false, true);
        ReselectSelectedTool();
    }

    public void LineTracerFill()
    {
        // A lesson fills at once with the slider's present value, without the question of piece
        // length.
        if (InTutorial) LineTracerConfirmFill();
        else LineTracerShowFillPanel(true);
    }

    /// <summary>
    /// The preview is updated after the panel has changed state, on closing as well as on opening.
    /// </summary>
    public void LineTracerShowFillPanel(bool value)
    {
        tracerFillPanel.Active = value;
        Controller.UpdateLineTracerMaxFillPreviewNodes();
    }

    public void LineTracerConfirmFill()
    {
        Controller.LineTracerFill();
        LineTracerShowFillPanel(false);
    }

    public void LineTracerSetFillMinMax(float min, float max) => lineTracerSlider.SetMinMax(min, max);

    public void LineTracerSetFillValue(float value) => lineTracerSlider.SetValue(value);

    /// <summary>The longest piece that a fill may use.</summary>
    public float LineTracerFillGetMax() => lineTracerSlider.GetValue();

    public void LineTracerFillSliderChanged(float value) => Controller.UpdateLineTracerMaxFillPreviewNodes();

    public void LineTracerToggleTangetLock() => lineTracerTangents.Highlight(Lines.LineTracerToggleTangetLock());

    public void LineTracerChangeDensity(int value) => Lines.LineTracerChangeDensity(value);

    public void LineTracerFlip() => Lines.LineTracerFlip();

    public void LineTracerCollapseShapes() => lineTracerShapes.Owner.Get<OptionsDropdownButton>()?.Collapse();

    /// <summary>
    /// Stores the choice for later sessions, which LineTracerSetShapeSilent does not. The icon is
    /// not redrawn here; LineTracerToggleShape does that after this call.
    /// </summary>
    public void LineTracerSetShape(int t)
    {
        LineTracerCollapseShapes();
        Lines.LineTracerSetShape(t);
        Preferred.sagTensionPreset = t;
        Preferred.SaveChanges();
    }

    public void LineTracerSetShapeSilent(int t) => Lines.LineTracerSetShapeSilent(t);

    /// <summary>
    /// Only 2 toggles to flat: from 2 the shape becomes 0, and from 0 it becomes 2. A stored 1 is
    /// drawn as curved by ShowTracerShape, and a toggle takes it to 2.
    /// </summary>
    public void LineTracerToggleShape()
    {
        LineTracerSetShape(Preferred.sagTensionPreset == CurvedShape ? FlatShape : CurvedShape);
        ShowTracerShape();
    }

    public void LineTracerStartDrawing() => lineTracerTangents.Highlight(true);

    public void HideLiveMeasure() => liveMeasure.Active = false;

    void SetCurveToolsInteractable(bool value) =>
        lineTracerTangents.Interactable = lineTracerFlip.Interactable = lineTracerShapes.Interactable = value;

    /// <summary>
    /// A flat shape has no use for tangents, so their button works only for a curved one, and only
    /// while the shape button works too.
    /// </summary>
    void ShowTracerShape()
    {
        var curved = Preferred.sagTensionPreset != FlatShape;
        lineTracerShapes.Icon().Icon = curved ? shapeCurved : shapeFlat;
        lineTracerTangents.Interactable = curved && lineTracerShapes.Interactable;
    }
}
