using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>The grater, or the shaker that takes its place.</summary>
internal static class Grater
{
    /// <summary>Five and a half seconds of easy rubbing.</summary>
    private const float MixMultiplier = 0.026f;

    private const float RubTime = 0.24f;

    private static readonly Vector2 LowerEdge = new(0, -1.55f);

    /// <summary>
    /// From the origin down to where the shreds land: it works wherever it seems to be over the dish.
    /// </summary>
    private static readonly Rect WorkingPart = new(new(-0.7f, -2.2f), new(0.7f, 0));

    /// <summary>An oval that keeps the lower edge about the middle of the dish.</summary>
    private static readonly Vector2[] Rubbing =
        [.. Enumerable.Range(0, 8)
            .Select(i => new Vector2(0, 1.2f) + Maths.Direction(-45 * i) * new Vector2(1.8f, 0.9f))];

    public static ITemplate<SauceCheeseGraterView> Of(Art art) => Template.Of("grater", root =>
    {
        var picture = art["sauce/grater"];
        var visualization = root.Child("picture").Hidden();
        var body = visualization.Child("body");
        body.SpriteOnShadow(picture, SauceOrders.Tool);
        var rub = new AnimationClip("Rub", RubTime) { Loops = true }
            .Angle(body, (0, 0), (RubTime / 4, 4), (3 * RubTime / 4, -4), (RubTime, 0))
            .Y(body, (0, 0), (RubTime / 2, 0.12f), (RubTime, 0));
        return root.Add(new SauceCheeseGraterView
        {
            Visualization = visualization,
            Collider2D = root.Add(Targets.Touchable(picture.WorldBounds.Grow(0.4f))),
            GraterPartCollider = root.Add(new BoxCollider(WorkingPart)),
            MixMultiplier = MixMultiplier,
            HintPositions = Rubbing,
            GraterAnimator = root.Add(new Animator(rub) { SpeedParameter = SauceCheeseGraterView.SpeedParameter }),
            GraterSFX = root.Child("shreds", LowerEdge).Add(Shreds(art["sauce/shred"])),
        });
    });

    private static ParticleEmitter Shreds(Picture shred) => new(shred)
    {
        Order = SauceOrders.Spray,
        Rate = 45,
        Capacity = 40,
        Area = new Vector2(1.4f, 0.2f),
        Direction = (245, 295),
        Speed = (0.8f, 2.2f),
        Gravity = 5,
        Life = (0.35f, 0.6f),
        Size = (0.9f, 1.3f),
        Growth = 0.75f,
        Angle = (0, 360),
        Spin = (-240, 240),
    };
}
