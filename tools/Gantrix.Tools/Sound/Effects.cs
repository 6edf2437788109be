/*
 * Builds each sound effect and the ambient loop as a Patch, a chain of layers that add into one
 * buffer of samples; SoundCommand then bakes them into files. Times are in seconds and pitches in
 * hertz. Gains matter only relative to each other within a patch, since Patch.ToPcm rescales the
 * sum to the patch's loudness. Random values come from the patch's own generator with a fixed
 * seed, so a new or moved layer that draws from it, as Hiss does for each sample, changes the
 * layers after it.
 */
using static Gantrix.Game.Foundation.StaticStrings;

namespace Gantrix.Tools.Sound;

/// <summary>Every sound effect, by its id.</summary>
static class Effects
{
    // Decibels. What a player hears a thousand times stays well under what happens once.
    const float Quiet = -27, Soft = -23, Normal = -19, Loud = -15;

    /// <summary>
    /// Multiples of the struck pitch, which Strike plays ever weaker and shorter. Timber at 380 Hz
    /// gives 380, 874 and 1558 Hz at gains 1, 1/2 and 1/3. Whole multiples, as in Wire, fuse into
    /// one note, and uneven ones, as in Metal, clang.
    /// </summary>
    static readonly float[] Timber = [1, 2.3f, 4.1f], Metal = [1, 2.76f, 5.4f, 8.9f], Wire = [1, 2, 3, 4, 5], Chime = [1, 2, 4.01f];

    /// <summary>
    /// Ids become file names, so a repeated id would overwrite the earlier sound. Ambience has no
    /// id and is baked separately.
    /// </summary>
    public static IEnumerable<(string Id, Patch Patch)> All() => [.. Building(), .. Interface(), .. Running(), .. Outdoors()];

    /// <summary>Wind, water and a few birds.</summary>
    public static Patch Ambience() => new Patch(40, -30, loops: true)
        .Repeat(20, 0, 40, (p, at, _) => p.Hiss(at, 12, p.Random.Range(220, 420), 0.5f, attack: 3))
        .Repeat(500, 0, 40, (p, at, _) => p.Tone(at + p.Random.Range(0, 0.1f), 0.06f, p.Random.Range(500, 1300), 0.03f, 1700))
        .Repeat(9, 1, 40, (p, at, bird) => p.Repeat(2 + bird % 3, at, at + 0.45f, (_, note, _) => p.Tone(note, 0.16f, 2600 + bird % 4 * 350, 0.12f, 3900, 0.02f)));

    /// <summary>
    /// A patch that does not loop drops what runs past its length, so the length has to cover the
    /// last layer. The suspension's three strikes start at 0, 0.06 and 0.12 s, at 147, 220 (integer
    /// division) and 294 Hz, and the last ends at 0.62 of 0.7 s.
    /// </summary>
    static IEnumerable<(string, Patch)> Building() =>
    [
        (SoundCreateRoad, new Patch(0.25f, Normal).Tone(0, 0.2f, 170, 1, 80).Hiss(0, 0.12f, 900, 0.35f).Hiss(0.03f, 0.1f, 2400, 0.1f)),
        (SoundCreateWood, new Patch(0.25f, Normal).Strike(0, 0.14f, 380, Timber).Strike(0.07f, 0.14f, 455, Timber, 0.6f).Hiss(0, 0.02f, 2200, 0.3f)),
        (SoundCreateSteel, new Patch(0.6f, Soft).Strike(0, 0.6f, 520, Metal).Hiss(0, 0.02f, 3500, 0.3f)),
        (SoundCreateCable, new Patch(0.45f, Normal).Strike(0.03f, 0.4f, 196, Wire).Hiss(0, 0.07f, 1200, 0.15f, 3000)),
        (SoundCreateSuspension, new Patch(0.7f, Normal).Repeat(3, 0, 0.18f, (p, at, i) => p.Strike(at, 0.5f, 147 * (2 + i) / 2, Wire))),
        (SoundCreateHydraulic, new Patch(0.45f, Soft).Strike(0, 0.15f, 240, Metal).Hiss(0.04f, 0.4f, 4200, 0.3f, 2000, 0.03f)),
        (SoundCreateHydraulicSplit, new Patch(0.3f, Soft).Strike(0, 0.08f, 900, Metal).Strike(0.08f, 0.2f, 680, Metal)),
        .. Enumerable.Range(1, 4).Select(n => ("UI_sandbox_mode_scribble_R" + n,
            new Patch(0.5f, Quiet).Repeat(2 + n, 0, 0.36f, (p, at, i) => p.Hiss(at, 0.14f, 2000 + 700 * (i % 2) + 150 * n, 1, 3600, 0.03f, 0.6f)))),
    ];

