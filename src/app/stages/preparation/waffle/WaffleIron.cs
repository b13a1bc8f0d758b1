/*
 * Builds the waffle iron and the single clip that runs its cooking. Build puts the pictures on a
 * body, makes the clip, hands it to the view's animator under the Cooking trigger, and then adds
 * the events that call back into the view. The clip closes the lid, shakes and steams until the
 * bell, opens and ends at Admired. All its tracks share the times in the constants, which must
 * stay in ascending order.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>The iron, which snaps shut, jiggles and steams until its bell rings, and opens on a waffle.</summary>
internal static class WaffleIron
{
    /// <summary>Seconds into the cooking, in time with its sound.</summary>
    private const float Upright = 0.08f, Shut = 0.35f, Bell = 2.7f, Lifted = 3, Open = 3.3f, Admired = 4.3f;

    private const float JiggleTime = 0.16f;

    private static readonly Vector2 Hinge = new(0, 3);

    /// <param name="x">Where it stops when it slides in.</param>
    public static WaffleIronView Build(SceneObject root, Art art, float x)
    {
        // The clip turns and swells only this child, so the collider and the view on the root stay
        // still.
        var body = root.Child("body");
        body.Sprite(art["iron/base"], Orders.Board);
        var cooking = Cooking(body, art);
        // Enum.GetNames and the Enum.GetValues in WaffleLayout.Batters both go by value, so index
        // i is the same flavour among the cooked waffles and the batters.
        var iron = root.Add(new WaffleIronView
        {
            StagesWaffleDoughs = WaffleLayout.Batters(body, art, "iron/fill", from: 0.55f),
            CookedWaffles = body.HiddenSprites(
                Enum.GetNames<DoughIngredientType>().Select(flavour => art[$"iron/cooked-{flavour}"]), Orders.Sauce),
            Collider = root.Add(new CircleCollider(1.9f)),
            Animator = root.Add(new Animator().WithTrigger(WaffleIronView.Cooking, cooking)),
            AppearPosition = x,
            AnimationPause = 1.1f,
        });
        // These can only be added now, because the view needs the clip and the events need the
        // view. The first fires at 1.35 s, while the lid is shut; the second fires as the clip
        // ends.
        cooking.Event(Bell / 2, iron.OnWaffleIsCooked).Event(Admired, iron.OnWaffleIsComplete);
        return iron;
    }

    private static AnimationClip Cooking(SceneObject body, Art art)
    {
        // The lid is two pictures scaled about the hinge. The inside flattens to nothing at 0.08
        // s, when the outside takes over from zero height and falls shut; opening goes back the
        // same way, changing over at 3 s.
        var inside = body.Sprite(art["iron/lid-inside"], Orders.Cheese, Hinge).SceneObject;
        var outside = body.Sprite(art["iron/lid-outside"], Orders.Cheese, Hinge).SceneObject.Hidden();
        var lamp = outside.Sprite(art["iron/lamp"], Orders.Cheese);
        var (steam, sparkles) = (Steam(body), Sparkles(body));
        // 2.35 s holds 14 whole jiggles, and one less leaves 13 keys, from 0.51 to 2.43 s, so the
        // last comes before the key at the bell. Odd ones turn left and even ones right, growing
        // from 0.72 to 2.16 degrees.
        var jiggles = Enumerable.Range(1, (int)((Bell - Shut) / JiggleTime) - 1)
            .Select(i => new Key(Shut + i * JiggleTime, (i % 2 * 2 - 1) * (0.6f + i * 0.12f)));
        return new AnimationClip("Cooking", Admired)
            .ScaleY(inside, (0, 1), (Upright, 0, Ease.InQuad), (Lifted, 0), (Open, 1, Ease.OutBack))
            .Shown(outside, Upright, Lifted)
            .ScaleY(outside, (Upright, 0), (Shut, 1, Ease.OutBounce), (Bell + 0.1f, 1), (Lifted, 0, Ease.InQuad))
            .Alpha(lamp, (Shut, 0), (0.6f, 1), (1, 0.3f), (1.4f, 1), (1.8f, 0.3f), (2.2f, 1))
            .Angle(body, [(Shut, 0), .. jiggles, (Bell, 0)])
            .Scale(body, (Shut, 1), (Bell, 1.05f), (Lifted, 1, Ease.OutBack))
            .Switch(isOn => steam.IsEmitting = isOn, Shut, Open)
            .Event(Lifted, sparkles.Play);
    }

    private static ParticleEmitter Steam(SceneObject iron) =>
        iron.Child("steam").Add(new ParticleEmitter(Art.Fx("steam"), Art.Fx("puff"))
        {
            // Under the lid, so that it escapes round the edge.
            Order = Orders.Sauce + 1,
            Colors = [Color.White.WithAlpha(0.85f)],
            IsEmitting = false,
            IsLocal = true,
            Rate = 26,
            Area = new Vector2(4.6f),
            Speed = (2, 3),
            Life = (0.8f, 1),
            Size = (0.5f, 0.75f),
            Growth = 1.4f,
        });

    private static ParticleEmitter Sparkles(SceneObject iron) =>
        iron.Child("sparkles").Add(new ParticleEmitter(Art.Fx("sparkle"))
        {
            Order = Orders.Face,
            IsLocal = true,
            Burst = 14,
            Area = new Vector2(4),
            Speed = (1, 2.5f),
            Life = (0.7f, 1.1f),
            Size = (0.5f, 0.9f),
            Spin = (-90, 90),
        });
}
