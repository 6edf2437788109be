/*
 * Takes bridge edits back and makes them again from the operations that UndoQueue holds. The GUI
 * entry points first ask PrepareForReplay, then Undo or Redo takes one operation off its queue,
 * Replay applies it to the bridge, and the same object goes onto the other queue. That works
 * because Replay rewrites the operation's records with the state it replaced, so one object serves
 * both directions. Undo and Redo do not test the locks themselves, so a direct caller has to.
 */
using static Gantrix.Game.World.UndoQueueBehaviourScript;

namespace Gantrix.Game.World;

public sealed partial class WorldBehaviourScript
{
    public void StartNewUndoOperation() => UndoQueue.StartOperation(true);

    public void RemoveLatestUndoOperation() => UndoQueue.RemoveLastOperation();

    public void RemoveLastUndoOperation() => UndoQueue.PopLastOperation();

    public void AddUndoOperationToQueue(UndoOperationType kind, SceneObject go)
    {
        if (GetSaveParametersForGameObject(go) is { } record) UndoQueue.AppendUndoElement(new(record), kind);
    }

    public bool UndoLocked => Tutorial is { disableUndo: true };

    public void GUIUndo()
    {
        if (!PrepareForReplay(UndoLocked)) return;
        Undo(true);
        RemoveOrphanAnchors(false);
        Messenger.Broadcast(StaticStrings.Undo);
    }

    public void GUIRedo()
    {
        if (!PrepareForReplay(Tutorial is { disableRedo: true })) return;
        Redo(true);
        RemoveOrphanAnchors(false);
    }

    public void Undo(bool playSound)
    {
        if (UndoQueue.Undo() is { } op)
        {
            Replay(op, backwards: true, playSound);
            // Only undoing a creation that leaves nothing more to undo resets the HUD.
            if (op.undoType == UndoOperationType.Create && !UndoQueue.AnythingLeftToUndo()) Hud.ResetToRoad();
            UndoQueue.AppendOperationToRedoQueue(op);
        }
        RefreshSpending();
    }

    public void Redo(bool playSound)
    {
        if (UndoQueue.Redo() is { } op)
        {
            Replay(op, backwards: false, playSound);
            UndoQueue.AppendOperationToUndoQueue(op);
        }
        RefreshSpending();
    }

    public void RecoverDeleteUndoOperation(UndoOperation op, bool createUndo) => Recover(RecordsOf(op._elements), createUndo);

    /// <summary>
    /// Unlike Replay, this drops the records MoveBack returns, so the operation keeps the positions
    /// it came with.
    /// </summary>
    public void UndoMoveWithOperation(UndoOperation op) => MoveBack(RecordsOf(op._elements));

    public void RedoMoveWithOperation(UndoOperation op) => UndoMoveWithOperation(op);

    static List<ObjectSaveParameters> RecordsOf(IEnumerable<UndoElement> elements) => [.. elements.Select(element => element.saveParameters)];

    /// <summary>
    /// Replays each stretch of elements of one kind, and leaves in the operation what the opposite replay will need.
    /// That is read from the bridge as it is now: rates and sides are changed without an undo step of their own.
    /// </summary>
    void Replay(UndoOperation op, bool backwards, bool playSound)
    {
        // A stretch is a run of neighbours of one kind: Create, Create, Delete gives two
        // stretches, of two and one.
        var stretches = new List<List<UndoElement>>();
        foreach (var element in op._elements)
        {
            if (stretches is [.., var last] && last[0].kind == element.kind) last.Add(element);
            else stretches.Add([element]);
        }

        // Going back, the last stretch is replayed first, but elements inside a stretch keep their
        // order. The list itself stays in forward order, so the operation can be put together
        // again below.
        foreach (var stretch in backwards ? Enumerable.Reverse(stretches) : stretches)
        {
            var (kind, records) = (stretch[0].kind, RecordsOf(stretch));
            // Undoing a Create and redoing a deletion both take pieces away; the other two
            // pairings bring them back.
            var opposite = kind switch
            {
                UndoOperationType.Move => MoveBack(records),
                UndoOperationType.Split => ToggleSplitBack(records),
                _ => (kind == UndoOperationType.Create) == backwards ? TakeAway(records) : Recover(records, false),
            };
            stretch.Clear();
            stretch.AddRange(opposite.Select(record => new UndoElement(record, kind)));
        }
        op._elements.Clear();
        op._elements.AddRange(stretches.SelectMany(stretch => stretch));
        if (playSound && op.undoType != UndoOperationType.Split) Sounds.PlayUndoSound();
    }

