using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>The spoon that carries sauce or ice cream. Its origin is the middle of its bowl.</summary>
internal static class Ladle
{
    /// <summary>Degrees by which the handle is raised, so that it stays on screen when the spoon lies low.</summary>
    private const float RestAngle = 18;

    private const float DipTime = 0.35f, PourTime = 0.45f, TouchRadius = 0.45f;

    /// <summary>Round the bowl and the handle, before the turn.</summary>
    private static readonly Vector2[] Grip =
        [new(-1.4f, -1.2f), new(-1.4f, 1.4f), new(1.2f, 1.4f), new(3.8f, -2.2f), new(2.2f, -3.8f)];

    public static ITemplate<SauceStageSpoonView> Of(GameLook look, DishLook dish) => Template.Of("spoon", root =>
    {
        var visualization = root.Child("picture").Turned(RestAngle).Hidden();
        var grip = visualization.Add(new PolygonCollider(Grip));
        var head = root.Add(new CircleCollider(TouchRadius));
        var (art, body) = (look.Art(dish), visualization.Child("body"));
        body.SpriteOnShadow(art["sauce/spoon"], SauceOrders.Tool);
        var portion = body.Sprite(art["sauce/spoon-full"], SauceOrders.Tool).SceneObject.Scaled(0);
        var splash = root.Splash(dish.Recipe.Sauce.Color);
        var animator = root.Add(Filling(body, portion, tilt: 28, splash.Play, splash.Play));
        return root.Add<SauceStageSpoonView>(look.Type switch
        {
            PizzaType.Robot => new SauceStageRobotSpoonView
            { Visualization = visualization, Collider2D = grip, FilledCollider = head, Animator = animator },
            PizzaType.Arctic => new SauceStageArcticSpoonView
            { Visualization = visualization, Collider2D = grip, FilledCollider = head, Animator = animator },
            _ => new() { Visualization = visualization, Collider2D = grip, FilledCollider = head, Animator = animator },
        });
    });

    /// <summary>How any spoon dips and pours.</summary>
    /// <param name="portion">What it carries, at no size.</param>
    /// <param name="tilt">Degrees by which it tips to pour.</param>
    public static Animator Filling(
        SceneObject body, SceneObject portion, float tilt, Action poured, Action? dipped = null)
    {
        var dip = new AnimationClip("Dip", DipTime)
            .Scale(body, (0, 1), (0.1f, 0.86f), (DipTime, 1, Ease.OutBack))
            .Angle(body, (0, 0))
            .Scale(portion, (0, 0), (DipTime, 1, Ease.OutBack))
            .Event(0, () => dipped?.Invoke());
        var pour = new AnimationClip("Pour", PourTime)
            .Scale(body, (0, 1))
            .Angle(body, (0, 0), (0.15f, tilt), (PourTime, 0, Ease.OutBack))
            .Scale(portion, (0, 1), (0.22f, 0, Ease.InQuad))
            .Event(0.1f, poured);
        return new Animator().WithBool(BaseSpoonView.FilledAnimationKey, dip, pour);
    }
}
