namespace LittlePizzeria.Sounds;

/// <summary>Plays a score. Each player is recorded alone and levelled, whatever its samples' own loudness.</summary>
internal static class Band
{
    private const int Velocity = 72, DownbeatAccent = 10, OffbeatEase = 8, VelocitySpread = 4;
    private const double Reverb = 0.4;

    /// <summary>The share of its written length for which a note is held.</summary>
    private const double Legato = 0.92;

    /// <summary>Taking the edge off the top keeps a tune gentle, and leaves room there for the effects.</summary>
    private const double EdgeHertz = 5000, EdgeGain = -5;

    public static Recording Perform(Score score) => score.Players
        .Select(player => Record(score, player))
        .Aggregate((mix, stem) => mix + stem)
        .Each(channel => channel.HighShelf(EdgeHertz, EdgeGain).Wrap(score.Seconds));

    private static Recording Record(Score score, Player player)
    {
        var stem = SoundFont.Render(player.Instrument, [.. Notes(score, player)], player.Pan, Reverb);
        var gain = Family.Music.Target + player.Level - Loudness.Integrated(stem);
        return stem.Each(channel => channel.Gain(gain));
    }

    private static IEnumerable<Note> Notes(Score score, Player player)
    {
        var touch = new Random(player.Instrument.Program);
        foreach (var (turn, section) in score.Form.Index().Where(entry => player.PlaysIn(entry.Index)))
        {
            var firstBar = score.Form[..turn].Sum(earlier => earlier.Bars);
            foreach (var (cell, pitches) in player.Play(section))
            {
                var start = score.SecondsAt(firstBar + cell.Start);
                var end = double.Lerp(start, score.SecondsAt(firstBar + cell.End), Legato);
                var velocity = Stress(cell.Start, score.Beats) + touch.Next(-VelocitySpread, VelocitySpread + 1);
                foreach (var (order, pitch) in pitches.Index())
                    yield return new Note(pitch, start + order * player.Instrument.Strum, end, velocity);
            }
        }
    }

    private static int Stress(double bar, int beats) =>
        Velocity + (Grid.IsWhole(bar) ? DownbeatAccent : Grid.IsWhole(bar * beats) ? 0 : -OffbeatEase);
}
