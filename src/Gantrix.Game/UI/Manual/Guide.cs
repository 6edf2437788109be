using System.Text.RegularExpressions;

namespace Gantrix.Game.UI.Manual;

/// <summary>
/// Reads the manual's tagged text: chapters of paragraphs (p, with an optional title and img), images (img) and links (url).
/// A tag without its partner is passed over.
/// </summary>
public static partial class Guide
{
    public abstract record Block;

    public sealed record Paragraph(string Header, string? Image, string Body) : Block;

    public sealed record Picture(string Image) : Block;

    public sealed record Link(string Address) : Block;

    public static List<string> Chapters(string guide) => [.. ChapterPattern().Matches(guide).Select(match => match.Groups[1].Value)];

    public static string? Title(string chapter) => Take(ref chapter, "title");

    public static IEnumerable<Block> Blocks(string chapter) => BlockPattern().Matches(chapter).Select(Block (match) => match.Groups[1].Value switch
    {
        "p" => ReadParagraph(match.Groups[2].Value),
        "img" => new Picture(match.Groups[2].Value),
        _ => new Link(match.Groups[2].Value),
    });

    static Paragraph ReadParagraph(string content)
    {
        var header = Take(ref content, "title") ?? "";
        var image = Take(ref content, "img");
        if (content.StartsWith('\r')) content = content[Math.Min(2, content.Length)..];
        return new(header, image, content.StartsWith('\n') ? content[1..] : content);
    }

    /// <summary>What the first pair of a tag holds; the text goes on after it.</summary>
    static string? Take(ref string text, string tag)
    {
        if (text.Split($"<{tag}>", 2) is not [_, var rest] || rest.Split($"</{tag}>", 2) is not [var inside, var after]) return null;
        text = after;
        return inside;
    }

    [GeneratedRegex("<chapter>(.*?)</chapter>", RegexOptions.Singleline)]
    private static partial Regex ChapterPattern();

    [GeneratedRegex(@"<(p|img|url)>(.*?)</\1>", RegexOptions.Singleline)]
    private static partial Regex BlockPattern();
}
