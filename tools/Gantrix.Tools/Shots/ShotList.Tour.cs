/*
 * Poses the README's pictures, mostly by chaining Stage calls that build a level's solution and
 * run it to a chosen moment.
 */
namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>The README's pictures, each taken at the very moment at which it is left.</summary>
    static (string Name, Action<ScriptedHost> Show)[] Tour =>
    [
        ("tour-building", host => new Stage(host, "Alpine_15").Solved().Then(host => host.Seconds(4))),
        ("tour-run", host => new Stage(host, "Snow_14").Solved().RunTo(14)),
        ("tour-collapse", host => new Stage(host, "Alpine_14").Solved().Overloaded(3).RunUntil(() => HasBroken, 0.6).Framed(7.5f, 2.2f, 8)),
        ("tour-creator", host => Furnished(host).Click("CreateTab").Seconds(1)),
        ("tour-map", host => Open(host, "World").Seconds(1)),
        ("tour-levels", host => LevelSelect(host, LevelManager.LevelCategory.Zen).Seconds(1)),
    ];

    /// <summary>
    /// Asked again during the run by RunUntil; it turns true once a broken piece exists in the
    /// scene.
    /// </summary>
    static bool HasBroken => SceneObject.FindInScene<BrokenPieceScript>() != null;
}
