/*
 * Makes the things that wait round the pot and the shadows that mark where to drop them, one
 * template each per ingredient of the sauce. Build gives all of them a touch area and a swaying
 * body, then splits by kind: a plain ingredient is finished there, while a jug or shaker gets a
 * clip that tips it, with a stream or grains added by Pour or Shake. FlowStart and FlowEnd tie
 * those clips to the ones Pot plays inside the bowl, so both sides must keep using them.
 */
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>What waits round the pot, and how it gets in.</summary>
internal static class SauceIngredients
{
    /// <summary>Seconds into its clip between which something leaves a jug or a shaker.</summary>
    public const float FlowStart = 0.3f, FlowEnd = 1.2f;

    /// <summary>
    /// PourTime must stay above FlowEnd: the 0.2 s left over is when the jug or shaker swings back.
    /// </summary>
    private const float PourTime = 1.4f, SwayTime = 2.6f;
    /// <summary>
    /// Degrees from upright, turning to the left; anything over 90 points the mouth downwards.
    /// </summary>
    private const float PouringAngle = 115, ShakingAngle = 140;

    /// <summary>World units by which a jug or shaker is raised as it tips.</summary>
    private const float Lift = 1.7f;

    private const float DropZoneRadius = 3.5f;

    /// <summary>From the pot's centre.</summary>
    public static Vector2[] WaitingPlaces { get; } =
        [new(-5.4f, 1.5f), new(-5.4f, -2.1f), new(5.4f, 1.5f), new(5.4f, -2.1f)];

    /// <summary>
    /// From the pot's centre. What tips to the left stands to the right, so that its mouth is over the middle.
    /// </summary>
    public static Vector2 DropPlace(SauceIngredient ingredient) =>
        ingredient.Adding == Adding.Plain ? Vector2.Zero : new Vector2(0.8f, 0.5f);

    /// <summary>
    /// ConvertAll keeps the recipe's order, which is also the order of Shadows and of the pot's own
    /// arrays.
    /// </summary>
    public static ITemplate<BaseIngredientView>[] Of(Art art, SauceLook sauce) => Array.ConvertAll(
        sauce.Ingredients, each => Template.Of(each.Id, root => Build(root, art[$"sauce/{each.Id}"], each)));

    public static ITemplate<SauceStageShadowView>[] Shadows(Art art, SauceLook sauce) => Array.ConvertAll(
        sauce.Ingredients,
        each => Template.Of($"shadow of {each.Id}", root =>
        {
            Targets.RimmedSilhouette(root, art[$"sauce/{each.Id}"], SauceOrders.Shadow);
            // The offset undoes the drop place, so the zone is centred on the pot and not on the
            // shadow: a jug's shadow at (0.8, 0.5) gets an offset of (-0.8, -0.5).
            root.Add(new CircleCollider(DropZoneRadius) { Offset = -DropPlace(each) });
            return root.Add(new SauceStageShadowView { Id = each.Id });
        }));

