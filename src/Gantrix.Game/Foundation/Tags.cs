/*
 * Names the tags that scene objects are marked with and searched by. Each value is the constant's
 * own name, so renaming a constant changes the tag, and objects tagged with the old text are no
 * longer found.
 */
namespace Gantrix.Game.Foundation;

public static class Tags
{
    public const string Anchor = nameof(Anchor);
    public const string Balloon = nameof(Balloon);
    public const string Events = nameof(Events);
    public const string Layout = nameof(Layout);
    public const string Level = nameof(Level);
    public const string LevelParameters = nameof(LevelParameters);
    public const string LoadingScreen = nameof(LoadingScreen);
    public const string MainCamera = nameof(MainCamera);
    public const string Mesh = nameof(Mesh);
    public const string Platform = nameof(Platform);
    public const string Ramp = nameof(Ramp);
    public const string Rock = nameof(Rock);
    public const string SplitJointChooser = nameof(SplitJointChooser);
    public const string TargetFlag = nameof(TargetFlag);
    public const string Terrain = nameof(Terrain);
    /// <summary>
    /// Utilities.FindChildrenWithTag compares whole tags with case, so a search for Terrain does
    /// not return objects tagged TerrainLayout.
    /// </summary>
    public const string TerrainLayout = nameof(TerrainLayout);
    public const string TutorialEvent = nameof(TutorialEvent);
    public const string TutorialManager = nameof(TutorialManager);
    public const string UserRoad = nameof(UserRoad);
    public const string Vehicle = nameof(Vehicle);
    public const string Wheel = nameof(Wheel);
}
