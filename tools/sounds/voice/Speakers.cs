using System.Text;

namespace LittlePizzeria.Sounds;

/// <summary>Speech synthesisers, left dry and at their own pitch: reverb and shifting blur the words.</summary>
internal static class Speakers
{
    private const double ShortestLine = 0.3, QuietestLine = 0.01;

    public static Recording Flite(string line) =>
        Listen(file => Tool.Run("flite", ["-voice", "awb", "-t", line, "-o", file]));

    public static Recording Festival(string line) => Listen(file =>
        Tool.Run("text2wave", ["-eval", "(voice_msu_ru_nsh_clunits)", "-o", file], Encoding.UTF8.GetBytes(line)));

    public static Func<string, Recording> ESpeak(string language) => line =>
        Listen(file => Tool.Run("espeak-ng", ["-v", $"{language}+f5", "-s", "140", "-a", "70", "-w", file, line]));

    public static Recording AsRobot(Recording speech) => Sox.Apply(speech, "tremolo 30 40 echo 0.8 0.8 6 0.3");

    private static Recording Listen(Action<string> speakInto)
    {
        using var wave = new ScratchFile("wav");
        speakInto(wave.Name);

        // A synthesiser that lacks the voice may write an empty file and still report success.
        var speech = Sox.Read(wave.Name, channels: 1);
        return speech.Seconds >= ShortestLine && speech.Peak >= QuietestLine
            ? speech
            : throw new IOException("the synthesiser said nothing");
    }
}
