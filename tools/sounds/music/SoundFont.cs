/*
 * Renders notes to audio by running FluidSynth on a temporary MIDI file. Band calls Render for
 * each player and keeps the stereo result; Phrase parses a short bar of notes, calls Render too,
 * and adds the two channels into one Sound.
 */
namespace LittlePizzeria.Sounds;

internal static class SoundFont
{
    private const string Font = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int PhraseVelocity = 84;
    private const double PhraseReverb = 0.3;

    private static readonly string[] Settings =
    [
        "synth.dynamic-sample-loading=1", "synth.lock-memory=0", "synth.chorus.active=0",
        "synth.reverb.room-size=0.55", "synth.reverb.damp=0.5", "synth.reverb.width=0.9", "synth.reverb.level=0.7",
    ];

    /// <summary>Plays a bar of notes such as "C5 E5 G5+C6 -" in the given seconds, and lets it ring.</summary>
    public static Sound Phrase(string instrument, double seconds, string bar)
    {
        // Names joined by "+" share one cell and so sound together. In "C5 E5 G5+C6 -" over 2 s,
        // the last two notes both run from 1 s to 2 s.
        var notes =
            from cell in Grid.Parse(bar)
            from name in cell.Text.Split('+')
            select new Note(Pitch.Parse(name), cell.Start * seconds, cell.End * seconds, PhraseVelocity);
        var stereo = Render(Instrument.Named(instrument), [.. notes], pan: 0, PhraseReverb);
        return stereo.Channels[0] + stereo.Channels[1];
    }

    /// <summary>
    /// The notes must not be empty, because MidiFile.Of takes the latest end among them.
    /// </summary>
    public static Recording Render(Instrument instrument, IReadOnlyList<Note> notes, double pan, double reverb)
    {
        // Without it the synthesiser would play on in silence, and report success.
        if (!File.Exists(Font))
            throw new FileNotFoundException($"{Font} is missing");

        using ScratchFile midi = new("mid"), raw = new("raw");
        File.WriteAllBytes(midi.Name, MidiFile.Of(instrument, notes, pan, reverb));
        // Raw output has no header, so the rate, the float format and the two channels must agree
        // with what FromRaw expects.
        string[] output = ["-r", $"{Sound.Rate}", "-T", "raw", "-O", "float", "-F", raw.Name];
        // With no MIDI input and no shell, the synthesiser exits when the file has been rendered.
        // Run must finish before the raw file is read, and both scratch files are deleted on
        // leaving, even after a failure.
        Tool.Run("fluidsynth", ["-niq", .. output, .. Settings.Select(setting => $"-o{setting}"), Font, midi.Name]);
        return Recording.FromRaw(File.ReadAllBytes(raw.Name), channels: 2);
    }
}
