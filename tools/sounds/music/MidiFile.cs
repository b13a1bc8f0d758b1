namespace LittlePizzeria.Sounds;

/// <summary>A key held from one time to another, in seconds.</summary>
internal sealed record Note(int Pitch, double Start, double End, int Velocity);

/// <summary>Writes one instrument's notes as a standard MIDI file in which a tick is a millisecond.</summary>
internal static class MidiFile
{
    private const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    private const int BankControl = 0, PanControl = 10, ReverbControl = 91;
    private const int DrumChannel = 9;

    /// <summary>A beat lasts 500 ms unless the file says otherwise.</summary>
    private const int TicksPerBeat = 500;

    /// <summary>Seconds after the last note in which the instrument and the room ring out.</summary>
    private const double Tail = 3;

    /// <param name="reverb">From 0, dry, to 1.</param>
    public static byte[] Of(Instrument instrument, IReadOnlyList<Note> notes, double pan, double reverb)
    {
        var channel = instrument.IsDrum ? DrumChannel : 0;
        (double Time, int[] Message)[] events =
        [
            (0, [Control | channel, BankControl, instrument.Bank]),
            (0, [ProgramChange | channel, instrument.Program]),
            (0, [Control | channel, PanControl, (int)(64 + 63 * pan)]),
            (0, [Control | channel, ReverbControl, (int)(127 * reverb)]),
            .. notes.Select(note => (note.End, new[] { NoteOff | channel, note.Pitch, 0 })),
            .. notes.Select(note => (note.Start, new[] { NoteOn | channel, note.Pitch, note.Velocity })),
            (notes.Max(note => note.End) + Tail, [0xFF, 0x2F, 0]),
        ];

        var (track, now) = (new List<byte>(), 0);
        foreach (var (time, message) in events.OrderBy(entry => entry.Time))
        {
            var tick = (int)Math.Round(time * 1000);
            track.AddRange([.. VariableLength(tick - now), .. message.Select(value => (byte)value)]);
            now = tick;
        }

        byte[] header = [.. BigEndian(0, size: 2), .. BigEndian(1, size: 2), .. BigEndian(TicksPerBeat, size: 2)];
        return [.. Chunk("MThd"u8, header), .. Chunk("MTrk"u8, [.. track])];
    }

    private static byte[] Chunk(ReadOnlySpan<byte> tag, byte[] body) =>
        [.. tag, .. BigEndian(body.Length, size: 4), .. body];

    private static byte[] BigEndian(int value, int size) =>
        size == 0 ? [] : [.. BigEndian(value >> 8, size - 1), (byte)value];

    private static byte[] VariableLength(int value, int more = 0) =>
        [.. value > 0x7F ? VariableLength(value >> 7, more: 0x80) : [], (byte)(value & 0x7F | more)];
}
