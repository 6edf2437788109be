using System.Globalization;

namespace Gantrix.Tools.Sound;

/// <summary>Eight bars: a chord and a line of melody for each, parted by "|". A note is "F#5:3" (three quavers); "r:2" is a rest.</summary>
sealed record Section(string Chords, string Melody);

/// <summary>A piece of music, and its arrangement as a MIDI file. Instruments are General MIDI programs.</summary>
/// <param name="Figure">The accompaniment, a character for each quaver of the bar: which note of the chord, counted upwards, or "." to let ring.</param>
sealed record Tune(string Name, int Tempo, string Figure, int Lead, int SecondLead, int Accompaniment, Section Opening, Section Answer, Section Middle)
{
    const int Quaver = 240, AcousticBass = 32, SlowStrings = 49;
    const int LeadChannel = 0, SecondChannel = 1, FigureChannel = 2, BassChannel = 3, PadChannel = 4;

    readonly List<(int Tick, byte[] Bytes)> events = [];
    readonly Random touch = new(3);

    int Bar => Figure.Length * Quaver;

    public byte[] ToMidi()
    {
        events.Clear();
        var micros = 60_000_000 / Tempo;
        events.Add((0, [0xFF, 0x51, 3, (byte)(micros >> 16), (byte)(micros >> 8), (byte)micros]));
        foreach (var (channel, (program, pan)) in new[] { (Lead, 70), (SecondLead, 54), (Accompaniment, 46), (AcousticBass, 64), (SlowStrings, 80) }.Index())
            events.AddRange([(0, [(byte)(0xC0 | channel), (byte)program]), (0, [(byte)(0xB0 | channel), 10, (byte)pan]), (0, [(byte)(0xB0 | channel), 91, 70])]);

        // The accompaniment alone; the tune; the middle; the tune in the other voice; the middle again; and home.
        var at = Play(0, Opening with { Chords = string.Join('|', Opening.Chords.Split('|')[..4]) }, null, strings: false);
        (Section, int, bool)[] form =
        [
            (Opening, LeadChannel, false), (Answer, LeadChannel, false), (Middle, SecondChannel, true),
            (Opening, SecondChannel, false), (Answer, SecondChannel, true), (Middle, LeadChannel, true), (Answer, LeadChannel, false),
        ];
        foreach (var (section, voice, strings) in form) at = Play(at, section, voice, strings);
        foreach (var (i, note) in Chord(Answer.Chords.Split('|')[^1]).Index()) Note(FigureChannel, at + i * 50, Bar, note, 52);
        events.Add((at + 2 * Bar, [0xFF, 0x2F, 0]));
        return Encode();
    }

    static int PitchClass(string name, out string rest)
    {
        var accidental = name.Length < 2 ? 0 : name[1] == '#' ? 1 : name[1] == 'b' ? -1 : 0;
        rest = name[(1 + Math.Abs(accidental))..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    /// <summary>An open voicing from the root up: root, fifth, octave (or seventh), tenth, twelfth.</summary>
    static int[] Chord(string name)
    {
        var root = 43 + (PitchClass(name.Trim(), out var kind) + 5) % 12;
        var (third, top) = kind switch
        {
            "" => (4, 12),
            "m" => (3, 12),
            "7" => (4, 10),
            "m7" => (3, 10),
            "maj7" => (4, 11),
            "sus" => (5, 12),
            _ => throw new FormatException("Unknown chord " + name),
        };
        return [root, root + 7, root + top, root + 12 + third, root + 19];
    }

    int Play(int at, Section section, int? voice, bool strings)
    {
        foreach (var (name, line) in section.Chords.Split('|').Zip(section.Melody.Split('|')))
        {
            var chord = Chord(name);
            foreach (var (i, step) in Figure.Index())
                if (step != '.') Note(FigureChannel, at + i * Quaver, Math.Min(3, Figure.Length - i) * Quaver, chord[step - '0'], i == 0 ? 60 : 50);
            if (strings)
                foreach (var note in chord[2..]) Note(PadChannel, at, Bar, note, 40);
            if (voice is { } channel)
            {
                Note(BassChannel, at, Bar - Quaver, chord[0] - 12, 64);
                Sing(at, line, channel);
            }
            at += Bar;
        }
        return at;
    }

    void Sing(int at, string bar, int channel)
    {
        var end = at + Bar;
        foreach (var note in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            var length = int.Parse(note[1], CultureInfo.InvariantCulture) * Quaver;
            if (note[0] != "r") Note(channel, at, length, PitchClass(note[0], out var octave) + 12 * (octave[0] - '0' + 1), 68);
            at += length;
        }
        if (at != end) throw new FormatException($"In {Name}, this does not fill its bar: {bar}");
    }

    // A little unevenness in time and weight, as from a hand.
    void Note(int channel, int at, int length, int pitch, int velocity)
    {
        events.Add((at + touch.Next(1, 9), [(byte)(0x90 | channel), (byte)pitch, (byte)(velocity + touch.Next(-5, 6))]));
        events.Add((at + length - 10, [(byte)(0x80 | channel), (byte)pitch, 0]));
    }

    byte[] Encode()
    {
        List<byte> track = [];
        var now = 0;
        foreach (var (tick, bytes) in events.OrderBy(e => e.Tick))
        {
            for (var shift = 21; shift > 0; shift -= 7)
                if (tick - now >> shift > 0) track.Add((byte)(tick - now >> shift & 0x7F | 0x80));
            track.AddRange([(byte)(tick - now & 0x7F), .. bytes]);
            now = tick;
        }
        const int crotchet = 2 * Quaver;
        return
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, crotchet >> 8, crotchet & 0xFF,
            .. "MTrk"u8, 0, (byte)(track.Count >> 16), (byte)(track.Count >> 8), (byte)track.Count, .. track,
        ];
    }
}
