/*
 * Builds the tool that the child drags round the pot: a spoon for sauce, a mixer for ice cream.
 * Both start below the screen, share the same circle, grab area and mixing speed, and pass through
 * Splashing, which ties the spray of drops to the dragging.
 */
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

internal static class Stirrers
{
    /// <summary>Five and a half seconds of easy stirring.</summary>
    private const float MixMultiplier = 0.026f;

    /// <summary>
    /// The hint's circle is 0.25 wider than the path of the tool; Spoon shifts its grip up by that
    /// difference.
    /// </summary>
    private const float CircleRadius = 1.25f, HintCircleRadius = 1.5f;

    /// <summary>It covers the pot from anywhere on the circle: a child who rubs the sauce means to stir it.</summary>
    private const float GrabRadius = 4;

    /// <summary>
    /// One there-and-back of the mixer's shaking, a little over six a second.
    /// </summary>
    private const float SpinTime = 0.16f;

    /// <summary>
    /// Raised holds the picture above the root, which carries the collider; the views get this
    /// inner part as MovedPart.
    /// </summary>
    private static readonly Vector2 BelowScreen = new(0, -10.5f), Raised = new(0, 0.6f);

    public static BaseStirrerView Spoon(SceneObject stage, Art art, SauceLook sauce)
    {
        var root = stage.Child("stirrer", BelowScreen);
        var moved = root.Child("moved", Raised);
        moved.Add(new SortingGroup { Order = SauceOrders.Tool });
        moved.Child("sauce", new Vector2(0, -0.95f)).Scaled(0.7f, 0.45f).Add(new SpriteMask(Art.Fx("glow")));
        return Splashing(sauce, root.Add(new SauceStageStirrerView
        {
            StirrerSprite = moved.Sprite(art["sauce/stirrer"]),
            Collider2D = root.Add(new CircleCollider(GrabRadius)),
            StripperDragPoint = root.Child("grip", new Vector2(0, HintCircleRadius - CircleRadius)).Transform,
            MovedPart = moved.Transform,
            MixMultiplier = MixMultiplier,
            CenterPoint = SauceLayout.Places.BowlShowPosition,
            CircleRadius = CircleRadius,
            HintCircleRadius = HintCircleRadius,
        }));
    }

    /// <summary>
    /// The centre comes from the shared Places and not from the ice-cream copy. That holds as long
    /// as IceCreamLayout leaves BowlShowPosition alone.
    /// </summary>
    public static BaseStirrerView Mixer(SceneObject stage, Art art, SauceLook sauce)
    {
        var root = stage.Child("mixer", BelowScreen);
        var moved = root.Child("moved", Raised);
        var body = moved.Child("body");
        var beaters = body.Sprite(art["sauce/beaters"], SauceOrders.Tool).SceneObject;
        body.Sprite(art["sauce/mixer"], SauceOrders.Tool);
        // Each track ends on the value it began with, so the loop runs on without a jump.
        // Narrowing the beaters to 0.6 and back makes them seem to turn.
        root.Plays(new AnimationClip("Run", SpinTime) { Loops = true }
            .ScaleX(beaters, (0, 1), (SpinTime / 2, 0.6f), (SpinTime, 1))
            .Angle(body, (0, -0.6f), (SpinTime / 2, 0.6f), (SpinTime, -0.6f)));
        return Splashing(sauce, root.Add(new SauceStageMixerView
        {
            Collider2D = root.Add(new CircleCollider(GrabRadius)),
            StripperDragPoint = root.Transform,
            MovedPart = moved.Transform,
            MixMultiplier = MixMultiplier,
            CenterPoint = SauceLayout.Places.BowlShowPosition,
            CircleRadius = CircleRadius,
            HintCircleRadius = HintCircleRadius,
        }));
    }

    private static BaseStirrerView Splashing(SauceLook sauce, BaseStirrerView stirrer)
    {
        var splash = stirrer.SceneObject.Splash(sauce.Color);
        // The splash hangs on the stirrer and so travels with it, and it sprays for as long as the
        // last reported drag state says that the tool is moving.
        stirrer.DragStateDeterminator.DragStateChanged += isMoving => splash.IsEmitting = isMoving;
        return stirrer;
    }
}
