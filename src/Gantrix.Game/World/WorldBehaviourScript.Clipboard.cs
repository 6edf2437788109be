/*
 * Copies the selected pieces into the clipboard manager as markers, and later builds real pieces
 * from them. CopySelectedObjects stores each record with its offset from a common point and turns
 * pasting on. Flips and rotations are followed by AlignClipboardAnchors, which marks whether each
 * anchor would be created, merged or refused. CreateFromClipboard builds anchors first and struts
 * second, because struts find their ends through the anchor ids in the copied records. The
 * clipboard stays filled until InterruptPasting or another copy clears it.
 */
namespace Gantrix.Game.World;

public sealed partial class WorldBehaviourScript
{
    /// <summary>A rotate button held this long starts to repeat.</summary>
    const float RotateRepeatDelay = 0.3f;

    public bool IsPasting() => pasting;

    public void CopySelectedObjects(bool deselect)
    {
        if (selectedObjects.Count == 0) return;
        SantizeSelectionGroup();
        clipboardManager.ClearClipboard();
        clipboardManager.snapEnabled = snapEnabled;

        // Drags move the clipboard in whole grid steps, so it has to start on the grid to ever be on it.
        clipboardManager.SetContainerPosition(SnapToGrid(FindCenterOfSelectionGroup() + Vector2.One, false));
        var mean = selectedObjects.Aggregate(Vector2.Zero, (sum, go) => sum + go.Position2D) / Math.Max(1, selectedObjects.Count);
        // All offsets are taken from this one snapped point, so the pieces keep their places
        // relative to each other.
        var reference = SnapToGrid(mean, true);
        foreach (var element in Selected<BaseGamePiece>())
        {
            // A piece that gives no record is left out. What is neither a suspension nor a
            // connecting piece is stored as an anchor.
            if (element.GetSaveParameters() is not { } record) continue;
            var offset = element.Owner.Position2D - reference;
            if (element is SuspensionBehaviourScript) clipboardManager.AddSuspension(offset, record);
            else if (element is BaseConnectingPiece piece)
                clipboardManager.AddStrut(offset, piece.Owner.LocalEulerAngles.Z, piece.GetLength(), record);
            else clipboardManager.AddAnchor(offset, record);
        }

        if (deselect) DeselectAllObjects();
        pasting = clipboardManager.DoesClipboardContainStuff();
        UpdateClipboardUI();
        UpdateSelectionUI();
        if (TutorialActive) Messenger.Broadcast("ClipboardCopy");
    }

    public void CutSelectedObjects()
    {
        if (selectedObjects.Count == 0) return;
        StartNewUndoOperation();
        // Copied without deselecting, because the removals below still read the selection. The
        // undo step is opened before them so that they fall into it.
        CopySelectedObjects(false);
        // An anchor that also holds unselected struts stays, since they still need it as an end.
        foreach (var anchor in Selected<AnchorBehaviourScript>().Where(anchor => !DoesAnchorHaveUnselectedStruts(anchor.Owner)))
            Remove(anchor.Owner, true);
        foreach (var piece in Selected<BaseConnectingPiece>()) Remove(piece.Owner, true);
        DeselectAllObjects();
        RefreshSpending();
    }

    /// <summary>Pastes, as one undo step. The clipboard stays, to be pasted again.</summary>
    public void CreateFromClipboard()
    {
        StartNewUndoOperation();
        // The sound plays only if this count rises, so a paste in which everything merged or
        // failed is silent.
        var countBefore = GetAllSimulationObjects(false, true).Count;
        var anchors = new Dictionary<int, SceneObject?>();
        // Maps each copied id to what it became: a new anchor, an existing one that it merged
        // with, or null. A strut saved between 7 and 9 is built between whatever those two became,
        // and skipped if either is null.
        foreach (var item in ItemsOf(clipboardManager.GetAnchors())) anchors[item.parameters.id] = item.pastedObject = PasteAnchor(item);
        foreach (var item in ItemsOf(clipboardManager.GetStruts()))
        {
            var (a, b) = (anchors.GetValueOrDefault(item.parameters.anchorAID), anchors.GetValueOrDefault(item.parameters.anchorBID));
            item.pastedObject = a == null || b == null ? null : PastePiece(item.parameters, a, b);
        }

        if (GetAllSimulationObjects(false, true).Count > countBefore) Sounds.PlayMaterialSelectSound();
        cleanUpNextFrame = true;
        // Must follow the struts, as a new anchor has nothing attached until they are built.
        RemoveOrphanAnchors(true);
        Messenger.Broadcast(StaticStrings.ClipboardPasted);
    }

    /// <summary>Shows what would become of each anchor. With auto-adjust, a blocked one pulls the clipboard onto its nearest.</summary>
    public void AlignClipboardAnchors(bool canAutoAdjust)
    {
        Vector2? shift = null;
        foreach (var item in ItemsOf(clipboardManager.GetAnchors()))
        {
            var position = item.Owner.Position2D;
            if (CanCreateAnchorAtPosition(position, null, true))
            {
                item.SetNormal();
            }
            else if (AnchorToMergeWith(position) != null)
            {
                item.SetMerge();
            }
            else
            {
                item.SetBad();
                // Keeps the smallest gap, and considers only those below 100 units. Blocked
                // anchors that are 3 and 1.5 away from their nearest give a shift of 1.5.
                if (FindClosestAnchor(position, 0)?.Position2D - position is { } gap && gap.Length() < (shift?.Length() ?? 100)) shift = gap;
            }
        }
        if (canAutoAdjust && shift != null)
        {
            clipboardManager.ShiftContainerPosition(shift.Value);
            // The shift moved the markers, so they are judged again. Passing false limits this to
            // one correction; two blocked anchors could otherwise pull the clipboard back and
            // forth without end.
            AlignClipboardAnchors(false);
        }

        // The pose that the tutorial on copying asks for.
        if (TutorialActive && clipboardManager.WillMergeCount() == 5 && clipboardManager.GetContainerPosition().X > 4)
            Messenger.Broadcast(StaticStrings.ClipboardTutorialAlignmentCorrect);
    }

