namespace Gantrix.Game.Pieces;

/// <summary>The force at which each kind of piece breaks. Pieces ask as each run starts.</summary>
public sealed class ParameterManager : Singleton<ParameterManager>
{
    public enum ParameterType
    {
        RoadBreakPoint,
        SegmentBreakPoint,
        RopeBreakPoint,
        SegmentStrongBreakPoint,
        SpringDampingRatio,
        SpringFrequency,
        SuspensionSegmentBreakPoint,
        CableStrongBreakPoint,
        Count,
    }

    public const float Unbreakable = 9999999;

    /// <summary>Indexed by <see cref="ParameterType"/>. Only the spring's two entries reach the game.</summary>
    public readonly List<DebugParameter> _parameters = [];

    /// <summary>Nothing breaks.</summary>
    public bool godMode;

    public float GetParameterFloat(ParameterType parameterType) => godMode ? Unbreakable : parameterType switch
    {
        ParameterType.RoadBreakPoint => 900,
        ParameterType.SegmentBreakPoint => 800,
        ParameterType.RopeBreakPoint => 1200,
        ParameterType.SegmentStrongBreakPoint => 2000,
        ParameterType.SpringDampingRatio or ParameterType.SpringFrequency => _parameters[(int)parameterType].value,
        ParameterType.SuspensionSegmentBreakPoint => 1800,
        ParameterType.CableStrongBreakPoint => 2200,
        _ => 100,
    };

    public void ChangeValue(ParameterType parameterType, float value) => _parameters[(int)parameterType].value += value;

    public bool IsGodMode() => godMode;

    public void SetGodMode(bool value) => godMode = value;

    /// <summary>
    /// The tuning table as a new manager holds it. Only the spring's two entries are read: the breaking points that count are those of
    /// <see cref="GetParameterFloat"/>, so a road breaks at 900 whatever its entry here says.
    /// </summary>
    public void SetDefaults()
    {
        _parameters.Clear();
        _parameters.AddRange(
            new(1100, 100, "Road BP"), new(800, 100, "Segment BP"), new(1200, 100, "Rope BP"), new(2000, 100, "Strong Segment"),
            new(3, 0.1f, "SpringDampingRatio"), new(17, 1, "SpringFrequency"), new(0, 0, null), new(0, 0, null));
    }

    protected override void OnCreate() => SetDefaults();

    public sealed class DebugParameter(float value, float stepValue, string? displayName)
    {
        public float value = value, stepValue = stepValue;
        public string? displayName = displayName;
    }
}
