/*
 * Turns library entries into instruments, and notes into stereo sound. Play has ToMidi write the
 * notes as a one-track MIDI file in memory, gives that to fluidsynth, and reads the floats that
 * come back as a Wave. A call plays one instrument on one channel and keeps nothing for the next.
 * The notes must not be empty, since the track's end is reckoned from the latest one.
 */
using System.Buffers.Binary;

namespace OvenBake.Dev.Studio;

/// <summary>A note to play: times in seconds, pitch and velocity as MIDI numbers.</summary>
public readonly record struct Note(double Start, double Length, int Pitch, int Velocity);

/// <summary>A sampled instrument. <c>Centre</c> is the pitch around which it sounds best; a drum has no other.</summary>
public sealed record Instrument(int Program, int Bank, int Centre, bool IsDrum)
{
    public static Instrument Find(Library library, string name, SourceLine user)
    {
        var line = library.Find("instrument", name, user);
        var centre = Pitches.Parse(line.Option("centre") ?? "C5", line);
        return new((int)line.Number("program", 0), (int)line.Number("bank", 0), centre, IsDrum: false);
    }

    /// <summary>
    /// On the drum channel the pitch picks the drum, so Centre holds the entry's note number.
    /// </summary>
    public static Instrument FindDrum(Library library, string name, SourceLine user) =>
        new(0, 0, (int)library.Find("drum", name, user).Number("note", 0), IsDrum: true);
}

/// <summary>Plays notes on the General MIDI sound font.</summary>
internal static class Sampler
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int TicksPerSecond = 1000, DrumChannel = 9;
    private const double TailSeconds = 2.5;

    /// <summary>In stereo. Pan runs from -1 to 1, the room's share from 0 to 1.</summary>
    public static Wave Play(Instrument instrument, IReadOnlyList<Note> notes, float room, float pan = 0)
    {
        if (!File.Exists(SoundFont)) throw new StudioException("no sound font: sudo apt-get install fluid-soundfont-gm");
        // Raw output has no header, so the format asked for here must agree with how FromBytes
        // reads it.
        var raw = Synthesiser.RunOnFiles("fluidsynth", ToMidi(instrument, notes, room, pan), (midi, output) =>
        [
            "-niq", "-F", output, "-T", "raw", "-O", "float", "-r", $"{Wave.StudioRate}", "-C", "0",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0", "-o", "synth.reverb.room-size=0.5",
            "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.level=0.7", SoundFont, midi,
        ]);
        return Wave.FromBytes(raw, channels: 2);
    }

    private static byte[] ToMidi(Instrument instrument, IReadOnlyList<Note> notes, float room, float pan)
    {
        const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0;
        const int BankControl = 0, PanControl = 10, RoomControl = 91;
        var channel = instrument.IsDrum ? DrumChannel : 0;
        // The sort below is stable, so this order decides ties: the settings come before any note,
        // and a note's end before the start of another at the same time, or a repeated pitch would
        // be cut off as it begins.
        List<(double Time, int[] Bytes)> events =
        [
            (0, [Control | channel, BankControl, instrument.Bank]),
            (0, [Program | channel, instrument.Program]),
            (0, [Control | channel, PanControl, (int)(64 + 63 * pan)]),
            (0, [Control | channel, RoomControl, (int)(127 * Math.Clamp(room, 0, 1))]),
            .. notes.Select(note => (note.Start + note.Length, new[] { NoteOff | channel, Seven(note.Pitch), 0 })),
            .. notes.Select(note => (note.Start, new[] { NoteOn | channel, Seven(note.Pitch), Seven(note.Velocity) })),
            (notes.Max(note => note.Start + note.Length) + TailSeconds, [0xFF, 0x2F, 0]),
        ];

        var track = new List<byte>();
        var now = 0;
        foreach (var (time, bytes) in events.OrderBy(each => each.Time))
        {
            // Rounding the time itself, not the gap, keeps rounding errors from adding up.
            var wait = (int)Math.Round(time * TicksPerSecond) - now;
            now += wait;
            // MIDI writes a wait in groups of seven bits, highest first, with the top bit set on
            // all but the last: 200 becomes 0x81 0x48.
            for (var shift = 21; shift > 0; shift -= 7)
                if (wait >> shift > 0) track.Add((byte)(wait >> shift | 0x80));
            track.Add((byte)(wait & 0x7F));
            track.AddRange(bytes.Select(value => (byte)value));
        }

        // A file without a tempo runs at two beats a second.
        const int TicksPerBeat = TicksPerSecond / 2;
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF, .. "MTrk"u8, .. length, .. track];
    }

    /// <summary>
    /// At least 1, because a note-on with velocity 0 means note-off; at most 127, because a data
    /// byte has seven bits.
    /// </summary>
    private static int Seven(int value) => Math.Clamp(value, 1, 127);
}
