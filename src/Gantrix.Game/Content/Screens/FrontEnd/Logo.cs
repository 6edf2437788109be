/*
 * Draws the game's name as a vector icon of beams above a truss, and a small truss picture for the
 * window's icon. Draw turns the lattice strings of Letters into points, lays the letters out from
 * left to right and strokes truss, road, beams and pins from back to front. The result is kept in
 * Art, which Sized shows at a given width.
 */
using Gantrix.Game.Content.Screens.Kit;
using static System.FormattableString;

namespace Gantrix.Game.Content.Screens.FrontEnd;

/// <summary>The game's name in pinned beams, standing on a truss.</summary>
static class Logo
{
    const float Across = 28, Down = 21, Gap = 30, Top = 18, Width = 592, Height = 184;

    // Each beam run is a string of xy points on a lattice two wide and four high.
    static readonly string[][] Letters =
    [
        ["20 10 01 03 14 24 22 12"], ["04 01 10 21 24", "02 22"], ["04 00 24 20"], ["00 10 20", "10 14"],
        ["04 00 10 21 12 02", "12 24"], ["00 04"], ["00 12 24", "20 12 04"],
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Letters must stay above this line,
    /// or Draw would find it null.
    /// </summary>
    public static readonly VectorIcon Art = Draw();

    public static SceneObject Sized(float width) => Ui.Icon(Art).Named("Logo").Size(width, width * Height / Width);

    /// <summary>Two bays of a truss over water: as much as can be read in a task bar.</summary>
    public static Texture WindowIcon()
    {
        return new VectorIcon(64, 64)
            .Fill("M14 2h36q12 0 12 12v36q0 12-12 12H14Q2 62 2 50V14Q2 2 14 2z", Theme.Panel.WithAlpha(1))
            .Fill("M2 50q7.5-5 15 0t15 0 15 0 15 0q0 12-12 12H14Q2 62 2 50z", Theme.Selected)
            .Stroke("M10 38L21 17 32 38 43 17 54 38M21 17H43", 5.5f, Theme.Primary)
            .Stroke("M9 39H55", 6, Theme.Paper)
            .ToTexture(128);
    }

    static VectorIcon Draw()
    {
        var runs = new List<Vector2[]>();
        // The letters take up 12 lattice steps and 6 gaps, so the row starts at (592 - 336 - 180)
        // / 2 = 38. Another letter changes both counts.
        var left = (Width - 12 * Across - 6 * Gap) / 2;
        foreach (var letter in Letters)
        {
            runs.AddRange(letter.Select(run => Array.ConvertAll(run.Split(' '),
                p => new Vector2(left + (p[0] - '0') * Across, Top + (p[1] - '0') * Down))));
            left = runs.Max(run => run.Max(point => point.X)) + Gap;
        }

        const float Deck = Top + 4 * Down + 22, Keel = Deck + 38, Bay = (Width - 32) / 16;
        var zigzag = Enumerable.Range(0, 17).Select(i => new Vector2(16 + i * Bay, i % 2 == 0 ? Deck : Keel)).ToArray();
        string truss = Path([zigzag, [zigzag[1], zigzag[^2]]]), road = Path([[zigzag[0], zigzag[^1]]]), beams = Path(runs);
        var ink = Theme.Well;
        // Each shape is stroked wide in ink and then narrower in colour, which leaves an outline.
        // Both beam layers get their ink before either gets its colour, so that no ink covers a
        // coloured face.
        return new VectorIcon(Width, Height)
            .Stroke(truss, 14, ink).Stroke(truss, 6, Theme.Danger).Stroke(Pins(zigzag), 17, ink).Stroke(Pins(zigzag), 9, Theme.Paper)
            .Stroke(road, 22, ink).Stroke(road, 12, Theme.Paper)
            .Stroke(Path(runs, drop: 4), 31, ink).Stroke(beams, 31, ink)
            .Stroke(Path(runs, drop: 4), 20, Color.Hex(0xd9820f)).Stroke(beams, 20, Theme.Primary)
            .Stroke(Pins(runs.SelectMany(run => new[] { run[0], run[^1] })), 7, ink);
    }

    /// <summary>
    /// The invariant format keeps the decimal point where the user's culture would write a comma
    /// and so spoil the path.
    /// </summary>
    static string Path(IEnumerable<Vector2[]> runs, float drop = 0) =>
        string.Concat(runs.Select(run => "M" + string.Join('L', run.Select(point => Invariant($"{point.X} {point.Y + drop}")))));

    static string Pins(IEnumerable<Vector2> points) => Path(points.Select(point => new[] { point, point + new Vector2(0.01f, 0) }));
}
