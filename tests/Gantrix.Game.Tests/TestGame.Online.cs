using System.Runtime.CompilerServices;

namespace Gantrix.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Runs frames while real work, such as a request, goes on in the background.</summary>
    public TestGame Await(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var giveUp = Environment.TickCount64 + 60_000; !done(); Thread.Sleep(1))
        {
            Assert.True(Environment.TickCount64 < giveUp, "Never came true: " + what);
            Frames();
        }
        return this;
    }

    /// <summary>None of the secrets is in the log or in any other file of the player's.</summary>
    public void AssertNoFileHolds(params string[] secrets)
    {
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(Application.DataFolder)!, "*", SearchOption.AllDirectories))
        {
            using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var text = reader.ReadToEnd();
            Assert.All(secrets, secret => Assert.False(text.Contains(secret), $"{file} holds {secret}"));
        }
    }
}
