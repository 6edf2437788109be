/*
 * Places, shows and colours a flag, and moves it between two depths as the game changes mode.
 * OnStart records the flag's position and subscribes to three broadcasts, which from then on drive
 * Show, PrepareForSimulation and PrepareForEditor; OnDestroy unsubscribes them. Both placements
 * derive from that recorded startingPos, so OnStart has to run while the flag stands where the
 * level wants it.
 */
namespace Gantrix.Game.Levels.Flags;

/// <summary>The finish flag or a checkpoint of the vehicle that shares its <see cref="targetId"/>.</summary>
public sealed class ColoredFlagTarget : Component
{
    /// <summary>In front of the level, where flags and vehicles wait while the player builds.</summary>
    public const float EditorDepth = -10;

    static readonly Color[] colors =
    [
        Color.FromBytes(137, 140, 255), Color.FromBytes(255, 137, 181), Color.FromBytes(114, 224, 150),
        Color.FromBytes(255, 220, 137), Color.FromBytes(237, 109, 121), Color.FromBytes(218, 151, 224),
    ];

    public int targetId;
    public SceneObject? flagMesh, flagGroup, checkpointGroup, checkpointStopGroup, checkpointReverseGroup;
    public FlagType flagType;

    /// <summary>Reached in this run.</summary>
    public bool hit;
    public int checkpointId = -1;
    public bool checkpointStop, checkpointReverse, checkpointChangeSpeed;
    public float checkpointChangeSpeedAmount = 1;

    /// <summary>The event group that reaching it starts, or -1.</summary>
    public int triggerGroupID = -1;
    public SceneObject? numberIndicator;

    Vector3 startingPos;

    public enum FlagType { Normal, Checkpoint, Stop }

    public void Show()
    {
        SetVisible(true);
        PrepareForEditor();
    }

    public void Hide() => SetVisible(false);

    /// <summary>
    /// Asks one renderer, inactive ones included, and takes a flag without any as hidden.
    /// </summary>
    public bool IsVisible() => Owner.GetInChildren<Renderer>(includeInactive: true)?.Enabled ?? false;

    /// <summary>
    /// Only z changes: a flag recorded at (3, 2, 0) waits at (3, 2, -10).
    /// </summary>
    public void PrepareForEditor() => Owner.LocalPosition = startingPos with { Z = EditorDepth };

    public void PrepareForSimulation() => (Owner.LocalPosition, hit) = (startingPos, false);

    public void UpdateMeshes()
    {
        if (flagType != FlagType.Checkpoint) return;
        // Reverse wins over stop when both are set, and the plain group serves when neither is.
        // Call this method again after changing either field, since nothing here watches them.
        var shown = checkpointReverse ? checkpointReverseGroup : checkpointStop ? checkpointStopGroup : checkpointGroup;
        foreach (var group in new[] { flagGroup, checkpointGroup, checkpointStopGroup, checkpointReverseGroup }) group?.Active = group == shown;
    }

    public string GetNumberIndicaitorString() =>
        numberIndicator.Exists() ? numberIndicator.GetInChildren<Label>(includeInactive: true)?.Text ?? "" : "";

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.Stop, Show);
        Messenger.AddListener(StaticStrings.PrepareForSimulation, PrepareForSimulation);
        Messenger.AddListener(StaticStrings.PrepareForConstruction, PrepareForEditor);
        startingPos = Owner.LocalPosition;

        Dye(flagMesh);
        if (flagType != FlagType.Checkpoint) return;
        Dye(checkpointGroup);
        Dye(checkpointStopGroup);
        Dye(checkpointReverseGroup);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(StaticStrings.Stop, Show);
        Messenger.RemoveListener(StaticStrings.PrepareForSimulation, PrepareForSimulation);
        Messenger.RemoveListener(StaticStrings.PrepareForConstruction, PrepareForEditor);
    }

    void SetVisible(bool visible)
    {
        foreach (var renderer in Owner.GetAllInChildren<Renderer>()) renderer.Enabled = visible;
    }

    void Dye(SceneObject? part)
    {
        if (part?.GetInChildren<MeshRenderer>(includeInactive: true) is not { } renderer) return;
        // The clone keeps the dye on this flag; filling the mesh it came with would recolour
        // whatever else shares that mesh.
        renderer.Mesh = renderer.Mesh.Clone();
        // The six colours repeat, so targets 1 and 7 look the same. A negative id would give a
        // negative index and gets white instead.
        Bridges.VertexHelper.FillWithColor(renderer.Mesh, targetId < 0 ? Color.White : colors[targetId % colors.Length]);
    }
}
