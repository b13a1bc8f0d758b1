namespace LittlePizzeria.Sounds;

/// <summary>One channel of samples. Every operation returns a new sound; times are in seconds.</summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Energy => Samples.Sum(sample => (double)sample * sample);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Reads the curve once for each sample, in order, so it may keep state.</summary>
    public static Sound Of(double seconds, Curve curve)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)curve((double)i / Rate);
        return new Sound(samples);
    }

    public static Sound Mix(IEnumerable<(double Start, Sound Sound)> layers)
    {
        var placed = layers.Select(layer => (Offset: SamplesIn(layer.Start), layer.Sound)).ToList();
        var mix = new float[placed.Max(layer => layer.Offset + layer.Sound.Length)];
        foreach (var (offset, sound) in placed)
        {
            for (var i = 0; i < sound.Length; i++)
                mix[offset + i] += sound.Samples[i];
        }

        return new Sound(mix);
    }

    public static Sound operator +(Sound first, Sound second) => Mix([(0, first), (0, second)]);

    public Sound After(double seconds) => Mix([(seconds, this)]);

    public Sound Map(Func<double, double> change) => new(Array.ConvertAll(Samples, sample => (float)change(sample)));

    public Sound Shape(Curve gain)
    {
        var next = 0;
        return Of(Seconds, time => Samples[next++] * gain(time));
    }

    /// <summary>Folds whatever sounds after the period back onto the start, which makes a seamless loop.</summary>
    public Sound Wrap(double period)
    {
        var loop = new float[SamplesIn(period)];
        for (var i = 0; i < Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Sound(loop);
    }

    /// <summary>Plays it faster and higher, like a tape.</summary>
    public Sound Speed(double factor) => Of((Seconds - 2.0 / Rate) / factor, time =>
    {
        var position = time * factor * Rate;
        return double.Lerp(Samples[(int)position], Samples[(int)position + 1], position % 1);
    });
}
