/*
 * Runs whole programs in a real window and checks them from outside, by their log, screenshots,
 * exit code and error output. Most tests start SampleScene through RealWindow and wait for "ready"
 * before sending input, since that line shows that frames are running. Input is sent with xdotool,
 * and UntilLogged waits for its effect before the next step. The test of machines that cannot show
 * the game starts the game itself and expects it to end on its own.
 */
using Gantrix.Desktop.Rendering;

namespace Gantrix.Desktop.Tests;

public class WindowTests
{
    [Fact]
    public void InstantClicksKeysAndResizesArrive()
    {
        using var window = new RealWindow(RealWindow.Sample).UntilLogged("ready");

        // xdotool counts y from the top and touches from the bottom: 720 - 1 - 100 = 619.
        window.Click(300, 100).UntilLogged("Began 300,619 tap 1").UntilLogged("Ended 300,619");
        // The clicks are a millisecond apart, so both may fall within one frame; neither may be
        // lost, and the second must count as tap 2.
        window.Do("mousemove 900 500 click --repeat 2 --delay 1 1").UntilLogged("Began 900,219 tap 1").UntilLogged("Began 900,219 tap 2");
        window.Do("search --name ^Gantrix$ windowsize --sync 1100 640").Do("key F2").UntilLogged("size 1100x640");

        Assert.Equal(0, window.Do("key Escape").WaitForExit().ExitCode);
    }

    [Fact]
    public void UnderAWindowManagerAClickArrivesOnceAndTheWindowFillsTheScreenMinimisesAndCloses()
    {
        using var window = new RealWindow(RealWindow.Sample).UntilLogged("ready").Managed();
        var id = window.Run("xdotool", ["search", "--name", "^Gantrix$"]).Trim();

        // The key is sent after the clicks, so waiting for its line gives them time to arrive
        // before the window changes.
        window.Do($"windowactivate --sync {id}").Click(300, 200).Click(400, 200).Click(500, 200).Do("key F2").UntilLogged("size");
        // The sample asks for 900x600 and flips full screen on each F11. Full screen takes the
        // screen's 1280x720 instead, and the second press gives the size asked for.
        window.Do("key F11 key F2").UntilLogged("size 1280x720").Do("key F11 key F2").UntilLogged("size 900x600");
        window.Do($"windowminimize {id}").UntilLogged("put away").Do($"windowactivate --sync {id}").UntilLogged("brought back");
        Assert.Equal(0, window.Do("key alt+F4").WaitForExit().ExitCode);
        // Counted after the exit, when nothing more can be logged: three clicks, so a click
        // reported twice would make more than three.
        Assert.Equal(3, window.LogText.Split('\n').Count(line => line.Contains("Began")));
    }

    [Fact]
    public void AClickArrivesWhileNoWindowHasTheKeyboard()
    {
        using var window = new RealWindow(RealWindow.Sample).UntilLogged("ready").Managed();
        var id = window.Run("xdotool", ["search", "--name", "^Gantrix$"]).Trim();
        window.Do($"windowactivate --sync {id}").Unmanaged();

        // Each in full, and once.
        window.Click(300, 200).Click(500, 200).Until(() => Count("Ended") == 2);
        // Both clicks have ended by now, so one without its beginning, or with two, shows here.
        Assert.Equal(2, Count("Began"));

        int Count(string phase) => window.LogText.Split('\n').Count(line => line.Contains(phase));
    }

