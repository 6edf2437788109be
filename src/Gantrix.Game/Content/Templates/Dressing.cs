using Gantrix.Game.Content.Models.Landscape;

namespace Gantrix.Game.Content.Templates;

/// <summary>
/// Finishes a template's look once it knows where it stands: its height, its width, the theme of the land around it. That is at
/// its start, and again whenever it is shown anew, since the creator changes all three while it is hidden.
/// </summary>
sealed class Dressing(Action<SceneObject, Static.Theme> dress) : Component
{
    bool hasStarted;

    /// <summary>An object whose mesh is modelled in the colours of the land around it.</summary>
    public static SceneObject Themed(string name, Action<MeshBuilder, Palette> model)
    {
        var renderer = new MeshRenderer { Material = SceneryMaterials.Terrain };
        var dressing = new Dressing((_, theme) => renderer.Mesh = MeshCache.Get((name, theme), b => model(b, ThemeArt.Of(theme).Palette)));
        return new SceneObject(name).With(renderer, dressing);
    }

    protected override void OnStart()
    {
        hasStarted = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!hasStarted) return;
        var land = Owner.GetInParents<TerrainComponent>() ?? Owner.Root.GetInChildren<TerrainComponent>(includeInactive: true);
        dress(Owner, land?.theme ?? Static.Theme.Alpine);
    }
}
