/*
 * Places props on a patch of land and remembers a disc of ground for each. Reserve and Put claim
 * their discs without checking, while Trees and Litter go through Strew, which rejects spots that
 * touch a claimed disc; so fixed things must come first in a chain. All chance comes from one
 * seeded source, so the same seed and the same calls give the same result.
 */
using static Gantrix.Game.Content.Models.Landscape.TerrainModels;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Strews props over a patch of land, keeping each clear of those already there. Areas lie in x and z.</summary>
sealed class Planting(MeshBuilder b, int seed)
{
    readonly List<(Vector2 Center, float Radius)> taken = [];
    readonly Random dice = new(seed);

    /// <summary>
    /// A width of 9 asks for 4 trees and 9 pieces of litter.
    /// </summary>
    public static void Island(MeshBuilder b, ThemeArt art, int width) => new Planting(b, width)
        .Trees(art, width / 3 + 1, new(0.8f, 2.1f, width - 1.6f, 0.4f), GroundTop, scale: 0.7f)
        .Litter(art, width, new(0.6f, -3.1f, width - 1.2f, 0.7f), ShelfTop);

    public Planting Reserve(Vector3 site, float radius)
    {
        taken.Add((new(site.X, site.Z), radius));
        return this;
    }

    /// <summary>
    /// The radius is used as given and is not multiplied by the scale.
    /// </summary>
    public Planting Put(Prop prop, Vector3 site, float radius, Vector3 scale)
    {
        b.Place(site, b => prop(b, dice), scale: scale);
        return Reserve(site, radius);
    }

    public Planting Trees(ThemeArt art, int count, Rect area, float y, float scale = 1) => Strew(art.Trees, count, area, y, 0.55f, scale);

    public Planting Litter(ThemeArt art, int count, Rect area, float y, float scale = 1) => Strew(art.Litter, count, area, y, 0.22f, scale);

    Planting Strew(Prop[] props, int count, Rect area, float y, float radius, float scale)
    {
        // Eight tries for each prop wanted: a crowded area ends up with fewer props instead of
        // looping for ever.
        for (var tries = count * 8; tries > 0 && count > 0; tries--)
        {
            var spot = new Vector2(dice.Range(area.X, area.XMax), dice.Range(area.Y, area.YMax));
            if (taken.Exists(other => Vector2.Distance(other.Center, spot) < other.Radius + radius * scale)) continue;

            var site = new Vector3(spot.X, y, spot.Y);
            using (b.At(site, new(0, dice.Range(0, 360), 0), new Vector3(scale * dice.Range(0.75f, 1.15f)))) dice.Pick(props)(b, dice);
            Reserve(site, radius * scale);
            count--;
        }
        return this;
    }
}
