namespace Gantrix.Game.World;

/// <summary>
/// Runs the play scene: it owns the bridge, turns input into building, and starts and stops the simulation.
/// This file holds its state; each other file of the class holds one topic.
/// </summary>
public sealed partial class WorldBehaviourScript : Singleton<WorldBehaviourScript>
{
    /// <summary>Seconds between Start and the pieces coming alive, while the camera swings round.</summary>
    public const float cameraChangeDuration = 0.2f;

    // The bridge. A placed element is in exactly one of these lists.
    public readonly List<SceneObject> _staticAnchors = [];
    public readonly List<SceneObject> _anchors = [];
    public readonly List<SceneObject> _segments = [];
    public readonly List<SceneObject> _pistons = [];
    public readonly List<SceneObject> _roads = [];
    public readonly List<SceneObject> _suspensions = [];
    public readonly List<SceneObject> _ropes = [];
    public readonly List<SceneObject> _suspensionSegments = [];
    public readonly List<SceneObject> _cablesStrong = [];
    public readonly List<SceneObject> selectedObjects = [];
    public int uniqueAnchorID = 1;

    // The level. While the next one is preloaded, that one is "current" and the one on screen is "old".
    public SceneObject? currentLevelGroup, oldLevelGroup;
    public SceneObject? currentUserGroup, oldUserGroup;
    public LevelParametersScript? levelParameters;
    public TutorialManager? tutorialManager;
    public bool preloading, preloadHappened, transitioning;
    public bool canPreload = true;
    public int worldBoundLeft, worldBoundRight;
    public float maxTerrainHeight, minTerrainHeight;

    // The run.
    public bool simulating, paused, stressShowing;
    public SimulationState simulationState;
    public float timeScale = 1, savedTimeScale = 1;

    /// <summary>The largest force that broke a joint in this run; negative while nothing has broken.</summary>
    public float maxStress;

    /// <summary>The largest stress ratio reported in this fixed step.</summary>
    public float highestStress;

    public readonly Queue<float> liveStressValues = new(StressSamples + 1);
    public readonly List<SceneObject> _brokenPieces = [];
    public readonly List<SceneObject> _pickups = [];
    public int pickupsCollected;
    public readonly Dictionary<SceneObject, List<SceneObject>> activePistons = [];
    public readonly Dictionary<SceneObject, List<SceneObject>> activeSplitJoints = [];
    public SceneObject? hydraulicsControllerEventTarget;
    public bool m_bSubmitToWorkshop;

    // Modes and limits.
    public bool creatorModeActive = true;
    public bool unlimitedBudget, unlimitedMaterials;

    /// <summary>0 means no limit.</summary>
    public int budgetAvailable;

    public int budgetSpent;
    public bool snapEnabled = true;
    public bool canCreateJoints = true;
    public int currentDepth;
    public bool complexEditingEnabled;
    public Plane complexEditingPlane = new(-Vector3.UnitZ, 0);

    // Building and input.
    public BrushType brushType, prevBrushType;
    public bool drawing, tracing, pasting;
    public bool drawingStartedWithMove, drawingStartedWithDelete, drawingForceInterrupt, drawingLocked;
    public float drawingMaxLength, drawingMaxLengthSquared;
    public bool interactableCanvas = true;
    public bool m_bOnGUICalled;
    public bool newUndoOperation, lockForFillTracing, cleanUpNextFrame, splitJointChoosersShowing;
    public SceneObject? selectedAnchor, prevSelectedAnchor;
    public SceneObject? selectedPistonSlider, selectedSuspensionHandle;
    public SceneObject? lastConnectingElement;
    public float lastClickTime, timeOfAnchorSelect, timeOfLastConnection, timeSincePressClipboardRotation;
    public float minTimeBetweenNonAutodrawConnections = 0.5f;
    public bool previousCreationFromDrag, levelChangedWithLastTouch, moveHappened, moveRefusalShown;
    public bool movingAchorActivated, deletingActivated, ctrlPressed, movingWithSecondary;
    public Vector2 prevTouchPosition, deleteBoxOrigin, touchActionStartedAtPosition, moveOffset, clipboardOffset;
    public Interaction currentTouchInteraction, doubleTouchInteraction;
    public float distanceBetweenTouchesForTwoFingerOperation, touchStationaryTimer, idleTimer;

    // The camera, and the views it remembers.
    public CameraState cameraState;
    public bool cameraAnimating, cameraPanned;
    public Vector3 oldCameraPos, oldSimCameraPos, oldSimCameraRot, oldSandboxCameraPos, oldSandboxCameraRot;
    public float oldCameraSize, oldSimCameraSize, oldSandboxCameraSize;
    public float orthoZoomSpeed = 0.001f;

    // Audience suggestions.
    public bool diroZuzedaViewerEditing, m_diroZuzedaNeedsPush;
    public string latestLoadedLevelConfigMD5 = "", diroZuzedaLatestLoadedStreamerBridgeMD5 = "";

    const int StressSamples = 5;
}
