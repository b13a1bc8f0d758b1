/*
 * Plans the waffle stage and builds the batter bowl and the spoon; WaffleIron builds the iron. The
 * bowl starts off the left edge and the iron off the right, and each view is told the x at which
 * it should stop. Batters makes the growing pictures for both the bowl and the iron, so they share
 * one order of flavours and one way of appearing. The spoon instead takes its flavours from the
 * look.
 */
using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>The waffle's table: batter on the left, the iron on the right, and the spoon between them.</summary>
public static class WaffleLayout
{
    private const float OffScreen = 16.5f;

    private static readonly Vector2 PlatePlace = new(-4.1f, -0.9f), IronPlace = new(3.8f, -1.7f);

    public static StagePlan Plan(GameLook look) => new(
        new BasePreparationWaffleStage(),
        new PizzaVisualBundleBasePreparationStage
        {
            PizzaType = look.Type,
            WaffleStagePizzaView = Template.Of("waffle", root => root.Add(new WaffleStagePizzaView
            {
                DoughPlateView = Plate(root.Child("batter bowl", PlatePlace with { X = -OffScreen }), look.Art()),
                WaffleIronView = WaffleIron.Build(
                    root.Child("iron", IronPlace with { X = OffScreen }), look.Art(), IronPlace.X),
                WaffleIronSpoonView = Spoon(root.Child("batter spoon"), look),
                BounceXPostion = 0.8f,

                // Far enough for an iron that was skipped before it had come in.
                HideXPosition = -2 * OffScreen,
            })),
        });

    /// <summary>For each flavour a hidden series of pictures, which well into place when shown.</summary>
    /// <param name="from">The scale at which a picture starts.</param>
    internal static StagesWaffleDough[] Batters(SceneObject parent, Art art, string name, float from) =>
        Array.ConvertAll(Enum.GetValues<DoughIngredientType>(), flavour =>
        {
            // Goes through the whole enum, not just the look's flavours, so the art needs a series
            // for each value, named like "iron/fill-" and the flavour.
            var steps = parent.HiddenSprites(art.Series($"{name}-{flavour}"), Orders.Crust);
            // A start below 1 makes the picture swell, as in the iron from 0.55; a start above 1
            // makes it shrink into place, as in the bowl from 1.12.
            foreach (var step in steps)
                step.Plays(new AnimationClip("Well", 0.4f).Scale(step, (0, from), (0.4f, 1, Ease.OutBack)));
            return new StagesWaffleDough(flavour, steps);
        });

    private static DoughPlateView Plate(SceneObject root, Art art)
    {
        root.Sprite(art["iron/bowl"], Orders.Board);
        return root.Add(new DoughPlateView
        {
            StagesWaffleDoughs = Batters(root, art, "iron/bowl", from: 1.12f),
            Collider = root.Add(new CircleCollider(1.7f)),
            AppearPosition = PlatePlace.X,
        });
    }

    private static WaffleIronSpoonView Spoon(SceneObject root, GameLook look)
    {
        var (art, flavours) = (look.Art(), look.Mixing.Flavours);
        // Only this child is hidden and holds the pictures. The colliders go on the root, so
        // hiding the spoon leaves them alone.
        var visible = root.Child("visible", new Vector2(0, -7)).Hidden();
        var ladle = visible.Child("ladle");

        // Turned so that the handle hangs down between the bowl and the iron.
        ladle.Sprite(art["sauce/spoon"], Orders.Dragged).SceneObject.Turned(-45);
        var batter = ladle.Child("batter").Scaled(0);
        // One emitter for each flavour, in the order of the batter pictures below, so the same
        // index picks the batter in the ladle and its drops.
        var drops = Array.ConvertAll(flavours, flavour => Drops(visible, flavour.Color));
        // The callback is not told the flavour. It plays the first emitter that is running, and
        // does nothing if none is.
        var filling = Ladle.Filling(
            ladle, batter, tilt: -22, poured: () => Array.Find(drops, each => each.IsRunning)?.Play());
        // The touch box reaches from 1.4 above the origin to 4.4 below it, because the handle
        // hangs down; the collider for the filled spoon is just a circle of radius 0.4 about the
        // origin.
        return root.Add(new WaffleIronSpoonView
        {
            Visualization = visible,
            TypesDoughInFirstStage = batter.HiddenSprites(
                flavours.Select(each => art[$"iron/spoon-{each.Id}"]), Orders.Dragged),
            TypesDoughInSecondStage = Array.ConvertAll(drops, each => each.SceneObject),
            Collider2D = root.Add(new BoxCollider(new Rect(new(-1.4f, -4.4f), new(1.4f, 1.4f)))),
            FilledCollider = root.Add(new CircleCollider(0.4f)),
            Animator = root.Add(filling),
            AnimationDuration = 0.7f,
            Pause = 0.4f,
        });
    }

    /// <summary>
    /// Starts hidden, and has a burst but no rate, so the drops come out in one splash of 12. The
    /// colour is a quarter of the way to white: a channel of 0.4 becomes 0.55.
    /// </summary>
    private static ParticleEmitter Drops(SceneObject spoon, Color flavour) =>
        spoon.Child("drops").Hidden().Add(new ParticleEmitter(Art.Fx("dot"), Art.Fx("drop"))
        {
            Order = Orders.Sauce,
            Colors = [Color.Lerp(flavour, Color.White, 0.25f)],
            Burst = 12,
            Area = Vector2.One,
            Speed = (2.5f, 4.5f),
            Life = (0.3f, 0.45f),
            Size = (0.7f, 1.2f),
            Angle = (0, 360),
        });
}
