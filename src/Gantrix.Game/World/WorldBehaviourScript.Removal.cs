namespace Gantrix.Game.World;

public sealed partial class WorldBehaviourScript
{
    /// <param name="refund">Makes no difference: spending is always counted afresh.</param>
    /// <param name="forceKinematic">Removes even a fixed anchor, which the caller must then take off <see cref="_staticAnchors"/>.</param>
    public void RemoveGameObject(SceneObject? go, bool createUndo, bool refund, bool forceKinematic)
    {
        if (Remove(go, createUndo, forceKinematic)) RefreshSpending();
    }

    public void RemoveGameObjectByID(int id, bool createUndo, bool refund)
    {
        if (id >= 0) RemoveGameObject(FindGameObjectByID(id), createUndo, refund, false);
    }

    public void RemoveOrphanAnchors(bool createUndo)
    {
        foreach (var orphan in _anchors.FindAll(anchor => AnchorOf(anchor).isOrphan())) Remove(orphan, createUndo);
    }

    public void OnDeletingSuspenionAnchor(SceneObject anchor)
    {
        if (anchor.Exists() && AnchorOf(anchor).HasOnlySuspensionSegmentsAttached()) RemoveGameObject(anchor, false, false, false);
    }

    public void OnDeletingSuspenionSegment(SceneObject suspension) => RemoveGameObject(suspension, false, false, false);

    public void RemoveAllPieces(bool immediate)
    {
        StopSimulationIfNeeded();
        CancelFill();
        DeselectAllObjects();
        foreach (var go in Enumerable.Reverse(GetAllSimulationObjects(false, false)))
        {
            if (immediate) go.DestroyNow();
            else Discard(go);
        }
        foreach (var list in PlayerLists) list.Clear();
        foreach (var anchor in _staticAnchors) anchor.Get<AnchorBehaviourScript>()?.DetachAllObjects();
        UndoQueue.ClearQueue();
        budgetSpent = 0;
    }

    /// <summary>Leaves the spending stale, so that removing many things counts it only once.</summary>
    bool Remove(SceneObject? go, bool createUndo, bool forceKinematic = false)
    {
        if (go == null || !IsObjectInLists(go) || (IsFixedAnchor(go) && !forceKinematic)) return false;
        if (createUndo) AddUndoOperationToQueue(UndoQueueBehaviourScript.UndoOperationType.Delete, go);

        foreach (var attached in PiecesAt(go).ToList()) Remove(attached.Owner, createUndo);
        if (go.Get<BaseConnectingPiece>() is { } piece)
        {
            piece.DetachFromAnchors();
            ParentArcOf(piece.anchorA)?.RefreshHandleVisibility();
            ParentArcOf(piece.anchorB)?.RefreshHandleVisibility();
        }
        go.Get<SuspensionBehaviourScript>()?.RemoveAllChildrenSegmentsAndAnchors();

        foreach (var list in PlayerLists) list.Remove(go);
        Discard(go);
        return true;
    }

    /// <summary>It stays readable until the frame ends, but no query may find it in the meantime.</summary>
    static void Discard(SceneObject go)
    {
        go.Active = false;
        go.Destroy();
    }
}
