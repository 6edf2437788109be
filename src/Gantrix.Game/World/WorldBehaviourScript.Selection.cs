/*
 * Keeps the list of selected objects together with their highlights and the selection panel.
 * Public methods go through Select and Deselect, which change the list and the highlight of one
 * object, and then call UpdateSelectionUI once the change is complete. Both helpers pass the
 * change on to the rest of a suspension arc through SetSelectionOnSuspension, which calls them
 * again; this ends because they return false for an object already in the wanted state.
 */
namespace Gantrix.Game.World;

// The selection. A suspension arc is in it whole or not at all.
public sealed partial class WorldBehaviourScript
{
    public bool IsObjectSelected(SceneObject? go) => go != null && selectedObjects.Contains(go);

    public int SelectedObjectsCount() => selectedObjects.Count;

    /// <summary>
    /// This is the live list: selecting or deselecting while walking it breaks the walk.
    /// </summary>
    public List<SceneObject> GetAllSelectedObjects() => selectedObjects;

    /// <summary>
    /// False only for a single anchor on its own. An empty selection gives true, but the panel is
    /// hidden then.
    /// </summary>
    public bool SelectionCanCopy() => selectedObjects is not [var only] || only.Get<AnchorBehaviourScript>() == null;

    /// <param name="autoSelect">An anchor brings its pieces along.</param>
    /// <param name="singleSelection">The same, if it is the first thing selected.</param>
    public void SelectObject(SceneObject go, bool autoSelect, bool singleSelection)
    {
        // Worked out before Select adds the object, after which the count could no longer be 0.
        var bringsPieces = autoSelect || (singleSelection && selectedObjects.Count == 0);
        if (Select(go) && bringsPieces)
        {
            var attached = PiecesAt(go).ToList();
            // An anchor added next to a selected one brings only the pieces between them: with A
            // selected, adding B selects AB and not BC. If there are none, all its pieces come
            // along.
            var between = attached.FindAll(piece => IsObjectSelected(piece.anchorA) && IsObjectSelected(piece.anchorB));
            foreach (var piece in between.Count > 0 ? between : attached) Select(piece.Owner);
        }
        UpdateSelectionUI();
    }

    /// <param name="autoSelect">An anchor takes its pieces along, and a piece the anchors that only it kept selected.</param>
    public void DeselectObject(SceneObject go, bool autoSelect)
    {
        if (Deselect(go) && autoSelect)
        {
            // The piece has already left the selection, so a count of 0 means that no other
            // selected piece holds the anchor.
            if (go.Get<BaseConnectingPiece>() is { } piece)
                foreach (var anchor in EndsOf(piece).Where(anchor => NumOfSelectedStrutsConnectedtoAnchor(anchor) == 0)) Deselect(anchor);
            foreach (var attached in PiecesAt(go)) Deselect(attached.Owner);
        }
        UpdateSelectionUI();
    }

    /// <summary>
    /// Taking an anchor out this way leaves its pieces selected.
    /// </summary>
    public void SelectObjectToggle(SceneObject go, bool singleSelection)
    {
        if (IsObjectSelected(go)) DeselectObject(go, false);
        else SelectObject(go, false, singleSelection);
    }

    public void DeselectAllObjects()
    {
        // Turns the highlights off directly, because Deselect would shrink the list during the
        // walk. Destroyed objects are skipped.
        foreach (var go in selectedObjects.Where(go => go.Exists())) ElementOf(go).SetHighlightVisibility(false, 1);
        selectedObjects.Clear();
        UpdateSelectionUI();
    }

    public List<SceneObject> FindAllSelectableObjectsInArea(Vector2 topLeft, Vector2 bottomRight)
    {
        var size = Vector2.Abs(topLeft - bottomRight);
        // A box thinner than 0.01 in either direction, such as 3 by 0.005, selects nothing, so a
        // plain click is not taken for a drag.
        if (size.X < 0.01f || size.Y < 0.01f) return [];
        return
        [
            .. ElementsIn(topLeft, bottomRight, ElementLayers | RoadLayers)
                .Where(element => element is not AnchorBehaviourScript anchor || !anchor.isOrphan())
                .Select(element => element.Owner),
        ];
    }