    /// <summary>
    /// Repeat leaves out the end of its stretch: two times over 0.36 s start at 0 and 0.18.
    /// </summary>
    static IEnumerable<(string, Patch)> Interface() =>
    [
        (SoundClick, new Patch(0.1f, Quiet).Strike(0, 0.08f, 880, Timber)),
        (SoundClickAlt, new Patch(0.1f, Quiet).Strike(0, 0.08f, 660, Timber)),
        ("ui_button_press", new Patch(0.12f, Quiet).Tone(0, 0.1f, 520, 1, 700).Hiss(0, 0.015f, 3000, 0.3f)),
        (SoundInfo, new Patch(0.14f, Soft).Tone(0, 0.12f, 330, 1, 1100)),
        (SoundError, new Patch(0.35f, Soft).Tone(0, 0.16f, 233, bright: 0.5f).Tone(0.11f, 0.24f, 175, bright: 0.5f)),
        (SoundUndo, new Patch(0.2f, Quiet).Tone(0, 0.18f, 760, 1, 340, 0.01f)),
        ("ui_redo", new Patch(0.25f, Soft).Hiss(0, 0.2f, 2200, 0.5f, 500, 0.01f).Tone(0, 0.12f, 300, 1, 140)),
        (SoundAppear, new Patch(0.3f, Quiet).Tone(0, 0.15f, 523).Tone(0.06f, 0.24f, 784)),
        (SoundDisappear, new Patch(0.3f, Quiet).Tone(0, 0.15f, 784).Tone(0.06f, 0.24f, 523)),
        (SoundLevelSwipe, new Patch(0.7f, Soft).Hiss(0, 0.7f, 350, 1, 3200, 0.3f, 0.5f)),
        (SoundUIAttention, new Patch(0.6f, Soft).Repeat(2, 0, 0.36f, (p, at, _) => p.Tone(at, 0.35f, 392, 1, null, 0.02f, 1).Tone(at, 0.35f, 494, 1, null, 0.02f, 1))),
        (SoundSuccess2, Chimes(1.4f, Normal, 784, 988, 1175, 1568)),
        ("UI_checkpoint_collect", Chimes(0.7f, Normal, 880, 1319)),
    ];

