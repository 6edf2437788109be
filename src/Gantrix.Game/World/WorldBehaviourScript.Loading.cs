using System.Runtime;

namespace Gantrix.Game.World;

// From records back to a bridge.
public sealed partial class WorldBehaviourScript
{
    /// <summary>Leaves room to count on from any id that a save may bring.</summary>
    const int LargestSavedID = int.MaxValue / 2;

    /// <summary>A load of 4000 pieces and 2000 anchors made 36 MB of objects.</summary>
    const long BytesToBuildARecord = 8 * 1024;

    /// <summary>Records come from files, replays and other people's games: those that make no sense are left out.</summary>
    /// <returns>
    /// How many were left out or then removed by <see cref="SanitizeCurrentUserGroup"/>. Suspension arcs are not rebuilt from records
    /// at all, and do not count.
    /// </returns>
    public int LoadUserProgressFromParameters(IReadOnlyList<ObjectSaveParameters>? records)
    {
        var (leftOut, notAllowed) = BuildFromRecords(records);
        return leftOut + notAllowed;
    }

    /// <returns>
    /// The records that made no sense, which tell of a damaged file, apart from the pieces that the level as it is now does not allow,
    /// which tell of a change to the level.
    /// </returns>
    (int LeftOut, int NotAllowed) BuildFromRecords(IReadOnlyList<ObjectSaveParameters>? records)
    {
        if (records == null) return (0, 0);
        if (!SizeLimits.BridgeFits(records))
        {
            Log.Warning($"A bridge of {records.Count} parts is more than the game can run; it was not built.");
            return (records.Count, 0);
        }
        var room = MakeRoomToBuild(records.Count);
        try
        {
            return Build(records);
        }
        finally
        {
            if (room) EndRoomToBuild();
        }
    }

