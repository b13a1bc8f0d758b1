/*
 * Synthesises a motor with beaters and rushing air as a steady loop, a start and a run-down. A
 * speed curve scales the pitches, and in the switched clips the loudness too. On therefore ends at
 * the pitches that Running holds, and Off begins there, so the three can follow one another.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

/// <summary>One motor in three clips. Its speed runs from 0 to 1.</summary>
internal static class Mixer
{
    /// <summary>Each fits the loop's period a whole number of times.</summary>
    private const double MotorHertz = 131, BeaterHertz = 13;

    private const double AirHertz = 1300, AirLevel = -7;

    /// <summary>
    /// The first entry is the octave, at 262 hertz, and is stronger than the fundamental's 1.
    /// </summary>
    private static readonly double[] Overtones = [1.2, 1, 0.7, 0.4, 0.6, 0.2, 0.3, 0.1, 0.1, 0.05, 0.15];

    public static Sound Running(Foley foley)
    {
        // In 3 seconds the motor makes 393 cycles and the beaters 39, so both waves close at the
        // seam.
        const double Period = 3;
        return (Motor(Period, _ => 1) + foley.Bed(Period, _ => AirHertz, q: 1).At(AirLevel)).Wrap(Period);
    }

    public static Sound On(Foley foley) => Switched(foley, 5, Through((0, 0.2), (0.8, 1))).Fade(0, 0.05);

    public static Sound Off(Foley foley) => Switched(foley, 1.2, Through((0, 1), (1.2, 0.12))).Fade(0.005, 0.7);

    private static Sound Switched(Foley foley, double seconds, Curve speed)
    {
        var air = foley.Hiss(seconds, time => AirHertz * speed(time), q: 1).At(AirLevel);
        // The switch is added after the shaping, or a slow motor would make its click quieter too.
        return (Motor(seconds, speed) + air).Shape(speed) + Stove.Switch(foley).At(-3);
    }

    private static Sound Motor(double seconds, Curve speed)
    {
        var beaters = Tone(seconds, time => BeaterHertz * speed(time));
        var hum = Tone(seconds, time => MotorHertz * speed(time), Overtones);
        // The beaters swing between -1 and 1, so the gain moves between 0.75 and 1.25. Both tones
        // are equally long, and rounding the time gives back the sample's index.
        return hum.Shape(time => 1 + 0.25 * beaters.Samples[Sound.SamplesIn(time)]).At(0);
    }
}
