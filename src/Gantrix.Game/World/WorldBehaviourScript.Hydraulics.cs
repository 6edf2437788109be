/*
 * Tracks which pistons and split joints each hydraulic event has moving, and lets the player
 * choose what an event drives. Activating an event files its elements under that event in
 * activePistons and activeSplitJoints, the two dictionaries that the later calls read. As the
 * pistons advance, the joints of their phase start to close, and the last piston to finish
 * broadcasts the completion. The controller mode marks pistons and joints as driven or not, and
 * changes them only while an event is chosen as its target.
 */
namespace Gantrix.Game.World;

// Drawbridges: the phases of a run, the choice of what each phase drives, and the sides of split joints.
public sealed partial class WorldBehaviourScript
{
    /// <summary>Split joints try to close once every piston of their phase is this far along.</summary>
    const float NearlyDone = 0.9f;

    /// <summary>The side choosers are too small to use at a larger camera size.</summary>
    const float ChooserZoom = 4;

    /// <returns>The number of pistons that this event has moving.</returns>
    public int DrawBridgeActivatePhase(SceneObject sendingEvent)
    {
        Messenger.Broadcast(StaticStrings.DrawbridgeCompletedActivate);
        // The list is stored even if nothing joins it. An empty list never completes, since
        // PistonCompletedPhase needs a piston to remove, so a result of 0 is the caller's only
        // sign that no completion will follow.
        var pistons = PhaseList(activePistons, sendingEvent);
        foreach (var element in AllElements())
        {
            if (element is not (PistonBehaviourScript or AnchorBehaviourScript { shouldSplitForDrawBridge: true })) continue;
            // ActivateDrawBridgePhase runs only on elements that the event drives, and one that
            // answers false is not tracked.
            if (!Events.DoesEventObjectActivateSegmentId(sendingEvent, element.objectID) || !element.ActivateDrawBridgePhase()) continue;
            (element is PistonBehaviourScript ? pistons : PhaseList(activeSplitJoints, sendingEvent)).Add(element.Owner);
        }
        return pistons.Count;
    }

    public void DrawBridgeShouldSnap(SceneObject piston)
    {
        foreach (var (phase, pistons) in activePistons)
        {
            // Finished pistons have left the list, so only those still moving are asked. Rates of
            // 0.95 and 0.9 let the joints close; 0.95 and 0.89 do not.
            if (!pistons.Contains(piston) || !pistons.TrueForAll(static go => PistonOf(go).GetCompletionRate() >= NearlyDone)) continue;
            if (!activeSplitJoints.TryGetValue(phase, out var joints)) continue;
            foreach (var joint in joints) AnchorOf(joint).AttemptSnapBackFromDrawBridge();
            // Emptying the list makes this happen once per activation, however often the pistons
            // report.
            joints.Clear();
        }
    }

    /// <summary>
    /// Takes the piston out of each phase that holds it. With two pistons in a phase, the first to
    /// finish leaves a count of 1 and nothing more happens; the second leaves 0 and completes the
    /// phase.
    /// </summary>
    public void PistonCompletedPhase(SceneObject piston)
    {
        // A finished phase may start the next at once, with this same piston in it.
        var finished = activePistons.Where(phase => phase.Value.Remove(piston) && phase.Value.Count == 0).Select(phase => phase.Key).ToList();
        foreach (var phase in finished)
        {
            // The joints are released before the broadcast, so that a phase started by a listener
            // does not have its new joints cleared here.
            StopSnappingBack(phase)?.Clear();
            Messenger.Broadcast(StaticStrings.DrawbridgeCompletedPhase1, phase);
        }
    }

    /// <summary>The event's time is up. Its pistons stop where they are, but for those that another phase still drives.</summary>
    public void PistonPhaseCompletedBeforeAllPistonsExpanded(SceneObject pistonPhase)
    {
        if (!activePistons.TryGetValue(pistonPhase, out var pistons)) return;
        // This phase's own list counts as one, so a piston that is also in another list counts 2
        // and keeps moving. FindAll gives a copy, which stays intact if stopping a piston alters
        // the lists.
        foreach (var piston in pistons.FindAll(piston => activePistons.Values.Count(list => list.Contains(piston)) <= 1))
            PistonOf(piston).ForceDrawBridgeOff();
        // With the list empty, a late report from one of these pistons cannot complete the phase.
        pistons.Clear();
        StopSnappingBack(pistonPhase);
    }

    public void NotifyPistonsOfSnapOnAnchor(SceneObject anchor)
    {
    }

    public void EnableHydraulicsControllerMode(bool value)
    {
        hydraulicsControllerEventTarget = null;
        // This sets the shared material. In the mode the whole bridge drops to 0, and the pistons
        // follow it until a target is chosen.
        SetContrastForAllBridgePieces(value ? 0 : 1);
        foreach (var piston in _pistons) PistonOf(piston).SetToSandboxMode(value);
        SetContrastForPistonBridgePieces(value || creatorModeActive ? 0 : 1);
        if (value)
        {
            ShowEventGraph(UI.hydraulicsController, repopulate: IsSandbox())?.EnableHydraulicControllerMode();
            return;
        }
        foreach (var piston in _pistons) PistonOf(piston).SetFilterLineVisible(false);
        // Covers all anchors, not only those that can be driven now.
        foreach (var anchor in AllAnchors()) anchor.SetFilterLineVisible(false);
        // The pistons have just shown their choosers, whatever the zoom.
        SetVisibilityForJointChoosers(splitJointChoosersShowing);
    }