    [Fact]
    public void TextInEveryScriptAndAShadowedMeshShowWithNoSoundDevice()
    {
        // This entry comes after RealWindow's own "dummy" driver in the list of variables and so
        // replaces it.
        using var window = new RealWindow(RealWindow.Sample, ("SDL_AUDIO_DRIVER", "none-such")).UntilLogged("ready");
        var screen = window.Screenshot();

        Assert.Contains("Playing without sound", window.LogText);
        Assert.Equal(Color.Hex(0x0000FF), screen.GetPixel(640, 360));
        // 50 pixels above the middle is outside the widget, which reaches 20, but inside the
        // block, which reaches 72.
        Assert.True(screen.GetPixel(640, 410) is { R: > 0.7f, G: < 0.1f }, "The block shows around the widget.");
        // Two units to the right is the middle of the shadow; the same distance to the left is lit
        // floor.
        Assert.True(screen.GetPixel(640 + 2 * SampleScene.Zoom, 360).G < screen.GetPixel(640 - 2 * SampleScene.Zoom, 360).G - 0.2f);

        var inks = SampleScene.Words.Select((_, i) => Ink(screen, SampleScene.PlaceOfWord(i))).ToList();
        // Rules out words that were left blank, which the comparison alone could miss for one
        // word.
        Assert.All(inks, ink => Assert.True(ink.Count(dark => dark == '#') > 200));
        Assert.Distinct(inks);
    }

    [Fact]
    public void AWidgetThatChangesAfterFramesThatDrewTheSameShowsTheChange()
    {
        using var window = new RealWindow(RealWindow.Sample).UntilLogged("ready");
        // Gives the window time to draw many equal frames, the state from which the change has to
        // show.
        Thread.Sleep(500);
        Assert.Equal(Color.Hex(0x0000FF), window.Screenshot().GetPixel(640, 360));
        window.Do("mousemove 640 360 key F4").Until(() => window.Screenshot().GetPixel(640, 360) == Color.Hex(0x00FF00));
    }

    [Fact]
    public void TheClipboardTheBrowserAndTheFolderDialogAreReachedAndAMissingDialogIsReported()
    {
        // The system's programs are played by scripts, and the game finds no others.
        var programs = Directory.CreateTempSubdirectory("gantrix-programs-").FullName;
        // Only the program gets this PATH. The tools that the test runs through the window keep
        // the usual one, and the scripts use nothing but what the shell has built in.
        using var window = new RealWindow(RealWindow.Sample, ("PATH", programs), ("SDL_FILE_DIALOG_DRIVER", "zenity")).UntilLogged("ready");
        var opened = Path.Combine(programs, "opened");
        Install("xdg-open", $"echo \"$1\" > {opened}");
        window.Do("mousemove 640 360 key F3").UntilLogged("pasted Мост 桥").UntilLogged("no dialog");
        // The whole address must arrive as one argument, with its "&" not taken as shell syntax.
        window.Until(() => Files.ReadText(opened) == "https://example.com/?a=1&b=2\n");

        Install("zenity", "echo /films/été");
        window.Do("key F3").UntilLogged("folder /films/été");
        // A dialog that ends with an error and prints no folder counts as cancelled, which is not
        // the same as no dialog.
        Install("zenity", "exit 1");
        window.Do("key F3").UntilLogged("folder none");
        Directory.Delete(programs, recursive: true);

        void Install(string name, string script)
        {
            File.WriteAllText(Path.Combine(programs, name), "#!/bin/sh\n" + script);
            window.Run("chmod", ["+x", Path.Combine(programs, name)]);
        }
    }

    /// <summary>
    /// A null value removes the variable. The other cases name a display that is not there and make
    /// Mesa report an OpenGL version that is too old.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("DISPLAY", ":64999", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string variable, string? value, string reason)
    {
        using var window = new RealWindow(RealWindow.Game, (variable, value));
        var (exitCode, errors) = window.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    // A hardware driver may name the compiler it is built with, as radeonsi names LLVM.
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("AMD Radeon Graphics (radeonsi, renoir, LLVM 15.0.7, DRM 3.54, 6.1.0)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void TheRendererNamesASoftwareRasteriser(string renderer, bool software) =>
        Assert.Equal(software, FrameRenderer.IsSoftwareDevice(renderer));

    /// <summary>
    /// Draws the place as text, one character a pixel, so that equal pictures give equal strings
    /// wherever they stand. Rows count from the top and the texture's from the bottom, hence the
    /// flip.
    /// </summary>
    static string Ink(Texture screen, Rect place) => string.Concat(
        from y in Enumerable.Range((int)place.Y, (int)place.Height)
        from x in Enumerable.Range((int)place.X, (int)place.Width)
        select screen.GetPixel(x, screen.Height - 1 - y).G < 0.4f ? '#' : ' ');
}
