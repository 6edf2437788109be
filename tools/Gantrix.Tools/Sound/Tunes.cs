/*
 * Holds the music as data: for each tune a tempo, an accompaniment figure, three instruments and
 * three sections, which Tune.ToMidi arranges and SoundCommand renders to a file of the tune's
 * name. Nothing is checked when the table is built. An unknown chord or a melody bar of the wrong
 * length throws only when the tune is turned into MIDI, and if chords and melody differ in their
 * number of bars, the surplus is dropped silently.
 */
namespace Gantrix.Tools.Sound;

/// <summary>The playlist, in order.</summary>
static class Tunes
{
    /// <summary>
    /// Program numbers count from 0, as they are written into the MIDI bytes, one below the usual
    /// General MIDI lists: the vibraphone is 12 there and 11 here.
    /// </summary>
    const int Piano = 0, ElectricPiano = 4, Celesta = 8, Vibraphone = 11, Marimba = 12, NylonGuitar = 24, SteelGuitar = 25;
    const int Harp = 46, Clarinet = 71, Flute = 73, PanFlute = 75;

    /// <summary>
    /// Tempo counts crotchets a minute. The figure's length sets the bar, and each melody bar must
    /// add up to it: "02132413" makes 8 quavers, filled by 2+1+1+3+1, and "012342" makes 6. Its
    /// digits may only be 0 to 4, as a chord has five notes. Where a melody is joined from two
    /// strings, the first must end in "|", or two bars run together. The opening's first four
    /// chords also serve as the introduction, and the answer's last chord is rung once more to end
    /// the piece, so it should be the home chord.
    /// </summary>
    public static readonly Tune[] All =
    [
        new("1-MorningSurvey", 92, "02132413", Vibraphone, Flute, SteelGuitar,
            new("G|Bm|C|G|Am|Em|C|D",
                "B4:2 D5:1 E5:1 D5:3 B4:1 | F#5:3 D5:1 B4:4 | E5:2 G5:1 E5:1 D5:2 C5:2 | B4:6 r:2 |"
                + "C5:2 E5:1 G5:1 E5:3 C5:1 | B4:3 G4:1 E5:4 | E5:1 D5:1 C5:2 G4:2 A4:1 B4:1 | A4:6 r:2"),
            new("G|Bm|C|Em|Am7|D|G|G",
                "B4:2 D5:1 E5:1 D5:3 B4:1 | F#5:3 A5:1 F#5:2 D5:2 | E5:2 G5:1 A5:1 G5:2 E5:2 | B4:6 r:1 B4:1 |"
                + "C5:3 E5:1 G5:2 E5:2 | D5:2 A4:2 C5:1 B4:1 A4:2 | G4:8 | r:8"),
            new("Em|Cmaj7|G|D|Em|Am|C|Dsus",
                "r:2 G5:2 F#5:1 E5:3 | r:2 E5:2 D5:1 B4:3 | D5:3 G5:3 D5:2 | F#5:6 r:2 |"
                + "r:2 B5:2 A5:1 G5:3 | A5:2 E5:2 C5:3 D5:1 | E5:3 G5:3 E5:2 | D5:6 r:2")),

        new("2-SlackWater", 78, "012342", Piano, Clarinet, NylonGuitar,
            new("F|Am7|Bb|F|Gm7|Dm|Bb|C",
                "A4:3 C5:1 G5:2 | E5:4 C5:2 | D5:1 F5:1 D5:2 C5:1 Bb4:1 | C5:5 r:1 | Bb4:3 D5:1 A5:2 | F5:4 D5:2 | F5:1 D5:1 Bb4:2 A4:1 Bb4:1 | G4:5 r:1"),
            new("F|Am7|Bbmaj7|Dm|Gm7|C7|F|F",
                "A4:3 C5:1 G5:2 | E5:3 G5:1 C6:2 | A5:3 F5:1 D5:2 | F5:4 E5:1 D5:1 | Bb4:2 D5:2 F5:2 | E5:2 C5:1 Bb4:1 G4:2 | A4:2 F4:4 | r:6"),
            new("Dm|Am|Bb|F|Gm|Am7|Bb|Csus",
                "r:1 D5:1 E5:1 F5:1 A5:2 | E5:6 | r:1 Bb4:1 C5:1 D5:1 F5:2 | C5:6 | r:1 G4:1 A4:1 Bb4:1 D5:2 | E5:2 G5:2 E5:2 | F5:3 D5:1 F5:2 | G5:5 r:1")),

        new("3-Plumbline", 100, "0.32.143", Marimba, NylonGuitar, ElectricPiano,
            new("Dmaj7|Gmaj7|Dmaj7|Gmaj7|Em7|F#m7|Gmaj7|A",
                "r:1 F#4:1 A4:1 C#5:2 A4:1 E5:2 | D5:3 B4:3 r:2 | r:1 F#4:1 A4:1 C#5:2 E5:1 A5:2 | F#5:5 r:3 |"
                + "G5:1 E5:2 D5:2 B4:1 G4:2 | A4:1 C#5:2 E5:3 r:2 | D5:1 B4:2 F#5:2 E5:1 D5:2 | C#5:2 E5:4 r:2"),
            new("Dmaj7|Gmaj7|Bm7|Gmaj7|Em7|A7|D|D",
                "r:1 F#4:1 A4:1 C#5:2 A4:1 E5:2 | D5:3 B4:3 r:2 | r:1 B4:1 D5:1 F#5:2 A5:1 F#5:2 | B5:3 F#5:3 r:2 |"
                + "G5:1 E5:2 B4:2 D5:1 E5:2 | C#5:1 A4:2 G4:3 E4:2 | F#4:1 A4:2 D5:5 | r:8"),
            new("Bm7|F#m7|Gmaj7|D|Bm7|E7|Em7|Asus",
                "F#5:4 D5:2 B4:2 | C#5:6 A4:2 | B4:3 D5:3 G5:2 | F#5:6 r:2 | A5:4 F#5:2 D5:2 | G#5:4 E5:2 B4:2 | G5:3 E5:3 B4:2 | D5:4 E5:2 r:2")),

        new("4-FirstFrost", 80, "01234.3.", Celesta, PanFlute, Harp,
            new("Am|Fmaj7|C|G|Am|Em|F|Em",
                "E5:3 A5:1 B5:1 A5:1 E5:2 | C5:2 E5:6 | G5:3 E5:1 D5:1 C5:1 G4:2 | D5:6 r:2 |"
                + "E5:3 A5:1 B5:1 C6:1 A5:2 | G5:2 B4:6 | A4:2 C5:1 F5:1 A5:2 F5:2 | E5:6 r:2"),
            new("Am|Fmaj7|C|Dm7|F|G|Am|Am",
                "E5:3 A5:1 B5:1 A5:1 E5:2 | C5:2 E5:4 A5:2 | G5:3 C6:1 G5:2 E5:2 | F5:6 D5:2 | C5:3 F5:1 E5:2 C5:2 | D5:3 B4:1 G4:2 B4:2 | A4:8 | r:8"),
            new("C|G|Dm7|Am|Fmaj7|C|Dm|Esus",
                "G4:2 C5:2 E5:3 D5:1 | D5:2 G5:6 | F5:2 A5:2 F5:1 E5:1 D5:2 | C5:2 E5:6 | A4:2 C5:2 E5:3 F5:1 | G5:4 E5:4 | A5:3 F5:1 D5:2 A4:2 | B4:6 r:2")),

        new("5-TheLongWayHome", 84, "0.213.24", NylonGuitar, Vibraphone, Piano,
            new("Eb|Gm7|Abmaj7|Eb|Cm7|Fm7|Ab|Bb",
                "G4:1 Bb4:3 Eb5:2 F5:1 G5:1 | F5:3 D5:1 Bb4:4 | C5:1 Eb5:3 G5:2 F5:1 Eb5:1 | Bb4:6 r:2 |"
                + "G4:1 C5:3 Eb5:2 D5:1 C5:1 | Ab4:3 C5:1 F5:4 | Eb5:2 C5:2 Ab4:2 C5:2 | Bb4:2 F4:4 r:2"),
            new("Eb|Gm7|Abmaj7|Cm|Fm7|Bb7|Eb|Eb",
                "G4:1 Bb4:3 Eb5:2 F5:1 G5:1 | Bb5:3 F5:1 D5:4 | Eb5:1 G5:3 Ab5:2 G5:1 F5:1 | Eb5:3 G4:1 C5:4 |"
                + "Ab4:1 C5:3 Eb5:2 C5:2 | D5:3 Bb4:1 Ab4:2 F4:2 | G4:2 Eb4:6 | r:8"),
            new("Ab|Bb|Gm7|Cm|Fm7|Gm7|Abmaj7|Bbsus",
                "r:1 C5:1 Eb5:1 Ab5:5 | r:1 D5:1 F5:1 Bb5:3 F5:2 | G5:3 F5:1 D5:2 Bb4:2 | Eb5:6 r:2 |"
                + "r:1 Ab4:1 C5:1 F5:5 | r:1 Bb4:1 D5:1 G5:3 F5:2 | Eb5:3 G5:3 C5:2 | F5:6 r:2")),
    ];
}
