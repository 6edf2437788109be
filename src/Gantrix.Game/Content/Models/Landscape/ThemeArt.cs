namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Adds one thing to a mesh, standing on the origin. The dice make each a little different.</summary>
delegate void Prop(MeshBuilder b, Random dice);

/// <summary>A building about three units across that gives a bank its character, perhaps with a part that turns during runs.</summary>
sealed record Landmark(Action<MeshBuilder> Body, Action<MeshBuilder>? Rotor = null, Vector3 Hub = default, Vector3 Spin = default)
{
    /// <summary>The turning part as an object of its own, for a landmark that stands at <paramref name="site"/>.</summary>
    public SceneObject? RotorAt(Vector3 site, Material material) => Rotor == null ? null
        : new SceneObject("Rotor") { LocalPosition = site + Hub }.With(
            new MeshRenderer(MeshCache.Get(Rotor, Rotor), material), new SceneryAnimator { spin = Spin });
}

/// <summary>Everything that makes one theme look like itself.</summary>
/// <param name="Hill">Fills a circle of radius 2.5 on the skyline.</param>
/// <param name="Trees">Two to three units tall.</param>
/// <param name="Litter">Ankle-high things to strew about.</param>
sealed record ThemeArt(Palette Palette, Prop Hill, Prop[] Trees, Prop[] Litter, Landmark[] Landmarks)
{
    public static ThemeArt Of(Static.Theme theme) => theme switch
    {
        Static.Theme.Alpine => AlpineTheme.Art,
        Static.Theme.Desert => DesertTheme.Art,
        Static.Theme.Ancient => AncientTheme.Art,
        Static.Theme.Fairground => FairgroundTheme.Art,
        Static.Theme.SnowPeaks => SnowTheme.Art,
        Static.Theme.ZenTerraces => ZenTheme.Art,
        Static.Theme.TropicalLagoon => TropicalTheme.Art,
        Static.Theme.Outpost => OutpostTheme.Art,
        _ => SandboxTheme.Art,
    };
}
