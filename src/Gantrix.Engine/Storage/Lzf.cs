using System.Runtime.InteropServices;

namespace Gantrix.Engine.Storage;

/// <summary>Raw LZF blocks, with no header, through the system's liblzf. Where that is not installed both operations give null.</summary>
public static partial class Lzf
{
    const string Library = "lzf";
    const int LargestOutput = 4 << 20;

    static readonly nint handle = Load();

    public static bool IsAvailable => handle != 0;

    /// <summary>Also null for data too large for <see cref="Decompress"/> to give back.</summary>
    public static byte[]? Compress(ReadOnlySpan<byte> data)
    {
        if (!IsAvailable || data.IsEmpty || data.Length > LargestOutput) return null;
        // Data that does not compress grows by about one byte in 32.
        var output = new byte[data.Length + data.Length / 16 + 64];
        var length = lzf_compress(data, (uint)data.Length, output, (uint)output.Length);
        return length == 0 ? null : output[..(int)length];
    }

    /// <summary>Null if the bytes are not a block of at most 4 MB.</summary>
    public static byte[]? Decompress(ReadOnlySpan<byte> block)
    {
        if (!IsAvailable || block.IsEmpty) return null;
        // A block does not say how large it was, so the room is doubled until it fits.
        for (var room = block.Length * 4L; ; room *= 2)
        {
            var output = new byte[Math.Min(room, LargestOutput)];
            var length = lzf_decompress(block, (uint)block.Length, output, (uint)output.Length);
            if (length > 0) return output[..(int)length];
            if (room >= LargestOutput) return null;
        }
    }

    /// <summary>
    /// What a block gives up to the first place where it breaks off or makes no sense: a file cut short still holds its beginning.
    /// Read here rather than by the library, which gives nothing at all for a block that does not end as it should.
    /// </summary>
    /// <param name="whole">Set when the block ended where it should, having made sense throughout.</param>
    public static byte[] DecompressPrefix(ReadOnlySpan<byte> block, out bool whole)
    {
        var output = new List<byte>(block.Length * 4);
        var (i, broken) = (0, false);
        while (i < block.Length && output.Count <= LargestOutput && !broken)
        {
            int control = block[i++];
            if (control < 32)
            {
                // A run of control + 1 bytes as they are.
                var run = Math.Min(control + 1, block.Length - i);
                foreach (var b in block.Slice(i, run)) output.Add(b);
                (i, broken) = (i + run, run <= control);
                continue;
            }
            // A copy of earlier output: its length, perhaps in a byte of its own, then the rest of its distance back.
            var length = control >> 5;
            if (length == 7 && i < block.Length) length += block[i++];
            var from = i < block.Length ? output.Count - ((control & 0x1f) << 8) - 1 - block[i++] : -1;
            if (from < 0) broken = true;
            else for (var n = 0; n < length + 2; n++) output.Add(output[from + n]);
        }
        whole = !broken && block.Length > 0 && output.Count <= LargestOutput;
        return [.. output.Take(LargestOutput)];
    }

    static nint Load()
    {
        foreach (var name in new[] { "liblzf.so.1", Library })
        {
            if (!NativeLibrary.TryLoad(name, typeof(Lzf).Assembly, null, out var loaded)) continue;
            NativeLibrary.SetDllImportResolver(typeof(Lzf).Assembly, (wanted, _, _) => wanted == Library ? loaded : 0);
            return loaded;
        }
        return 0;
    }

    [LibraryImport(Library)]
    private static partial uint lzf_compress(ReadOnlySpan<byte> input, uint inputLength, Span<byte> output, uint outputLength);

    [LibraryImport(Library)]
    private static partial uint lzf_decompress(ReadOnlySpan<byte> input, uint inputLength, Span<byte> output, uint outputLength);
}