    List<ObjectSaveParameters> TakeAway(List<ObjectSaveParameters> records)
    {
        // The current state is read before anything is removed, since afterwards it is gone. A
        // record whose element is no longer found is kept as it was.
        var byID = ElementsByID();
        var latest = records.ConvertAll(record => byID.GetValueOrDefault(record.id)?.GetSaveParameters() ?? record);
        foreach (var record in records)
        {
            if (record.id < 0) Log.Error("ERROR: ID is negative!");
            else Remove(byID.GetValueOrDefault(record.id)?.Owner, false);
        }
        return latest;
    }

    List<ObjectSaveParameters> Recover(List<ObjectSaveParameters> records, bool createUndo)
    {
        var byID = ElementsByID();
        // Anchors come first because pieces name theirs by id; the sort is stable, so the rest
        // keep their order. An id already on the bridge is skipped, which avoids a duplicate.
        foreach (var record in records.OrderBy(record => record.objectType != BaseGamePiece.ObjectType.Anchor))
        {
            // An arc makes its own segments.
            if (record.objectType == BaseGamePiece.ObjectType.SuspensionSegment || byID.ContainsKey(record.id)) continue;
            (Rebuild(record, byID, createUndo, false) as SuspensionBehaviourScript)?.SetMovingHandleVisible(true);
        }
        return records;
    }

    /// <summary>
    /// Swaps positions: with 2 in the record and the anchor at 5, the anchor goes to 2 and the
    /// returned record holds 5. The same call therefore serves undo and redo.
    /// </summary>
    List<ObjectSaveParameters> MoveBack(List<ObjectSaveParameters> records) => records.ConvertAll(record =>
    {
        if (AnchorFor(record) is not { } anchor) return record;
        var before = record with { origin = anchor.origin };
        anchor.SetNewPosition(record.origin, true);
        return before;
    });

    /// <param name="records">The anchor's, then those of its pieces, which hold their sides from when it was last split.</param>
    List<ObjectSaveParameters> ToggleSplitBack(List<ObjectSaveParameters> records)
    {
        if (AnchorFor(records[0]) is not { } anchor) return records;
        // Read before the anchor changes, as these records are what the opposite replay restores.
        var before = SplitRecords(anchor);
        anchor.SetShouldSplitForDrawBridge();
        foreach (var piece in PiecesAt(anchor.Owner))
        {
            if (records.Find(record => record.id == piece.objectID) is not { } record) continue;
            // A piece has a side at both ends, so the end that sits on this anchor decides which
            // is used. A side of -1 means none was recorded, and the piece is left alone.
            var side = record.anchorAID == anchor.objectID ? record.splitAID : record.splitBID;
            if (side >= 0) piece.SetSplitJointIndexForAnchor(anchor.Owner, side);
        }
        return before;
    }

    /// <summary>
    /// The anchor's record must stay first, because ToggleSplitBack finds the anchor through
    /// records[0].
    /// </summary>
    static List<ObjectSaveParameters> SplitRecords(AnchorBehaviourScript anchor) =>
        [.. PiecesAt(anchor.Owner).Select(piece => piece.GetSaveParameters()).Prepend(anchor.GetSaveParameters()).OfType<ObjectSaveParameters>()];

    AnchorBehaviourScript? AnchorFor(ObjectSaveParameters record)
    {
        var anchor = FindGameObjectByID(record.id)?.Get<AnchorBehaviourScript>();
        if (anchor == null) Log.Warning($"Could not find id {record.id}");
        return anchor;
    }

    /// <summary>
    /// On refusal nothing has been touched; otherwise the selection and any unfinished drawing are
    /// dropped before the bridge changes under them.
    /// </summary>
    bool PrepareForReplay(bool lockedByTutorial)
    {
        if (lockedByTutorial || simulating || lockForFillTracing || drawingLocked) return false;
        DeselectAllObjects();
        InterruptDrawing();
        return true;
    }
}
