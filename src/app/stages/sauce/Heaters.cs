/*
 * Builds what heats the sauce pot: a stove with flames, a warmer with a knob, lamp and coil, or
 * nothing. Under chooses by the look and hands the heater a hidden set of bubbles, which its view
 * keeps as BubbleParticle. The stove is driven by clips behind two animator triggers, while the
 * warmer's view gets the angles and times to turn its knob itself.
 */
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

internal static class Heaters
{
    private const float LightingTime = 0.35f, DyingTime = 0.25f, FlickerTime = 0.7f;

    /// <summary>Flames at this scale are hidden under the pot.</summary>
    private const float Low = 0.78f;

    private static readonly Vector2 KnobPlace = new(2.7f, -3), LampPlace = new(-2.7f, -3);

    /// <summary>
    /// Any other heater gives null and adds nothing to the pot, so callers must allow for a sauce
    /// without heating. The bubbles hang from the pot itself, not from the heater.
    /// </summary>
    public static BaseSauceStageWarmerView? Under(SceneObject pot, Art art, SauceLook sauce) => sauce.Heater switch
    {
        Heater.Stove => Stove(pot.Child("stove"), art, Bubbles(pot, sauce.Color)),
        Heater.Warmer => Warmer(pot.Child("warmer"), art, Bubbles(pot, sauce.Color)),
        _ => null,
    };

    private static SauceStageStoveView Stove(SceneObject root, Art art, SceneObject bubbles)
    {
        root.Sprite(art["sauce/stove"], SauceOrders.Heater);
        // Clear keeps the flames unseen until the first key of Light sets their alpha to 1.
        var fire = root.Sprite(art["sauce/flames"], SauceOrders.Heater + 1).Tinted(Color.Clear);
        var flames = fire.SceneObject;
        // Scale and angle peak at different moments, which keeps the flicker uneven. Both start
        // and end at rest, so the loop has no jump and follows on smoothly from Light.
        var burn = new AnimationClip("Burn", FlickerTime) { Loops = true }
            .Scale(flames, (0, 1), (0.15f, 1.035f), (0.35f, 0.985f), (0.5f, 1.025f), (FlickerTime, 1))
            .Angle(flames, (0, 0), (0.2f, 1.2f), (0.55f, -1.2f), (FlickerTime, 0));
        // The flames appear at 0.78, still hidden by the pot, shoot out to 1.12 and settle at 1,
        // where Burn begins.
        var light = new AnimationClip("Light", LightingTime) { Next = burn }
            .Alpha(fire, (0, 1))
            .Scale(flames, (0, Low), (0.2f, 1.12f, Ease.OutQuad), (LightingTime, 1));
        // The alpha drops only at the end, when the flames have shrunk back under the pot; any
        // sooner and they would be seen to vanish.
        var die = new AnimationClip("Die", DyingTime)
            .Scale(flames, (0, 1), (DyingTime, Low))
            .Event(DyingTime, () => fire.Alpha = 0);
        return root.Add(new SauceStageStoveView
        {
            Animator = root.Add(new Animator()
                .WithTrigger(SauceStageStoveView.EnableTrigger, light)
                .WithTrigger(SauceStageStoveView.TurnOffTrigger, die)),
            BubbleParticle = bubbles,
            PauseDuration = LightingTime,
            PauseTurningOff = DyingTime,
        });
    }

    private static SauceStageWarmerView Warmer(SceneObject root, Art art, SceneObject bubbles)
    {
        root.Sprite(art["sauce/warmer"], SauceOrders.Heater);
        return root.Add(new SauceStageWarmerView
        {
            DongleObject = root.Sprite(art["sauce/warmer-knob"], SauceOrders.Heater + 1, KnobPlace).Transform,
            IndicatorObject = Lit(art["sauce/warmer-lamp"], LampPlace),
            SensorObject = Lit(art["sauce/warmer-coil"], Vector2.Zero),
            BubbleParticle = bubbles,
            EnableRotation = -120,
            DisableRotation = 0,
            AnimationDuration = LightingTime,
            PauseDuration = 0.1f,
        });

        // The lamp and the coil both start hidden, above the warmer's picture.
        SceneObject Lit(Picture picture, Vector2 at) =>
            Entrances.Glowing(root.Sprite(picture, SauceOrders.Heater + 1, at).SceneObject.Hidden());
    }

    /// <summary>
    /// The emitter and the steam share one hidden object, so showing it brings on both. At 10 a
    /// second and at most 1.1 s of life, about 11 bubbles exist at once, within the capacity of 16.
    /// </summary>
    private static SceneObject Bubbles(SceneObject pot, Color sauce)
    {
        var root = pot.Child("bubbles").Hidden();
        root.Add(new ParticleEmitter(Art.Fx("bubble"))
        {
            Order = SauceOrders.Bubbles,
            Colors = [Color.White, Color.Lerp(sauce, Color.White, 0.6f)],
            IsLocal = true,
            Rate = 10,
            Capacity = 16,
            Area = new Vector2(3.6f),
            Life = (0.6f, 1.1f),
            Size = (0.25f, 0.5f),
            Growth = 2.2f,
        });
        root.Add(Particles.Steam(SauceOrders.Bubbles, new Vector2(3, 2)));
        return root;
    }
}
