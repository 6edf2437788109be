namespace Gantrix.Game.Levels;

/// <summary>Marks where an authored scene wants a terrain piece, and puts one there.</summary>
public sealed class LegayTerrainLoader : Component
{
    public Static.TerrainType terrainType;
    public Static.Theme theme;
    public int index;

    protected override void OnCreate()
    {
        if (index < LayoutManager.FlatIndex) index = Math.Clamp(index, 0, 5);
        if (CreatorManager.CreateTerrainOfTypeAndTheme(terrainType, theme, index) is not { } piece) return;
        piece.SetParent(Owner.Parent);
        piece.LocalPosition = Owner.LocalPosition;
    }
}
