/*
 * Renders the effects, the ambience and the tunes to Ogg Vorbis files in the asset folders, with
 * command line programs doing the encoding. A Patch goes to the encoder as raw samples, while a
 * Tune is first played from MIDI and then levelled. The intermediate files have fixed names in one
 * scratch folder and are overwritten by the next sound, so bakes must run one after another. A
 * program that fails ends the run with an exception, and the assets written before it stay.
 */
using System.Diagnostics;

namespace Gantrix.Tools.Sound;

/// <summary>Bakes the effects and the music into assets. Needs Debian's fluidsynth, fluid-soundfont-gm, sox and vorbis-tools.</summary>
static class SoundCommand
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static int Run(string[] args)
    {
        var scratch = Directory.CreateTempSubdirectory("gantrix-sound-");
        try
        {
            foreach (var (id, patch) in Effects.All()) Bake(patch, Asset("Sounds", id + (patch.Loops ? ".loop" : "")), scratch.FullName);
            Bake(Effects.Ambience(), Asset("Music", "Ambience"), scratch.FullName);
            foreach (var tune in Tunes.All) Bake(tune, Asset("Music/Playlist", tune.Name), scratch.FullName);
            return 0;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Creates the folder if it is missing, so a bake can start from an empty asset tree.
    /// </summary>
    static string Asset(string folder, string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Repository.Assets, folder)).FullName, name + ".ogg");

    static void Bake(Patch patch, string target, string scratch)
    {
        var raw = Path.Combine(scratch, "effect.raw");
        File.WriteAllBytes(raw, patch.ToPcm());
        // Raw samples carry no header, so the channel count and rate must be given and must match
        // what Patch produces.
        Encode(raw, target, "--raw", "--raw-chan", "1", "--raw-rate", $"{AudioMixer.SampleRate}", "--quality", "6");
    }

    static void Bake(Tune tune, string target, string scratch)
    {
        var (midi, played, levelled) = (Path.Combine(scratch, "tune.mid"), Path.Combine(scratch, "played.wav"), Path.Combine(scratch, "levelled.wav"));
        File.WriteAllBytes(midi, tune.ToMidi());
        Call("fluidsynth", "-ni", "-q", "-g", "0.6", "-r", $"{AudioMixer.SampleRate}", "-F", played, SoundFont, midi);
        // Peaks at -11 dB leave the music behind the effects.
        Call("sox", "-R", played, levelled, "gain", "-n", "-11");
        Encode(levelled, target, "--quality", "3");
    }

    // A fixed serial number makes the same sound give the same file.
    static void Encode(string source, string target, params string[] options)
    {
        Call("oggenc", ["--quiet", "--serial", "1", .. options, "--output", target, source]);
        Console.WriteLine(Path.GetRelativePath(Repository.Root, target));
    }

    static void Call(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed with code {process.ExitCode}.");
    }
}
