/*
 * Makes the pictures and particle emitters that a pouring ingredient needs, all hung from a spout
 * at its tilted mouth. PouringClip holds one spray, asks it for just the pieces that suit the kind
 * of pour, and then shows, switches or plays them in time with its clip. The spout does not turn
 * with the ingredient, so straight down from it is the bowl, PouringPose.Fall units below.
 */
namespace LittlePizzeria.App;

/// <summary>What leaves an ingredient's mouth, and what it throws up where it lands. All start off.</summary>
internal sealed class PouringSpray(SceneObject spout, Color color)
{
    /// <summary>
    /// Within DropTime a piece falls 22 × 0.5² / 2 = 2.75 units from rest, just past the 2.6 of
    /// PouringPose.Fall. Change one of the three and pieces vanish in the air or drop through the
    /// bowl.
    /// </summary>
    private const float Gravity = 22;

    /// <summary>Seconds in which something dropped from the mouth is in the bowl.</summary>
    private const float DropTime = 0.5f;

    private static readonly Vector2 Landing = new(0, -PouringPose.Fall);

    /// <summary>The scale at which the stream reaches the bowl.</summary>
    public float StreamLength => (PouringPose.Fall + 0.35f) / Art.Fx("stream").WorldBounds.Height;

    public SceneObject Sprite(Picture picture) => spout.Sprite(picture, MixingOrders.IntoBowl).SceneObject.Hidden();

    /// <summary>
    /// PouringClip stretches its height from 0 to StreamLength as it starts to flow, then slides it
    /// down by Fall as it runs out.
    /// </summary>
    public SceneObject Stream() =>
        spout.Sprite(Art.Fx("stream"), MixingOrders.IntoBowl).Tinted(color).SceneObject.Hidden();

    /// <param name="piece">Tinted if it is one of the white effect pictures.</param>
    public ParticleEmitter Falling(Picture piece, float rate, float size, int burst = 0) =>
        spout.Add(new ParticleEmitter(piece)
        {
            Order = MixingOrders.IntoBowl,
            Colors = [piece.Name.StartsWith("fx/", StringComparison.Ordinal) ? color : Color.White],
            IsEmitting = false,
            Rate = rate,
            Burst = burst,
            Area = new Vector2(0.5f, 0.2f),
            Direction = (225, 305),
            Speed = (0.3f, 2),
            Gravity = Gravity,
            Life = (DropTime, DropTime),
            Size = (size * 0.8f, size * 1.2f),
            Angle = (0, 360),
            Spin = (-240, 240),
        });

    /// <summary>
    /// A drop thrown up at 4 to 6 units a second is back at its starting height after about 0.36 to
    /// 0.55 s, which the life roughly matches. A continuous pour switches the emitter on and off; a
    /// cracked ingredient passes a burst and plays it once.
    /// </summary>
    public ParticleEmitter Splashes(float size = 0.9f, int burst = 0) =>
        spout.Child("splashes", Landing).Add(new ParticleEmitter(Art.Fx("drop"))
        {
            Order = MixingOrders.IntoBowl,
            Colors = [color],
            IsEmitting = false,
            Rate = 22,
            Burst = burst,
            Direction = (50, 130),
            Speed = (4, 6),
            Gravity = Gravity,
            Life = (0.35f, 0.5f),
            Size = (size * 0.6f, size),
            Angle = (150, 210),
        });

    /// <summary>
    /// Drawn at the ingredient's order, so that it billows in front of the bowl's front edge
    /// instead of behind it.
    /// </summary>
    public ParticleEmitter Cloud() => spout.Child("cloud", Landing).Add(new ParticleEmitter(Art.Fx("puff"))
    {
        Order = MixingOrders.Ingredient,
        Colors = [color.WithAlpha(0.8f)],
        IsEmitting = false,
        Rate = 14,
        Area = new Vector2(2.4f, 0.4f),
        Direction = (15, 165),
        Speed = (1.2f, 2.4f),
        Life = (0.55f, 0.7f),
        Size = (0.4f, 0.65f),
        Growth = 1.8f,
        Spin = (-50, 50),
    });

    /// <summary>
    /// Centred halfway down, at -1.3, and 2.6 tall, so the sparkles fill the whole way from the
    /// mouth to the bowl.
    /// </summary>
    public ParticleEmitter Sparkles() => spout.Child("sparkles", Landing / 2).Add(new ParticleEmitter(Art.Fx("sparkle"))
    {
        Order = MixingOrders.Ingredient,
        Colors = [Color.White, Color.Lerp(color, Color.White, 0.5f)],
        IsEmitting = false,
        Rate = 30,
        Area = new Vector2(1, PouringPose.Fall),
        Speed = (0.5f, 1.8f),
        Life = (0.4f, 0.6f),
        Size = (0.35f, 0.75f),
        Spin = (-120, 120),
    });

    public ParticleEmitter Crumbs() => spout.Add(Particles.Sparkles(MixingOrders.IntoBowl, count: 7));
}
