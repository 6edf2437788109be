namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>The README's pictures, each taken at the very moment at which it is left.</summary>
    static (string Name, Action<ScriptedHost> Show)[] Tour =>
    [
        ("tour-building", host => new Stage(host, "Alpine_15").Solved()),
        ("tour-run", host => new Stage(host, "Snow_14").Solved().RunTo(14)),
        ("tour-collapse", host => new Stage(host, "Alpine_14").Solved().Overloaded(3).ShowingStress().RunUntil(() => HasBroken, 0.7)),
        ("tour-creator", host => Furnished(host).Click("CreateTab").Seconds(1)),
        ("tour-map", host => LevelSelect(host, LevelManager.LevelCategory.Zen).Seconds(1)),
    ];

    public static bool HasBroken => SceneObject.FindInScene<BrokenPieceScript>() != null;
}
