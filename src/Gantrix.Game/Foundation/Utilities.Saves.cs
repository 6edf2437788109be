/*
 * Hashes and packs data for exchange, and works out the price of a saved bridge from its records.
 * The hash methods all end in the one that takes bytes, so they agree on the form of the text. The
 * budget finds the length of each piece by looking up its two anchors in the same list of records,
 * then multiplies it by the price for the piece's type. Nothing here keeps state.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Foundation;

public static partial class Utilities
{
    /// <summary>
    /// Gives 32 lower-case hexadecimal digits.
    /// </summary>
    public static string MD5HashFor(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    /// <summary>Hashes the text as ASCII, as the suggestion service does: other characters count as "?".</summary>
    public static string MD5HashFor(string s) => MD5HashFor(Encoding.ASCII.GetBytes(s));

    /// <summary>
    /// Ignores case, since other tools may write the digits in capitals. Two nulls match each
    /// other, but null matches no text.
    /// </summary>
    public static bool MD5HashesMatch(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A null hash gives false, because the computed one is never null.
    /// </summary>
    public static bool VerifyMD5Hash(byte[] data, string? hash) => MD5HashesMatch(MD5HashFor(data), hash);

    /// <summary>A suggestion payload: a zip archive of "data.json" and, if given, "info.json".</summary>
    public static byte[] CompressBytes(byte[] data, byte[]? infoData = null)
    {
        var buffer = new MemoryStream();
        // The archive has to be disposed before the buffer is read: the zip directory is written
        // only then, and without it the bytes are no valid archive.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            Add("data.json", data);
            if (infoData != null) Add("info.json", infoData);

            void Add(string name, byte[] bytes)
            {
                // Closed at the end of each call, because an archive being created allows only one
                // open entry at a time.
                using var entry = archive.CreateEntry(name, CompressionLevel.SmallestSize).Open();
                entry.Write(bytes);
            }
        }
        // Disposing the archive has closed the buffer too, but ToArray still works on a closed
        // MemoryStream.
        return buffer.ToArray();
    }

    /// <summary>The origin for an id that names no anchor.</summary>
    public static Vector2 GetPositionOfAnchorFromParameters(int id, IEnumerable<ObjectSaveParameters> parameters)
    {
        // The first match wins if an id occurs twice. The type is checked as well, so a piece with
        // the same id is passed over.
        foreach (var record in parameters)
            if (record.objectType == BaseGamePiece.ObjectType.Anchor && record.id == id) return record.origin;
        return Vector2.Zero;
    }

    /// <summary>What a saved bridge cost.</summary>
    public static int CalculateBudget(IReadOnlyList<ObjectSaveParameters> records)
    {
        var sum = 0f;
        foreach (var record in records)
        {
            if (record.objectType == BaseGamePiece.ObjectType.Anchor) continue;
            // Each lookup scans the list from its start, so the time grows with pieces times
            // records. If one anchor is missing, the length is measured from the origin; if both
            // are, it is zero.
            var span = GetPositionOfAnchorFromParameters(record.anchorAID, records) - GetPositionOfAnchorFromParameters(record.anchorBID, records);
            // The cast drops the fraction of each piece before adding: a Segment 1.33 long costs
            // 239.4 and counts as 239. Rounding only the total would give other sums.
            sum += (int)(span.Length() * PricePerMetre(record.objectType));
        }
        return (int)MathF.Round(sum);
    }

    /// <summary>
    /// Types not listed, anchors among them, cost nothing, so a new material is free until it has a
    /// row here.
    /// </summary>
    public static float PricePerMetre(BaseGamePiece.ObjectType type) => type switch
    {
        BaseGamePiece.ObjectType.Road => 200,
        BaseGamePiece.ObjectType.Segment => 180,
        BaseGamePiece.ObjectType.SegmentStrong => 450,
        BaseGamePiece.ObjectType.Piston => 750,
        BaseGamePiece.ObjectType.Rope => 220,
        BaseGamePiece.ObjectType.CableStrong => 400,
        _ => 0,
    };
}
