using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

/// <summary>The recipes' random ingredients, seeded by the clip's name so that it always comes out alike.</summary>
internal sealed class Foley(string name)
{
    /// <summary>Seconds by which a steady noise overlaps itself in a loop.</summary>
    public const double Overlap = 0.2;

    private const double GrainSpreadDecibels = 14;

    private readonly Random _random = new(name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));

    public double Between(double least, double most) => double.Lerp(least, most, _random.NextDouble());

    /// <summary>Noise around a frequency; the higher the q, the more it whistles.</summary>
    public Sound Hiss(double seconds, Curve hertz, double q) =>
        Sound.Of(seconds, _ => Between(-1, 1)).BandPass(hertz, q).BandPass(hertz, q);

    public Sound Hiss(double seconds, double hertz, double q = 0.7) => Hiss(seconds, _ => hertz, q);

    /// <summary>Noise that will keep its level when it is wrapped into a loop of the period.</summary>
    public Sound Bed(double period, Curve hertz, double q) => Hiss(period + Overlap, hertz, q).Fade(Overlap, Overlap);

    public Sound Whoosh(double seconds, double fromHertz, double toHertz) =>
        Hiss(seconds, Curves.Through((0, fromHertz), (seconds, toHertz)), q: 1.5).Fade(0.4 * seconds, 0.6 * seconds);

    public Sound Tick(double hertz, double seconds = 0.015) => Hiss(seconds, hertz, q: 1).Struck(0.0003).At(0);

    /// <summary>Something wet is squeezed: a sliding resonance that sputters.</summary>
    public Sound Squelch(double seconds, double fromHertz, double toHertz) =>
        Hiss(seconds, Curves.Through((0, fromHertz), (seconds, toHertz)), q: 3)
            .Shape(Flutter(seconds, perSecond: 110))
            .Fade(0.004, 0.8 * seconds);

    /// <summary>A gain that wanders between 0 and 1.</summary>
    public Curve Flutter(double seconds, double perSecond)
    {
        var points = Enumerable.Range(0, (int)(seconds * perSecond) + 2);
        return Curves.Through([.. points.Select(i => (i / perSecond, Between(0.1, 1)))]);
    }

    public Sound Crackle(double seconds, double perSecond, double lowHertz, double highHertz) =>
        Scatter(seconds, perSecond, () => Tick(Between(lowHertz, highHertz), Between(0.005, 0.02)));

    public Sound Bubbles(double seconds, double perSecond, double lowHertz, double highHertz) =>
        Scatter(seconds, perSecond, () => Bubble(lowHertz * Math.Pow(highHertz / lowHertz, Between(0, 1))));

    /// <summary>Small bells on the pentatonic scale of C, which suits every theme.</summary>
    public Sound Twinkle(double seconds, double perSecond)
    {
        double[] scale = [1046.5, 1174.7, 1318.5, 1568, 1760, 2093];
        return Scatter(seconds, perSecond, () => Bell(scale[_random.Next(scale.Length)], 0.7));
    }

    /// <summary>Grains of uneven loudness at uneven times, the first at once.</summary>
    public Sound Scatter(double seconds, double perSecond, Func<Sound> grain)
    {
        var grains = new List<(double, Sound)> { (0, grain().Gain(-GrainSpreadDecibels / 3)) };
        double Gap() => Between(0.15, 1.85) / perSecond;
        for (var time = Gap(); time < seconds; time += Gap())
            grains.Add((time, grain().Gain(-Between(0, GrainSpreadDecibels))));
        return Sound.Mix(grains);
    }

    /// <summary>Strokes in a human rhythm: each is made anew, and comes a little late.</summary>
    public Sound Strokes(int count, double period, Func<int, Sound> stroke) => Sound.Mix(
        Enumerable.Range(0, count).Select(i => (period * (i + (i == 0 ? 0 : Between(0, 0.06))), stroke(i))));
}
