using System.Globalization;
using System.Text;

namespace Gantrix.Engine.Hosting;

/// <summary>Writes to "log.txt" in the data folder, from any thread. The previous launch's log is kept beside it.</summary>
public static class Log
{
    public const string FileName = "log.txt";

    // Something that fails every frame must not fill the disk.
    const long MaxBytes = 8 << 20;

    // A message may quote anything a file held, such as half of a character cut at a break: that is written as a stand-in, never
    // thrown over. Each line is encoded whole before it is written, so a line that fails leaves nothing behind for the next one.
    static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    static readonly Lock gate = new();
    static FileStream? file;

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
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            lock (gate) file = stream;
        }
        catch (Exception e) when (Files.IsFileError(e))
        {
            Console.Error.WriteLine("No log will be kept: " + e.Message);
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
            try
            {
                file.Write(Text.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}{Environment.NewLine}")));
                if (file.Position > MaxBytes) Close();
            }
            catch (IOException)
            {
                Close();
            }
        }
    }
}
