using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Gantrix.Engine.Storage;

/// <summary>Preferences that are credentials. They are stored encrypted, with a key ring in a folder that only the user can read.</summary>
public static class Secrets
{
    static readonly PerGame<IDataProtectionProvider> provider = new(Open);

    /// <summary>Empty when there is none, or when it can no longer be decrypted.</summary>
    public static string Get(string key) => Preferences.GetString(key) is not "" and var stored ? Attempt(key, protector => protector.Unprotect(stored)) : "";

    /// <summary>An empty value clears it. Like any preference, it reaches the disk with <see cref="Preferences.Save"/>.</summary>
    public static void Set(string key, string value) => Preferences.SetString(key, value == "" ? "" : Attempt(key, protector => protector.Protect(value)));

    static string Attempt(string key, Func<IDataProtector, string> use)
    {
        try
        {
            return use(provider.Value.CreateProtector(key));
        }
        catch (Exception e) when (e is CryptographicException or FormatException || Files.IsFileError(e))
        {
            Log.Error($"The protected value {key} is unavailable ({e.GetType().Name}).");
            return "";
        }
    }

    static IDataProtectionProvider Open()
    {
        var folder = Directory.CreateDirectory(Files.InData("keys"));
        if (!OperatingSystem.IsWindows()) folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

        // Without a name of its own the key ring would be tied to the folder that the game is installed in.
        return DataProtectionProvider.Create(folder, builder =>
        {
            builder.SetApplicationName("Gantrix");
            if (OperatingSystem.IsWindows()) builder.ProtectKeysWithDpapi();
        });
    }
}
