/*
 * Configures the tap-zone service with two templates: the zone that receives touches and the
 * particles that follow a finger. Each builder adds its components to the root it is given and
 * returns the view that ties them together.
 */
using ZeltoSoft.TapZoneService;

namespace LittlePizzeria.App;

/// <summary>The sparkles and little stars that follow every finger.</summary>
public static class FingerTrail
{
    /// <summary>
    /// The trail shares the Hints layer with the hand, whose sorting group sets no order of its
    /// own, so a negative order is needed to draw below it.
    /// </summary>
    private const int BehindTheHand = -1;

    public static TapZoneConfig Config { get; } = new()
    {
        TapZoneView = Template.OfUi("tap-zone", Zone),
        ParticlesView = Template.Of("finger-trail", Sparkles),
    };

    /// <summary>
    /// The view, its canvas and its event proxy all sit on the same root object.
    /// </summary>
    private static TapZoneView Zone(SceneObject root) => root.Add(new TapZoneView
    {
        Canvas = root.Add(new Canvas()),
        EventProxy = root.Add(new TapZoneEventProxyComponent()),
    });

    private static TapZoneParticlesView Sparkles(SceneObject root) => root.Add(new TapZoneParticlesView
    {
        ParticleSystem = root.Add(new ParticleEmitter(Assets.Picture("fx/sparkle"), Assets.Picture("fx/star"))
        {
            Layer = SortingLayer.Hints,
            Order = BehindTheHand,
            Capacity = 32,
            Area = new Vector2(0.5f),
            Speed = (0.8f, 2.2f),
            Gravity = 1.5f,
            Life = (0.4f, 0.7f),
            Size = (0.4f, 0.75f),
            Growth = 0.35f,
            Angle = (-30, 30),
            Spin = (-160, 160),

            // Warm tints only: a cool one would turn the yellow sparkle muddy.
            Colors = [Color.White, Color.Hex(0xFFF08A), Color.Hex(0xFFD25E), Color.Hex(0xFFC2D4)],
        }),
    });
}
