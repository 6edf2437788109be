/*
 * Builds one Markdown table from the game's live parameters and puts it in place of the old one in
 * a guide's text. Rewrite finds the old table by its header line, cuts it out and inserts a fresh
 * header, a separator and the lines from Rows. Header serves as both search key and first line
 * written, so the names and order in Materials must match the table already in the guide. Nothing
 * here reads or writes the file itself.
 */
using System.Globalization;
using static Gantrix.Game.Pieces.BaseGamePiece;
using static Gantrix.Game.Pieces.ParameterManager;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Tools.Authoring;

/// <summary>The table in docs/levels.md of how long each material may be, what it costs and where it breaks, in the game's own numbers.</summary>
static class StrengthTable
{
    public static string Guide => Path.Combine(Repository.Root, "docs", "levels.md");

    /// <summary>
    /// One entry a column, in printed order. The breaking forces are delegates, so the parameters
    /// are read when the rows are built, not when this class is initialised.
    /// </summary>
    static readonly (string Name, BrushType Brush, Func<float> BreaksAt)[] Materials =
    [
        ("Road", BrushType.BrushRoad, () => Strength(ParameterType.RoadBreakPoint)),
        ("Wood", BrushType.BrushSegment, () => Strength(ParameterType.SegmentBreakPoint)),
        ("Steel", BrushType.BrushSegmentStrong, () => Strength(ParameterType.SegmentStrongBreakPoint)),
        ("Piston", BrushType.BrushPiston, () => PistonBehaviourScript.BreakingForce),
        ("Rope", BrushType.BrushRope, () => Strength(ParameterType.RopeBreakPoint)),
        ("Cable", BrushType.BrushCableStrong, () => Strength(ParameterType.CableStrongBreakPoint)),
    ];

    static float Strength(ParameterType type) => ParameterManager.Instance.GetParameterFloat(type);

    static string Header => Row("", Materials.Select(material => material.Name));

    /// <summary>The guide with its table written afresh: the lines from its header to the next blank line.</summary>
    public static string Rewrite(string guide)
    {
        var lines = guide.Split('\n').ToList();
        var start = lines.IndexOf(Header);
        if (start < 0) throw new ArgumentException($"docs/levels.md has no table headed {Header}");
        lines.RemoveRange(start, lines.IndexOf("", start) - start);
        // One column more than there are materials, for the row names: six materials take seven
        // "---|".
        lines.InsertRange(start, [Header, "|" + string.Concat(Enumerable.Repeat("---|", Materials.Length + 1)), .. Rows()]);
        return string.Join('\n', lines);
    }

    static IEnumerable<string> Rows()
    {
        yield return Row("Longest, m", Materials.Select(material =>
            BaseConnectingPiece.MaxObjectLengthForBrushType(material.Brush) is var longest && longest >= 999 ? "any" : Number(longest)));
        yield return Row("$ a metre", Materials.Select(material => Number(GetFloatCostFor(material.Brush, 1))));
        yield return Row("Breaks at", Materials.Select(material => material.Brush == BrushType.BrushRoad
            ? $"{Number(material.BreaksAt())} (+{Reinforcement(ObjectType.Segment)} with wood along it, +{Reinforcement(ObjectType.SegmentStrong)} with steel)"
            : Number(material.BreaksAt())));

        static string Reinforcement(ObjectType beam) => Number(ReinforcementBy(beam)!.Value);
    }

    /// <summary>
    /// An empty name leaves the first cell blank, so the header reads "| | Road | Wood | ...".
    /// </summary>
    static string Row(string name, IEnumerable<string> cells) => $"|{(name == "" ? "" : $" {name}")} | {string.Join(" | ", cells)} |";

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