    private static BaseIngredientView Build(SceneObject root, Picture picture, SauceIngredient ingredient)
    {
        // The group gives the whole ingredient one order; the -2 of the stream and the grains then
        // counts inside it and puts them behind the jug.
        root.Add(new SortingGroup { Order = SauceOrders.Ingredient });
        root.Add(Targets.Touchable(picture.WorldBounds.Grow(0.25f)));
        var body = root.Child("body");
        body.SpriteOnShadow(picture);
        var lean = ingredient.Adding == Adding.Plain ? -2 : 2.5f;
        var animator = root.Add(new Animator(Motions.Sway(body, lean, SwayTime)));
        if (ingredient.Adding == Adding.Plain)
        {
            return root.Add(
                new EnabledIngredientView
                {
                    Id = ingredient.Id,
                    NeedToPlayAnimationSound = true,
                    PanHissingId = SoundBook.Sizzle,
                });
        }

        var isLiquid = ingredient.Adding == Adding.Liquid;
        var angle = isLiquid ? PouringAngle : ShakingAngle;
        // Where the neck will be once the body has tipped, found by turning the upright neck by
        // the same angle. With a picture top at 1.15 the neck is 1 long, so at 115 degrees it lies
        // near (-0.91, -0.42), and Lift brings the mouth to about (-0.91, 1.28). The mouth hangs
        // on the root and not on the body, so what falls from it is not turned by the tipping.
        var neck = Maths.Direction(90 + angle) * (picture.WorldBounds.Max.Y - 0.15f);
        var mouth = root.Child("mouth", neck + new Vector2(0, Lift));
        var clip = new AnimationClip("Pour", PourTime)
            .Angle(body, (0, 0), (FlowStart, angle, Ease.OutBack), (FlowEnd, angle), (PourTime, 20));
        // Both methods add their tracks to this same clip, so they must run before it is handed to
        // the animator.
        if (isLiquid)
            Pour(clip, body, mouth, ingredient.Color);
        else
            Shake(clip, body, mouth, ingredient.Color);

        return root.Add(new AnimatedIngredientView
        {
            Id = ingredient.Id,
            NeedToPlayAnimationSound = true,
            IsLiquidIngredient = isLiquid,
            PanHissingId = isLiquid ? SoundBook.Splash : SoundBook.Sizzle,
            IngredientAnimator = animator.WithTrigger(clip.Name, clip),
            AnimationToPlay = clip,
            TriggerToShowAnimation = clip.Name,
            MoveDuration = 0.3f,
            MoveOffset = 8,
        });
    }

    private static void Pour(AnimationClip clip, SceneObject body, SceneObject mouth, Color color)
    {
        // The stream takes Gush seconds to reach down by Fall, from 0.3 to 0.42 s, and as long to
        // thin out, from 1.08 to 1.2 s. The splash runs just between, while the stream touches the
        // sauce.
        const float Fall = 1.8f, Gush = 0.12f;
        var picture = Art.Fx("stream");
        var stream = mouth.Sprite(picture, -2).Tinted(color).SceneObject.Scaled(0);
        var splash = mouth.Child("landing", new Vector2(0, -Fall)).Splash(color, width: 0.3f);
        clip.Y(body, (0, 0), (FlowStart, Lift))
            .ScaleY(stream, (FlowStart, 0), (FlowStart + Gush, Fall / picture.WorldBounds.Height, Ease.InQuad))
            .ScaleX(stream, (FlowEnd - Gush, 0.8f), (FlowEnd, 0))
            .Switch(isOn => splash.IsEmitting = isOn, FlowStart + Gush, FlowEnd - Gush);
    }

    private static void Shake(AnimationClip clip, SceneObject body, SceneObject mouth, Color color)
    {
        const float High = Lift + 0.3f, Low = Lift - 0.15f;
        // At 60 grains a second that live 0.65 s at most, about 39 are in the air at once, which
        // fits the capacity of 48.
        var grains = mouth.Add(new ParticleEmitter(Art.Fx("crumb"), Art.Fx("dot"))
        {
            Order = -2,
            Colors = [color],
            IsEmitting = false,
            Rate = 60,
            Capacity = 48,
            Area = new Vector2(0.5f),
            Direction = (215, 305),
            Speed = (1.5f, 3.5f),
            Gravity = 5,
            Life = (0.45f, 0.65f),
            Size = (0.45f, 0.8f),
            Angle = (0, 360),
        });
        // Three strokes between 2.0 and 1.55, ending at Lift, the height for which the mouth was
        // placed. The grains stop at 1.0 s, so that the last ones can fall as the shaking ends.
        clip.Y(body, (0, 0), (FlowStart, High), (0.45f, Low), (0.6f, High),
                (0.75f, Low), (0.9f, High), (1.05f, Low), (FlowEnd, Lift))
            .Switch(isOn => grains.IsEmitting = isOn, FlowStart, FlowEnd - 0.2f);
    }
}
