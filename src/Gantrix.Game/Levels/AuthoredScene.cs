using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Gantrix.Game.Levels;

/// <summary>
/// What a built-in level says beyond the level format: the member "scene" of its file in Levels/, which other readers skip.
/// What data cannot say at all, such as a tutorial's steps, is a script registered under the level's name.
/// </summary>
public sealed class AuthoredScene
{
    static readonly PerGame<Dictionary<string, Action<LevelContainer>>> scripts = new(() => []);

    public bool isTutorial, isIntro, isSandbox;

    /// <summary>The view of an intro level.</summary>
    [JsonConverter(typeof(Vector3Converter))] public Vector3 playModeCamera;
    public float playModeCameraSize;

    /// <summary>All that there is to see in a campaign level. Without it the view goes by the gap.</summary>
    public OpeningView? openingView;

    /// <summary>Introduced with a panel when the player first comes here.</summary>
    [JsonProperty(ItemConverterType = typeof(StringEnumConverter))] public UnlockablesManager.UnlockableTitle[]? unlocks;

    /// <summary>Has the script finish the level each time it is built, before the world controller or any start-up callback sees it.</summary>
    public static void Register(string levelName, Action<LevelContainer> script) => scripts.Value[levelName] = script;

    internal static void Dress(LevelContainer level, string levelName, string levelText)
    {
        var scene = StoredJson.Read<LevelFile>(levelText)?.scene ?? new();
        var parameters = level.levelParameters;
        (parameters.isTutorial, parameters.isIntro, parameters.isSandbox) = (scene.isTutorial, scene.isIntro, scene.isSandbox);
        (parameters.playModeCamera, parameters.playModeCameraSize) = (scene.playModeCamera, scene.playModeCameraSize);
        parameters.openingView = scene.openingView;
        var row = LevelManager.Instance.GetLevelByName(levelName);
        (parameters.levelDescription, parameters.vehiclesDescription) = (row?.displayName, row?.description);
        foreach (var title in scene.unlocks ?? []) UnlockReveal.Draft(title).Spawn(level.layoutContainer);
        scripts.Value.GetValueOrDefault(levelName)?.Invoke(level);
    }

    sealed record LevelFile(AuthoredScene? scene);
}