    /// <summary>
    /// Everything a load makes lives on, so a collection in the middle of it copies all that was made so far: at 4000 pieces that was
    /// two or three collections, 30 to 50 ms of a load of 140, while one of 1000 fitted in the collector's budget and paid nothing.
    /// Room made first costs little, as the young objects then are the last frames' litter; the new bridge is then collected later,
    /// in a collection that comes anyway, as a small one is.
    /// </summary>
    /// <returns>Whether the room was made, which holds until it is used up.</returns>
    static bool MakeRoomToBuild(int records)
    {
        try
        {
            return GC.TryStartNoGCRegion(Math.Max(1, records) * BytesToBuildARecord, disallowFullBlockingGC: true);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The room may have been used up already, which ended it with a collection.</summary>
    static void EndRoomToBuild()
    {
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
        }
    }

    (int LeftOut, int NotAllowed) Build(IReadOnlyList<ObjectSaveParameters> records)
    {
        foreach (var anchor in _staticAnchors) SetSplit(AnchorOf(anchor), false);

        var byID = ElementsByID();
        var fixedAnchors = _staticAnchors.ToHashSet();
        var sound = records.Where(record => Math.Abs(record.origin.X) <= BridgeSave.LargestCoordinate
            && Math.Abs(record.origin.Y) <= BridgeSave.LargestCoordinate && record.id <= LargestSavedID).ToList();
        var leftOut = records.Count - sound.Count;
        var spareID = sound.Select(record => record.id).Concat(byID.Keys).Append(0).Max();
        foreach (var record in sound)
        {
            if (record.objectType is BaseGamePiece.ObjectType.Suspension or BaseGamePiece.ObjectType.SuspensionSegment) continue;
            if (record is { objectType: BaseGamePiece.ObjectType.Anchor, isKinematic: true })
            {
                if (byID.GetValueOrDefault(record.id) is AnchorBehaviourScript anchor && fixedAnchors.Contains(anchor.Owner))
                {
                    if (record.splitForDrawBridge) SetSplit(anchor, true);
                    anchor.parentId = record.parentID;
                }
                else
                {
                    Log.Error($"Can't find anchor {record.id}");
                    leftOut++;
                }
            }
            else if (!byID.ContainsKey(record.id)
                && Rebuild(record with { id = record.id > 0 ? record.id : ++spareID }, byID, false, true) is { } element)
            {
                element.parentId = record.parentID;
                if (element is AnchorBehaviourScript) byID[record.id] = element;
            }
            else
            {
                leftOut++;
            }
        }
        PerformAnchorHingeVisibilityStuffAfterLoad();
        return (leftOut, SanitizeCurrentUserGroup());
    }

    /// <summary>Removes the pieces that could not have been built on this level as it is now.</summary>
    /// <returns>How many were removed.</returns>
    public int SanitizeCurrentUserGroup()
    {
        var removed = 0;
        foreach (var piece in AllPieces())
        {
            if (piece.IsOverExtended())
                Log.Info(FormattableString.Invariant($"OE: {piece.Owner.Name} is {piece.GetLength()} (max: {piece.MaxObjectLength()})"));
            else if (piece.objectType == BaseGamePiece.ObjectType.Road
                && !CanConnectPoints(piece.anchorA!.Position2D, piece.anchorB!.Position2D, BrushType.BrushRoad, false))
                Log.Info("Removing road overlap on load");
            else
                continue;
            Remove(piece.Owner, false);
            removed++;
        }
        RefreshSpending();
        return removed;
    }

    /// <returns>What was wrong with the save, and what of it was not built.</returns>
    public BridgeBuilt LoadUserProgressFromSaveFileString(string saveFile)
    {
        var built = LoadEncoded(saveFile);
        CheckForModifiersAfterLoad();
        return built;
    }

    public void LoadUserProgressFromFullFilePath(string fullFilePath)
    {
        if (ReadBridgeFile(fullFilePath, FileDone.AsTheTroubleSays) is { } bridge) LoadBridgeFile(fullFilePath, bridge);
    }

    public void LoadUserProgressFromResource(string resourceName) =>
        LoadBridge(Progress.LoadLevelProgressFromResource(resourceName),
            Progress.GetHydraulicControllerSaveStringFromEncodedString(UserProgressManager.ReadResource(resourceName) ?? "", false));

    /// <summary>For the creator, where the bridge stands dimmed behind the level.</summary>
    /// <returns>What was wrong with the save, and what of it was not built.</returns>
    public BridgeBuilt LoadUserProgressFromEncodedString(string saveFile)
    {
        var trouble = LoadEncoded(saveFile);
        SetBridgeBehindLevel(true);
        foreach (var anchor in AllAnchors().Where(anchor => anchor.Owner.Active)) anchor.SetToSandboxMode(true);
        return trouble;
    }

    public void ForceLoadWorkshopSolution() => StartRoutine(LoadUserProgressFromWorkshopItem());

    public void ForceLoadReplaySolution() => StartRoutine(LoadUserProgressFromReplay());

    public IEnumerator<Wait> LoadUserProgressFromWorkshopItem() => LoadHandedInBridge(() => Levels.m_workshopEncodedSaveFile);

    public IEnumerator<Wait> LoadUserProgressFromReplay() => LoadHandedInBridge(Settings.GetSaveFileFromReplay);

    public void LoadFromAutosaveSlot(bool fromTransition)
    {
        if (TutorialActive || IsIntro || IsSandbox() || OnViewerLevel || OnWorkshopItem || !Settings.autoload) return;
        if (Settings.ShouldLoadSaveFileFromReplay()) return;
        After(Wait.EndOfFrame, () =>
        {
            // A bridge of the last visit that the disk refused then opens here, if there is room for it now.
            Progress.RetryUnsavedBridges();
            if (!Progress.HasAutoSaveFileForLevelName(Level.levelName)) return;
            // Nothing stands yet, so a bridge that cannot be read leaves the level as it opened.
            LoadFromFile(UserProgressManager.GetAutoSaveSlotForLevelName(Level.levelName), false, FileDone.AsTheTroubleSays);
            if (fromTransition) PrepareForSimulation();
        });
    }

    /// <summary>A bridge that is beyond the level's limits is kept whole and the limits are lifted; a win then does not count.</summary>
    public void CheckForModifiersAfterLoad() => After(Wait.EndOfFrame, () =>
    {
        if (AreWeOverResourced())
        {
            unlimitedMaterials = true;
            UI.ResetToDefaults();
            ApplyLevelParameters();
        }
        if (GetTotalBudgetAvailable() > 0 && CalculateTotalSpentMoney() > GetTotalBudgetAvailable() * 1.5)
        {
            unlimitedBudget = true;
            SetBudgetAvailable(0);
        }
        RefreshSpending();
    });

    public IEnumerator<Wait> HackyUpdateBudgetAfterFrame() => UpdateBudgetAfterEndOfFrame();

    public void GUIReset()
    {
        InterruptDrawing();
        RemoveAllPieces(false);
        if (tutorialManager.Exists() && (tutorialManager.tutorialActive || tutorialManager.constrainsExist))
            FindInLevel<TutorialManager>(Tags.TutorialManager)?.ResetTutorial();
        RefreshSpending();
    }

    public void GUILoadSolution()
    {
        GUIReset();
        LoadUserProgressFromResource(UserProgressManager.SolutionResource(Level.levelName));
        if (IsIntro) PrepareForSimulation();
    }

    public void GUILoadFromPrefsKey(string key) => GUIReset();

    /// <summary>A bridge too large to open, or with nothing in it that can be read, leaves the one standing as it is.</summary>
    public void GUILoadFromFullFilePath(string fullFilePath, bool changeUI) => LoadFromFile(fullFilePath, changeUI, FileDone.BridgeLeftStanding);

    /// <param name="unreadable">What the player hears the game did, if nothing in the file can be read.</param>
    void LoadFromFile(string path, bool changeUI, FileDone unreadable)
    {
        if (ReadBridgeFile(path, unreadable) is not { } bridge) return;
        var (built, leftStanding) = LoadInPlace(bridge.Records, bridge.Controller, changeUI);
        KeepWhatWasNotBuilt(path, built, leftStanding ? FileDone.BridgeLeftStanding : FileDone.AsTheTroubleSays);
        CheckForModifiersAfterLoad();
    }

    /// <inheritdoc cref="LoadUserProgressFromSaveFileString"/>
    public BridgeBuilt GUILoadFromSaveFileString(string saveFile)
    {
        var records = Progress.LoadLevelProgressFromEncodedString(saveFile);
        var built = LoadInPlace(records, Progress.GetHydraulicControllerSaveStringFromEncodedString(saveFile, false), asked: true).Built;
        CheckForModifiersAfterLoad();
        return built;
    }

    /// <summary>
    /// Builds a bridge in place of the one standing; one that the player asked for is a step that Undo takes back. A load that yields
    /// no piece, say of a save cut before its first beam, leaves the standing bridge and its undo steps as they were: it would only have
    /// cleared the level.
    /// </summary>
    /// <param name="records">As the save reader has just given them, which tells what it had to pass over.</param>
    /// <param name="asked">By the player, rather than on opening the level: a run is stopped for it, and it can be undone.</param>
    /// <returns>What was made of the save, and whether a standing bridge was left as it was since nothing of the save was built.</returns>
    (BridgeBuilt Built, bool LeftStanding) LoadInPlace(List<ObjectSaveParameters> records, string hydraulicsController, bool asked)
    {
        var read = Progress.LastLoadTrouble;
        var standing = CollectRecords().FindAll(IsPlayers);
        if (!records.Exists(record => record.IsPiece))
        {
            Log.Info("Nothing in the bridge to build; the standing one is left as it was");
            // A save read whole that holds no piece has no notice of damage to say so.
            if (asked && read == null) UI.DisplayErrorBoxWithText(Terms.Get("NothingToLoad"), true, DesktopUIManager.ErrorSeconds);
            return (new(read, 0), standing.Count > 0);
        }
        var history = UndoQueue.Keep();
        GUIReset();
        if (asked) UI.ImplicitStopFromLoading();
        var built = LoadBridge(records, hydraulicsController) with { Read = read };
        if (GetAllConnectingObjects().Count == 0)
        {
            Log.Info("Nothing of the bridge could be built; the standing one is built again");
            GUIReset();
            Recover(standing, false);
            RefreshSpending();
            // Built again with the same records, so the player's undo steps still fit it.
            UndoQueue.Restore(history);
            return (built, standing.Count > 0);
        }
        if (!asked) return (built, false);
        UndoQueue.StartOperation(true);
        standing.ForEach(UndoQueue.DeletedGameObject);
        CollectRecords().FindAll(IsPlayers).ForEach(UndoQueue.CreatedGameObject);
        return (built, false);
    }

    /// <summary>The fixed anchors belong to the level; everything else to the player.</summary>
    static bool IsPlayers(ObjectSaveParameters record) => record is not { objectType: BaseGamePiece.ObjectType.Anchor, isKinematic: true };

    IEnumerator<Wait> LoadHandedInBridge(Func<string> saveFile)
    {
        yield return Wait.EndOfFrame;
        if (saveFile() is not { Length: > 0 } encoded) yield break;
        // The solutions panel asks for this with a bridge standing, and perhaps in a run.
        if (simulating) UI.ImplicitStopFromLoading();
        RemoveAllPieces(false);
        LoadEncoded(encoded);
        Settings.ClearSaveFileFromReplay();
    }

    /// <summary>
    /// What a load made of a save: what its reader had to pass over, how many of its records could not be built, and how many pieces
    /// the level does not allow.
    /// </summary>
    public readonly record struct BridgeBuilt(FileTrouble? Read, int LeftOut, int NotAllowed = 0)
    {
        /// <summary>Null when every record was read and built. Damage is the greater news: it says more of the file is missing.</summary>
        public FileTrouble? Trouble => Read ?? (LeftOut > 0 ? FileTrouble.ReadInPart : NotAllowed > 0 ? FileTrouble.NotAllowed : null);
    }

    /// <returns>
    /// Null for a bridge too large to open, of which the player is told, the file staying as it is; and for one with nothing in it
    /// that can be read, which is set aside.
    /// </returns>
    (List<ObjectSaveParameters> Records, string Controller)? ReadBridgeFile(string path, FileDone unreadable)
    {
        Log.Info("Loading from " + path);
        // The size first, so that a file of any size is turned away at once.
        if (!SizeLimits.FileFits(path, SizeLimits.MostBridgeFileBytes)
            || Progress.LoadLevelProgressAndControllerFromFile(path) is var bridge
            && (Progress.LastLoadTrouble == FileTrouble.TooLarge || !SizeLimits.BridgeFits(bridge.Records)))
        {
            FileNotices.Tell(path, FileTrouble.TooLarge);
            return null;
        }
        if (Progress.LastLoadTrouble != FileTrouble.Unreadable || !File.Exists(path)) return bridge;
        FileNotices.Tell(path, FileTrouble.Unreadable, Files.SetAside(path), unreadable);
        return null;
    }

    void LoadBridgeFile(string path, (List<ObjectSaveParameters> Records, string Controller) bridge)
    {
        KeepWhatWasNotBuilt(path, LoadBridge(bridge.Records, bridge.Controller));
        CheckForModifiersAfterLoad();
    }

    /// <summary>
    /// The player hears of a file that was not built whole, and its bytes outlive the saves that follow. What its reader passed over,
    /// any later save finds again in the file as it lies, and sets aside first. Records that only this level refused are found only by
    /// building them, so a copy is kept now, and the file stays where it is.
    /// </summary>
    /// <param name="done">What the player hears the game did, where that is not what the trouble says.</param>
    public static void KeepWhatWasNotBuilt(string path, BridgeBuilt built, FileDone done = FileDone.AsTheTroubleSays)
    {
        if (built.Trouble is not { } trouble || !File.Exists(path)) return;
        if (built.Read == null) FileNotices.TellCopied(path, trouble, done);
        else FileNotices.Tell(path, trouble, done: done);
    }

    BridgeBuilt LoadEncoded(string saveFile) => LoadBridge(Progress.LoadLevelProgressFromEncodedString(saveFile),
        Progress.GetHydraulicControllerSaveStringFromEncodedString(saveFile, false));

    /// <param name="records">As the save reader has just given them, which tells what it had to pass over.</param>
    BridgeBuilt LoadBridge(List<ObjectSaveParameters> records, string hydraulicsController)
    {
        var read = Progress.LastLoadTrouble;
        var (leftOut, notAllowed) = BuildFromRecords(records);
        Events.LoadHydraulicControllerJSON(hydraulicsController);
        StartRoutine(HackyUpdateBudgetAfterFrame());
        return new(read, leftOut, notAllowed);
    }

    Dictionary<int, BaseGamePiece> ElementsByID() =>
        AllElements().DistinctBy(element => element.objectID).ToDictionary(element => element.objectID);

    /// <summary>Makes the free anchor or the piece of a record, under the record's id, and adds it to <paramref name="byID"/>.</summary>
    /// <returns>Null for a piece that lacks an anchor or has no room.</returns>
    BaseGamePiece? Rebuild(ObjectSaveParameters record, Dictionary<int, BaseGamePiece> byID, bool createUndo, bool fromUserProgress)
    {
        if (record.objectType == BaseGamePiece.ObjectType.Anchor)
        {
            var anchor = AnchorOf(CreateAnchorAtPosition(record.origin, false, createUndo, record.id));
            SetSplit(anchor, record.splitForDrawBridge);
            return byID[record.id] = anchor;
        }

        var brush = BaseConnectingPiece.ObjectTypeToBrush(record.objectType);
        if (ListFor(brush) == null
            || byID.GetValueOrDefault(record.anchorAID) is not AnchorBehaviourScript a
            || byID.GetValueOrDefault(record.anchorBID) is not AnchorBehaviourScript b
            || ConnectAnchors(a.Owner, b.Owner, brush, createUndo, record.id, fromUserProgress, false) is not { } go)
            return null;
        var piece = go.Require<BaseConnectingPiece>();
        RestoreChoices(piece, a.Owner, b.Owner, record);
        return byID[record.id] = piece;
    }

    /// <summary>A piston's rate and a piece's sides of split joints. What the record leaves open keeps its default.</summary>
    static void RestoreChoices(BaseConnectingPiece piece, SceneObject anchorA, SceneObject anchorB, ObjectSaveParameters record)
    {
        if (piece is PistonBehaviourScript piston && record.rate != 0 && float.IsFinite(record.rate)) piston.SetRate(record.rate);
        if (record.splitAID is 0 or 1) piece.SetSplitJointIndexForAnchor(anchorA, record.splitAID);
        if (record.splitBID is 0 or 1) piece.SetSplitJointIndexForAnchor(anchorB, record.splitBID);
    }

    static void SetSplit(AnchorBehaviourScript anchor, bool split)
    {
        if (anchor.shouldSplitForDrawBridge != split) anchor.SetShouldSplitForDrawBridge();
    }
}