    public void ClipboardFlipHorizontal()
    {
        clipboardManager.FlipHorizontal();
        Messenger.Broadcast("FlipHorizontal");
        AlignClipboardAnchors(true);
    }

    public void ClipboardFlipVertical()
    {
        clipboardManager.FlipVertical();
        Messenger.Broadcast("FlipVertical");
        AlignClipboardAnchors(true);
    }

    public void ClipboardRotateStart(float degrees)
    {
        if (!pasting) return;
        timeSincePressClipboardRotation = (float)Time.RealNow;
        RotateClipboard(degrees);
    }

    public void ClipboardRotateStep(float degrees)
    {
        // After a press at 10.0 a call at 10.2 does nothing, while one at 10.4 turns the
        // clipboard, as does each call after it. The caller therefore sets the speed of the
        // repeat.
        if (pasting && Time.RealNow - timeSincePressClipboardRotation > RotateRepeatDelay) RotateClipboard(degrees);
    }

    /// <param name="force">Even in a tutorial, which otherwise keeps the clipboard.</param>
    public void InterruptPasting(bool force)
    {
        // Without force nothing happens in a tutorial or when no paste is under way. With it the
        // clipboard is emptied in both cases.
        if (!force && (!pasting || TutorialActive)) return;
        pasting = false;
        clipboardManager.ClearClipboard();
        deleteBoxOrigin = GetPosition(Mouse.Position);
        UpdateClipboardUI();
    }

    public void InterruptSelectionAndPasting()
    {
        DeselectAllObjects();
        deleteBoxGameObject.Active = false;
        InterruptPasting(true);
    }

    public void UpdateClipboardUI() => UI.ToggleClipboardPanel(pasting);

    public SceneObject? FindSuspensionClipboardItemWithId(int id) =>
        ItemsOf(clipboardManager.GetSuspensions()).FirstOrDefault(item => item.parameters.id == id)?.Owner;

    static IEnumerable<ClipboardItem> ItemsOf(List<SceneObject> markers) => markers.Select(marker => marker.Require<ClipboardItem>());

    /// <summary>Quarter-unit grid points lie right where tenths round apart, hence the second look.</summary>
    SceneObject? AnchorToMergeWith(Vector2 position) => GetAnchorAtPoint(position, 10) ?? FindClosestAnchor(position, 0.01f);

    void RotateClipboard(float degrees)
    {
        // A copy that is a degree off would never fit the place that the lesson has for it.
        if (TutorialActive) return;
        UI.ShowClipboardDegreeSymbol(clipboardManager.Rotate(degrees));
        AlignClipboardAnchors(true);
    }

    SceneObject? PasteAnchor(ClipboardItem item)
    {
        var (record, position) = (item.parameters, item.Owner.Position2D);

        // Of a suspension arc's anchors only the two at its ends may merge.
        var arc = FindSuspensionClipboardItemWithId(record.parentID)?.Require<ClipboardItem>().parameters;
        // A parentID of zero or less means no arc. If the arc has no marker in the clipboard, arc
        // is null, neither comparison holds, and the anchor may not merge.
        var mayMerge = record.parentID <= 0 || arc?.anchorAID == record.id || arc?.anchorBID == record.id;
        if (mayMerge && AnchorToMergeWith(position) is { } existing) return existing;

        if (!CanCreateAnchorAtPosition(position, null, true))
        {
            Log.Info(FormattableString.Invariant($"Can't create anchor during pasting, but couldn't merge either! {position}"));
            return null;
        }
        var anchor = BuildAnchor(position);
        // Only a newly built anchor takes the split state of the copy; one that was merged with
        // keeps its own.
        SetSplit(AnchorOf(anchor), record.splitForDrawBridge);
        return anchor;
    }

    SceneObject? PastePiece(ObjectSaveParameters record, SceneObject a, SceneObject b)
    {
        var brush = BaseConnectingPiece.ObjectTypeToBrush(record.objectType);
        // Measured between the anchors as they ended up, since merging can put an end elsewhere
        // than in the copy, and both cost and reach depend on the length.
        var length = Vector2.Distance(a.Position2D, b.Position2D);
        var allowed = CanConnectWithBrush(a, b, brush) && CanAfford(brush, length)
            && Utilities.ApproximateFloat(length, 1000) <= ReachOf(brush) + 0.01f
            && CanConnectPoints(a.Position2D, b.Position2D, brush, true);
        if (!allowed || ConnectAnchors(a, b, brush, true, FreshID, false, false) is not { } go)
        {
            Log.Info(FormattableString.Invariant($"Not creating {brush} of length {length}"));
            return null;
        }
        RestoreChoices(go.Require<BaseConnectingPiece>(), a, b,
            record with { splitAID = Side(a, record.splitAID), splitBID = Side(b, record.splitBID) });
        return go;

        // A mirror swaps the halves of a free joint; a fixed one always keeps its first half on the ground.
        int Side(SceneObject anchor, int side) => clipboardManager.IsFlipped() && !IsFixedAnchor(anchor) && side is 0 or 1 ? 1 - side : side;
    }
}