    /// <summary>Adds what was not selected and takes out what was.</summary>
    public void SelectObjectsInArea(Vector2 topLeft, Vector2 bottomRight, bool deselectAll)
    {
        if (deselectAll) DeselectAllObjects();

        // Judged by the selection as it was, or an arc would flip once for each of its parts in the box.
        var wasSelected = selectedObjects.ToHashSet();
        foreach (var go in FindAllSelectableObjectsInArea(topLeft, bottomRight))
        {
            if (wasSelected.Contains(go)) Deselect(go);
            else Select(go);
        }
        // Completes arcs of which the steps above left only some parts selected.
        SanitizeSuspensionSelection();
        UpdateSelectionUI();
    }

    public void SetSelectionOnSuspension(SceneObject suspension, bool enabled)
    {
        foreach (var go in PartsOf(ArcOf(suspension)).Append(suspension)) _ = enabled ? Select(go) : Deselect(go);
        UpdateSelectionUI();
    }

    public void SanitizeSuspensionSelection()
    {
        foreach (var arc in _suspensions.Where(arc => PartsOf(ArcOf(arc)).Any(IsObjectSelected))) SetSelectionOnSuspension(arc, true);
    }

    /// <summary>Makes the selection a bridge of its own: every piece with both its anchors, and no anchor without a piece.</summary>
    public void SantizeSelectionGroup()
    {
        var needed = Selected<BaseConnectingPiece>().SelectMany(EndsOf).Distinct().ToList();
        selectedObjects.AddRange([.. needed.Except(selectedObjects)]);
        // Selected returns a copy, so Deselect may shorten the selection on the way.
        foreach (var loose in Selected<AnchorBehaviourScript>().Select(anchor => anchor.Owner).Except(needed)) Deselect(loose);
        UpdateSelectionUI();
    }

    public int NumOfSelectedStrutsConnectedtoAnchor(SceneObject anchor) => PiecesAt(anchor).Count(piece => IsObjectSelected(piece.Owner));

    public bool DoesAnchorHaveUnselectedStruts(SceneObject anchor) => PiecesAt(anchor).Any(piece => !IsObjectSelected(piece.Owner));

    public void UpdateSelectionUI()
    {
        UI.ToggleSelectionPanel(selectedObjects.Count > 0);
        UI.ToggleSelectionCopyCut(SelectionCanCopy());
    }

    public void DeleteSelectedObjects()
    {
        if (selectedObjects.Count > 0)
        {
            // Copied before the selection is emptied.
            var doomed = Selected<BaseGamePiece>();
            DeselectAllObjects();
            StartNewUndoOperation();
            // Removing an anchor also removes its pieces. When their own turn comes they are in no
            // list any more, so Remove does nothing. It leaves the spending stale, so that is
            // counted once after the loop.
            foreach (var element in doomed.Where(element => element.CanBeDeleted())) Remove(element.Owner, true);
            RefreshSpending();
            Sounds.PlayDeleteSound();
        }
        RemoveOrphanAnchors(true);
        UpdateSelectionUI();
        if (!TutorialActive) return;
        deletingActivated = false;
        Messenger.Broadcast(StaticStrings.Delete);
    }

    /// <summary>Not the mean: each selected anchor pulls the point halfway towards itself.</summary>
    public Vector2 FindCenterOfSelectionGroup() =>
        Selected<AnchorBehaviourScript>().Aggregate(Vector2.Zero, (center, anchor) => (center + anchor.Owner.Position2D) * 0.5f);

    List<T> Selected<T>() where T : BaseGamePiece => [.. selectedObjects.Select(go => go.Get<T>()).OfType<T>()];

    /// <summary>
    /// Leaves out an end that has no anchor.
    /// </summary>
    static IEnumerable<SceneObject> EndsOf(BaseConnectingPiece piece) => new[] { piece.anchorA, piece.anchorB }.OfType<SceneObject>();

    static IEnumerable<SceneObject> PartsOf(SuspensionBehaviourScript arc) => arc.GetSegments().Concat(arc.GetAnchors()).Where(go => go.Exists());

    bool Select(SceneObject go)
    {
        if (IsObjectSelected(go)) return false;
        ElementOf(go).SetHighlightVisibility(true, 1);
        // Added before the arc is followed up, or the calls between Select and
        // SetSelectionOnSuspension would never end.
        selectedObjects.Add(go);
        if ((ParentArcOf(go) ?? go.Get<SuspensionBehaviourScript>()) is { } arc) SetSelectionOnSuspension(arc.Owner, true);
        return true;
    }

    bool Deselect(SceneObject go)
    {
        if (!selectedObjects.Remove(go)) return false;
        ElementOf(go).SetHighlightVisibility(false, 1);
        if (ParentArcOf(go) is { } arc) SetSelectionOnSuspension(arc.Owner, false);
        return true;
    }
}
