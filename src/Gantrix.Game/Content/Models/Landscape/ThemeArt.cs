namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Adds one thing to a mesh, standing on the origin. The dice make each a little different.</summary>
delegate void Prop(MeshBuilder b, Random dice);

/// <summary>A building about three units across that gives a bank its character, perhaps with a part that turns during runs.</summary>
sealed record Landmark(Action<MeshBuilder> Body, Action<MeshBuilder>? Rotor = null, Vector3 Hub = default, Vector3 Spin = default);

/// <summary>Everything that makes one theme look like itself.</summary>
/// <param name="Hill">Fills a circle of radius 2.5 on the skyline.</param>
/// <param name="Trees">Two to three units tall.</param>
/// <param name="Litter">Ankle-high things to strew about.</param>
sealed record ThemeArt(Palette Palette, Prop Hill, Prop[] Trees, Prop[] Litter, Landmark[] Landmarks)
{
    public static ThemeArt Of(Static.Theme theme) => Plain;

    static readonly ThemeArt Plain = new(new Palette
    {
        Ground = Color.Hex(0x7FC25A), Strata = Palette.Layers(0xA39582, 0x8C8173, 0x9A8E7E, 0x776E61), Sand = Color.Hex(0xD9C89A),
        Water = Color.Hex(0x3FB1E0), SkyTop = Color.Hex(0x5FB2EE), SkyBottom = Color.Hex(0xDDF2F7),
    }, (_, _) => { }, [], [], []);
}