    public void SetHydraulicsControllerTarget(SceneObject? go)
    {
        hydraulicsControllerEventTarget = go;
        UI.SetHydraulicContrllerOperationsPanelVisible(true);
        // Without an event the panel still opens, but the pistons stay dimmed and no filter line
        // changes.
        if (go == null) return;
        SetContrastForPistonBridgePieces(1);
        foreach (var element in DrivableElements()) ShowAsDriven(element, Events.DoesEventObjectActivateSegmentId(go, element.objectID));
    }

    public void HydraulicControllerSelectAll(bool selected)
    {
        if (!hydraulicsControllerEventTarget.Exists()) return;
        foreach (var element in DrivableElements())
        {
            // An event stores what it leaves out, so selecting an element means removing its
            // exclusion.
            if (selected) Events.RemoveExcludedSegmentIdToHydraulicEvent(element.objectID, hydraulicsControllerEventTarget);
            else Events.AddExcludedSegmentIdToHydraulicEvent(element.objectID, hydraulicsControllerEventTarget);
            ShowAsDriven(element, selected);
        }
    }

    /// <summary>Below one half the pistons go back to following the rest of the bridge.</summary>
    public void SetContrastForPistonBridgePieces(float val)
    {
        foreach (var piston in _pistons.Select(PistonOf))
        {
            piston.SetPropertyBlockContrast(val);
            // Clearing undoes the value just set, and the shared material shows through. At 0.5
            // exactly the piston keeps its own value.
            if (val < 0.5f) piston.ClearPropertyBlockContrast();
        }
    }

    public void SetContrastForAllBridgePieces(float val) => Prefabs.defaultColorMaterialBridge.SetFloat(Contrast, val);

    public bool ShouldShowSplijtJoinChoosers() => MainCamera.OrthographicSize < ChooserZoom && !OnTutorialLevel;

    public void UpdateVisibilityOfSplitJointChoosers(bool force)
    {
        var show = MainCamera.OrthographicSize < ChooserZoom && !simulating;
        // The last state is remembered to spare a walk over the whole bridge on each call; force
        // applies it again regardless.
        if (!force && show == splitJointChoosersShowing) return;
        SetVisibilityForJointChoosers(show);
        if (show && TutorialActive) Messenger.Broadcast("TutorialZoomIn");
    }

    public IEnumerator<Wait> UpdateVisibilityOfSplitJointChoosersDelayed()
    {
        yield return Wait.EndOfFrame;
    }

    public void SetVisibilityForJointChoosers(bool show)
    {
        foreach (var anchor in AllAnchors()) anchor.SetSplitNumbersVisible(show && anchor.shouldSplitForDrawBridge);
        foreach (var piece in AllPieces()) piece.SetVisibilityForSplitJointChoosers(show);
        splitJointChoosersShowing = show;
    }

    public void CorrectlyPlaceSplitJointsAfterLoad()
    {
        SetVisibilityForJointChoosers(true);
        // Runs while the choosers are shown. Hiding them afterwards also resets the remembered
        // state, so the next UpdateVisibilityOfSplitJointChoosers shows them again if the camera
        // is close enough.
        foreach (var piece in AllElements().OfType<BaseConnectingPiece>()) piece.UpdateSplitChooserPositions();
        SetVisibilityForJointChoosers(false);
    }

    static List<SceneObject> PhaseList(Dictionary<SceneObject, List<SceneObject>> phases, SceneObject phase) =>
        phases.TryGetValue(phase, out var list) ? list : phases[phase] = [];

    /// <summary>
    /// Returns the joints without clearing them, or null if the phase never had any, and leaves it
    /// to the caller to empty the list.
    /// </summary>
    List<SceneObject>? StopSnappingBack(SceneObject phase)
    {
        if (!activeSplitJoints.TryGetValue(phase, out var joints)) return null;
        foreach (var joint in GetAllDrawBridgeAnchors().Where(joints.Contains)) AnchorOf(joint).StopAttemptSnapBackFromDrawBridge();
        return joints;
    }

    IEnumerable<BaseGamePiece> DrivableElements() => _pistons.Concat(GetAllDrawBridgeAnchors()).Select(ElementOf);

    /// <summary>A tap with the controller's brush takes a split joint or a piston into the chosen event, or out of it.</summary>
    void ToggleDrivenAt(Vector2 pointer)
    {
        var joint = FindClosestAnchor(pointer, 0.25f);
        // A split joint wins over a piston at the same spot. An anchor that does not split is
        // passed over, and the piston gets the tap.
        var tapped = joint != null && AnchorOf(joint).shouldSplitForDrawBridge ? joint : FindPistonAt(pointer);
        if (tapped == null || !hydraulicsControllerEventTarget.Exists()) return;
        ShowAsDriven(ElementOf(tapped), Events.ToggleSegmentIdForHydraulicEvent(ElementOf(tapped).objectID, hydraulicsControllerEventTarget));
    }

    /// <summary>
    /// Both states show the line; only its selected look tells driven from not driven. Elements of
    /// other types are left alone.
    /// </summary>
    static void ShowAsDriven(BaseGamePiece element, bool driven)
    {
        if (element is PistonBehaviourScript piston)
        {
            piston.SetFilterLineVisible(true);
            piston.SetFilterLineSelected(driven);
        }
        else if (element is AnchorBehaviourScript anchor)
        {
            anchor.SetFilterLineVisible(true);
            anchor.SetFilterLineSelected(driven);
        }
    }
}
