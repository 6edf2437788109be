using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Gantrix.Engine.Storage;

/// <summary>Preferences for tokens: encrypted, with the keys in a folder that only the user can read.</summary>
public static class ProtectedPreferences
{
    const string Mark = "protected:";

    static readonly PerGame<IDataProtector> protector = new(CreateProtector);

    /// <summary>Empty if it is missing or its key is lost. A value that was stored unprotected is read as it is.</summary>
    public static string Get(string key)
    {
        var stored = Preferences.GetString(key);
        return stored.StartsWith(Mark, StringComparison.Ordinal) ? Attempt(key, p => p.Unprotect(stored[Mark.Length..])) ?? "" : stored;
    }

    /// <summary>Also saves the preferences. A value that cannot be protected is not stored at all.</summary>
    public static void Set(string key, string value)
    {
        if (value != "" && Attempt(key, p => p.Protect(value)) is { } sealedValue) Preferences.SetString(key, Mark + sealedValue);
        else Preferences.DeleteKey(key);
        Preferences.Save();
    }

    static string? Attempt(string key, Func<IDataProtector, string> work)
    {
        try
        {
            return work(protector.Value);
        }
        catch (Exception e) when (e is CryptographicException or FormatException || Files.IsFileError(e))
        {
            Log.Error($"The protected value {key} is not available.");
            return null;
        }
    }

    static IDataProtector CreateProtector()
    {
        var path = Files.InData("keys");
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return DataProtectionProvider.Create(folder, setup => setup.SetApplicationName("Gantrix")).CreateProtector("Tokens");
    }
}
