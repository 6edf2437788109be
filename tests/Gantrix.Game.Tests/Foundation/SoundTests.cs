/*
 * Pulls samples out of the mixer by hand and judges loudness, clicks and endings from the numbers.
 * Time passes for the mixer only as Listen asks for samples, while game.Frames advances the game,
 * so a test that needs both must do both. Sounds are decoded in the background, which is why tests
 * poll until a sample differs from zero before measuring.
 */
namespace Gantrix.Game.Tests.Foundation;

/// <summary>Listens to the mixer as an audio device would.</summary>
public sealed class SoundTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySoundIsHeardAndEndsUnlessItLoopsAndNoLoopClicks()
    {
        foreach (var file in Assets.List("Sounds").Select(Path.GetFileName))
        {
            var sound = Sounds.Play(file!.Split('.')[0]);
            // Decoding goes on in the background, and the sound waits for it.
            Assert.True(SpinWait.SpinUntil(() => Listen(0.002f).Any(sample => sample != 0), 30_000), file);
            // Three seconds take in the seam of a two-second loop.
            var heard = Listen(3);
            Assert.InRange(heard.Max(MathF.Abs), 0.02f, 0.9f);
            Assert.Equal(file.Contains(".loop."), sound.IsPlaying);
            // Loops are two seconds long: the seam must be no steeper than the rest.
            if (sound.IsPlaying) Assert.True(Steepest(heard, 1.99f, 2) <= 1.2f * Steepest(heard, 0.1f, 1.9f), file);
            sound.Stop();
            // Drains what is left after the stop, so that the next file is not taken for heard too
            // early.
            Listen(0.1f);
        }
    }

    [Fact]
    public void ASoundFarTooLoudIsBentAndDoesNotClip()
    {
        Sounds.Play("engine_01", volume: 40);
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01f).Any(sample => sample != 0), 30_000));
        Assert.InRange(Listen(1).Max(MathF.Abs), 0.9f, 0.99f);
    }

    [Fact]
    public void PiecesLaidByOneStrokeAreNoLouderThanOne()
    {
        Assert.Equal(Peak(copies: 1), Peak(copies: 3), 0.01f);

        float Peak(int copies)
        {
            // Ends the frame, so that the copies of this round count as one stroke and not as part
            // of the last.
            game.Frames();
            for (var i = 0; i < copies; i++) Sounds.Play(StaticStrings.SoundCreateWood);
            var peak = 0f;
            Assert.True(SpinWait.SpinUntil(() => (peak = Listen(1).Max(MathF.Abs)) > 0, 30_000));
            // The first block with sound may hold only its beginning, so a further second is
            // measured too.
            return MathF.Max(peak, Listen(1).Max(MathF.Abs));
        }
    }

    [Fact]
    public void ARunningEngineOutlastsOthersThatStartAndStop()
    {
        var running = Sounds.Play("engine_01");
        for (var i = 0; i < 10; i++) Sounds.Play("engine_01").Stop();
        Assert.True(running.IsPlaying);
    }

    [Fact]
    public void MusicStartsWithTheFirstLevelAndMovesOnWhenATrackEnds()
    {
        var source = MusicManager.Instance.musicConstructionSource;
        Assert.False(source.IsPlaying);
        Messenger.Broadcast(StaticStrings.WorldCreated);
        Assert.True(Listen(2).Max() > 0.01f);
        MusicManager.Instance.soundScapeSource.Stop();
        while (source.IsPlaying) Listen(10);
        // Mixing has run the track out, but the music manager needs frames to notice and start the
        // next.
        game.Frames(4);
        Assert.Equal((true, MusicManager.Instance.tracks[1]), (source.IsPlaying, source.Clip));
    }

    static float[] Listen(float seconds)
    {
        var stereo = new float[Index(seconds)];
        AudioMixer.Current.Mix(stereo);
        return stereo;
    }

    /// <summary>
    /// Left and right samples alternate, so the result is even and points at a left one.
    /// </summary>
    static int Index(float seconds) => 2 * (int)(seconds * AudioMixer.SampleRate);

    /// <summary>
    /// Two places on is the next sample of the same channel. The last step reads just past the end
    /// of the range, so the array must be longer than that.
    /// </summary>
    static float Steepest(float[] stereo, float from, float to) =>
        Enumerable.Range(Index(from), Index(to) - Index(from)).Max(i => MathF.Abs(stereo[i + 2] - stereo[i]));
}
