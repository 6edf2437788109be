/*
 * Keeps two lists used as stacks, newest operation last, where each operation gathers the elements
 * that one action touched. A caller opens an operation with StartOperation and then records
 * elements, which join the newest operation on the undo stack. Undo and Redo take an operation off
 * and hand it over; they neither replay it nor push anything onto the other stack, so that is left
 * to the caller. UpdateCounts copies the stack sizes into the public counts and refreshes the
 * interface.
 */
using ObjectSaveParameters = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Game.World;

/// <summary>The undo and redo stacks. They hold records, never live objects; the world controller replays them.</summary>
public sealed class UndoQueueBehaviourScript : Singleton<UndoQueueBehaviourScript>
{
    public enum UndoOperationType { Create, Delete, Move, Split, Count }

    /// <summary>What happened to one element. One action can both create and delete, so each has its own kind.</summary>
    public readonly record struct UndoElement(ObjectSaveParameters saveParameters, UndoOperationType kind = UndoOperationType.Create);

    /// <summary>One action of the player's.</summary>
    public sealed class UndoOperation
    {
        public readonly List<UndoElement> _elements = [];

        /// <summary>The kind of its latest element.</summary>
        public UndoOperationType undoType => _elements.Count == 0 ? UndoOperationType.Create : _elements[^1].kind;
    }

    readonly List<UndoOperation> _queue = [];
    readonly List<UndoOperation> _redoQueue = [];

    public int undoCount { get; private set; }

    public int redoCount { get; private set; }

    public bool AnythingLeftToUndo() => _queue.Count > 0;

    public bool AnythingLeftToRedo() => _redoQueue.Count > 0;

    public void StartOperation(bool clearRedoQueue)
    {
        // Cleared directly rather than through ClearRedoQueue, because the append that follows
        // refreshes the counts for both stacks at once.
        if (clearRedoQueue) _redoQueue.Clear();
        AppendOperationToUndoQueue(new UndoOperation());
    }

    public void CreatedGameObject(ObjectSaveParameters record) => AppendUndoElement(new(record), UndoOperationType.Create);

    public void DeletedGameObject(ObjectSaveParameters record) => AppendUndoElement(new(record), UndoOperationType.Delete);

    public void MovedGameObject(ObjectSaveParameters record) => AppendUndoElement(new(record), UndoOperationType.Move);

    public void SplitGameObject(ObjectSaveParameters record) => AppendUndoElement(new(record), UndoOperationType.Split);

    public void AppendUndoElement(UndoElement element, UndoOperationType kind)
    {
        // Recording with nothing on the stack opens an operation and clears the redo stack.
        // Otherwise the element joins the newest operation, so leaving out StartOperation merges
        // two actions into one undo step.
        if (_queue.Count == 0) StartOperation(true);
        // The kind argument replaces the one inside the element, which is why the callers above
        // can leave theirs at the default.
        _queue[^1]._elements.Add(element with { kind = kind });
    }

    /// <summary>
    /// Goes straight onto the redo stack as a complete operation of one element, so it needs no
    /// StartOperation and leaves the undo stack alone.
    /// </summary>
    public void CreateRedoMovedGameObject(ObjectSaveParameters record) =>
        AppendOperationToRedoQueue(new UndoOperation { _elements = { new(record, UndoOperationType.Move) } });

    public UndoOperation? Undo() => PopAndCount(_queue);

    public UndoOperation? Redo() => PopAndCount(_redoQueue);

    /// <summary>
    /// Unlike Undo, this leaves the counts and the interface as they were until something calls
    /// UpdateCounts.
    /// </summary>
    public UndoOperation? PopLastOperation() => Pop(_queue);

    public void AppendOperationToUndoQueue(UndoOperation op)
    {
        _queue.Add(op);
        UpdateCounts();
    }

    public void AppendOperationToRedoQueue(UndoOperation op)
    {
        _redoQueue.Add(op);
        UpdateCounts();
    }

    /// <summary>Both stacks as they are now, for <see cref="Restore"/>: the operations hold records only, so they stay as they were.</summary>
    public (UndoOperation[] Undo, UndoOperation[] Redo) Keep() => ([.. _queue], [.. _redoQueue]);

    public void Restore((UndoOperation[] Undo, UndoOperation[] Redo) kept)
    {
        // This empties the live lists and not the kept arrays, which are copies. They run from
        // oldest to newest, so the last one added is again the first to be undone.
        ClearQueue();
        _queue.AddRange(kept.Undo);
        _redoQueue.AddRange(kept.Redo);
        UpdateCounts();
    }

    public void ClearQueue()
    {
        _queue.Clear();
        ClearRedoQueue();
    }

    public void ClearRedoQueue()
    {
        _redoQueue.Clear();
        UpdateCounts();
    }

    public void RemoveLastOperation()
    {
        // On an empty stack this does nothing, but the redo stack is still cleared.
        Pop(_queue);
        ClearRedoQueue();
    }

    public void UpdateCounts()
    {
        (undoCount, redoCount) = (_queue.Count, _redoQueue.Count);
        DesktopUIManager.Instance.UpdateUndoRedoState();
    }

    static UndoOperation? Pop(List<UndoOperation> stack)
    {
        if (stack is not [.., var newest]) return null;
        stack.RemoveAt(stack.Count - 1);
        return newest;
    }

    UndoOperation? PopAndCount(List<UndoOperation> stack)
    {
        var newest = Pop(stack);
        UpdateCounts();
        return newest;
    }
}