    /// <summary>
    /// Loops last 2 s here, so a drone at whole hertz closes without a click: 221 Hz makes 442
    /// cycles. An engine fires an even number of times per loop, which keeps its strong and weak
    /// beats alternating across the seam. The splash's bubbles fade from gain 0.35 to 0.077 at the
    /// 22nd; beyond 27 of them the gain would turn negative and grow again.
    /// </summary>
    static IEnumerable<(string, Patch)> Running() =>
    [
        .. Enumerable.Range(1, 4).Select(n => ("crack_" + n, new Patch(0.6f, Loud).Tone(0, 0.25f, 150 - 15 * n, 1.2f, 55).Strike(0, 0.15f, 260 + 70 * n, Timber)
            .Repeat(4 + 2 * n, 0, 0.1f + 0.05f * n, (p, at, i) => p.Hiss(at + p.Random.Range(0, 0.015f), 0.07f, p.Random.Range(900, 3600), 2f / (2 + i))))),
        (HydroStart, new Patch(2, Quiet, loops: true).Drone(110, 0.3f).Drone(221, 0.2f).Drone(330, 0.1f).Drone(662, 0.05f)
            .Repeat(16, 0, 2, (p, at, _) => p.Hiss(at, 0.8f, 2600, 0.2f, attack: 0.2f))),
        (HydroStop, new Patch(0.7f, Normal).Strike(0, 0.25f, 130, Metal).Hiss(0.03f, 0.65f, 3800, 0.25f, 1500, 0.02f)),
        (VehicleCrash, new Patch(0.9f, Loud).Tone(0, 0.35f, 110, 1.6f, 40).Hiss(0, 0.3f, 700)
            .Repeat(6, 0.02f, 0.45f, (p, at, i) => p.Strike(at, 0.3f, p.Random.Range(280, 1100), Metal, 0.6f / (1 + i * 0.5f)))),
        (Splash, new Patch(1.5f, Loud).Tone(0, 0.25f, 190, 1, 60).Hiss(0, 1.3f, 2600, 1, 600, 0.04f)
            .Repeat(22, 0.15f, 1.3f, (p, at, i) => p.Tone(at, 0.08f, p.Random.Range(350, 900), 0.35f - i * 0.013f, 1500))),
        ("engine_01", Engine(firingsPerSecond: 30, body: 170)),
        ("engine_02", Engine(firingsPerSecond: 19, body: 105)),
        ("engine_barge", Engine(firingsPerSecond: 6, body: 78)),
    ];

    /// <summary>
    /// The goat's seven overlapping tones start from 420 Hz down to 366, and each slides to 380, so
    /// the early ones fall and the last two rise.
    /// </summary>
    static IEnumerable<(string, Patch)> Outdoors() =>
    [
        (IntroCrickets, new Patch(2.2f, -32).Repeat(4, 0, 2, (p, at, _) => p.Repeat(4, at, at + 0.16f, (_, chirp, _) => p.Tone(chirp, 0.05f, 4300, attack: 0.008f)))),
        (IntroFirecrackle, new Patch(2.5f, Quiet).Hiss(0, 2.5f, 200, 0.3f, attack: 0.4f)
            .Repeat(30, 0, 2.3f, (p, at, _) => p.Hiss(at + p.Random.Range(0, 0.07f), 0.015f, p.Random.Range(1500, 4500), p.Random.Range(0.2f, 1)))),
        (IntroGoat, new Patch(0.9f, Soft).Repeat(7, 0, 0.63f, (p, at, i) => p.Tone(at, 0.25f, 420 - 9 * i, 1, 380, 0.03f, 2.5f))),
        (IntroMumble, new Patch(1.4f, Quiet).Repeat(7, 0, 1.1f, (p, at, _) => p.Tone(at, 0.28f, p.Random.Range(120, 190), 1, 135, 0.04f, 1))),
    ];

    /// <summary>
    /// Notes start 0.065 s apart, whatever their number. Each is as long as the whole patch, so the
    /// later ones are cut at its end, where they have all but died: the fourth of four in 1.4 s is
    /// cut at about 0.4% of its peak.
    /// </summary>
    static Patch Chimes(float seconds, float loudness, params float[] notes) =>
        new Patch(seconds, loudness).Repeat(notes.Length, 0, 0.065f * notes.Length, (p, at, i) => p.Strike(at, seconds, notes[i], Chime));

    /// <summary>A train of soft, slightly uneven thumps, which the game speeds up with the vehicle.</summary>
    static Patch Engine(int firingsPerSecond, float body) => new Patch(2, -24, loops: true).Repeat(2 * firingsPerSecond, 0, 2, (p, at, i) =>
        p.Tone(at, 2.5f / firingsPerSecond, body, i % 2 == 0 ? 1 : 0.75f, body * 0.7f, 0.004f, 0.35f).Hiss(at, 1.5f / firingsPerSecond, body * 4, 0.12f));
}
