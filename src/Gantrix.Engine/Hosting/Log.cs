using System.Globalization;
using System.Text;

namespace Gantrix.Engine.Hosting;

/// <summary>Writes to "log.txt" in the data folder, from any thread. The previous launch's log is kept beside it.</summary>
public static class Log
{
    public const string FileName = "log.txt";

    // Something that fails every frame must not fill the disk: the line that reaches the cap is cut there, and the log says that it stops.
    const long MaxBytes = 8 << 20;

    // A message may quote anything a file held, such as half of a character cut at a break: that is written as a stand-in, never
    // thrown over. Each line is encoded whole before it is written, so a line that fails leaves nothing behind for the next one.
    static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    static readonly byte[] Stops = Text.GetBytes($"{Environment.NewLine}The log stops here: it has reached {MaxBytes >> 20} MiB.{Environment.NewLine}");

    static readonly Lock gate = new();
    static Stream? file;

    // Lines that the disk refused since the last that it took, and why. A full disk may have room again a moment later.
    static int lost;
    static string lostBecause = "";

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message) => Write("error", message);

    /// <summary>The game asked for a text, picture or sound that it does not ship. Ends a strict run.</summary>
    public static void MissingContent(string what)
    {
        Error("Missing " + what);
        if (IsStrict) throw new InvalidOperationException("Missing " + what);
    }

    /// <summary>The filter around every callback: <c>catch (Exception e) when (Log.Survives(e))</c>. False in a strict run.</summary>
    public static bool Survives(Exception exception)
    {
        Error(exception.ToString());
        return !IsStrict;
    }

    static bool IsStrict => !GameHost.IsRunning || GameHost.Current.Options.Strict;

    internal static void Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
            WriteTo(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0));
        }
        catch (Exception e) when (Files.IsFileError(e))
        {
            Console.Error.WriteLine("No log will be kept: " + e.Message);
        }
    }

    /// <summary>The log goes to this stream in place of its file. Tests hand it one that fails as a full disk would.</summary>
    internal static void WriteTo(Stream stream)
    {
        lock (gate)
        {
            Close();
            file = stream;
            lost = 0;
        }
    }

    internal static void Close()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static void Write(string level, string message)
    {
        lock (gate)
        {
            if (file == null) return;
            if (lost > 0)
            {
                if (!Append(Line("warning", $"Left out here, refused by the disk: {lost} {(lost == 1 ? "line" : "lines")} ({lostBecause})")))
                {
                    lost++;
                    return;
                }
                lost = 0;
            }
            if (!Append(Line(level, message))) lost++;
        }
    }

    static byte[] Line(string level, string message) =>
        Text.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}{Environment.NewLine}"));

    /// <summary>False if the disk refused the line, which then left nothing of it behind. A closed log refuses nothing.</summary>
    static bool Append(byte[] line)
    {
        if (file is not { } stream) return true;
        var start = stream.Position;
        try
        {
            var room = MaxBytes - Stops.Length - start;
            if (line.Length <= room)
            {
                stream.Write(line);
                return true;
            }
            var cut = (int)Math.Max(room, 0);
            // Cut between characters: a continuation byte of UTF-8 is 10xxxxxx.
            while (cut > 0 && (line[cut] & 0xC0) == 0x80) cut--;
            stream.Write(line, 0, cut);
            stream.Write(Stops);
            Close();
            return true;
        }
        catch (IOException e)
        {
            lostBecause = e.Message;
            // A write that the disk cut short leaves the start of the line, which a shorter one after it would not cover.
            try
            {
                stream.SetLength(start);
            }
            catch (IOException)
            {
            }
            return false;
        }
    }
}
