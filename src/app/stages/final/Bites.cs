namespace LittlePizzeria.App;

/// <summary>
/// A bite is three holes in one another. The widest goes through all that is seen of the dish; the narrower ones
/// leave a rim of the dough inside it and a dark edge, so that the bitten dish has a thickness.
/// </summary>
internal static class Bites
{
    private const int EdgeOrder = Orders.Crust;
    private const int DoughOrder = EdgeOrder + 1;

    /// <summary>World units from the middle of a bite.</summary>
    private const float CrumbSpread = 0.55f;

    private static readonly Color EdgeTint = Color.Hex(0xA8642E);
    private static readonly Color DoughTint = Color.Hex(0xFFEBC4);
    private static readonly Color[] CrumbColors = [Color.Hex(0xFFDB9A), Color.Hex(0xF5B45E)];

    public static ITemplate<Component>[] Templates() =>
        [Bite("bite-1", angle: 0), Bite("bite-2", angle: 50), Bite("bite-3", angle: 200)];

    public static T Edible<T>(this T renderer)
        where T : Renderer
    {
        renderer.MaskInteraction = MaskInteraction.VisibleOutside;
        return renderer;
    }

    /// <summary>What lies hidden under a dish until a bite lays it open.</summary>
    public static void Insides(SceneObject parent, Picture dough)
    {
        parent.Sprite(dough, EdgeOrder).Tinted(EdgeTint).Edible();
        parent.Sprite(dough, DoughOrder).Tinted(DoughTint).Edible();
    }

    private static ITemplate<Component> Bite(string name, float angle) => Template.Of("bite", root =>
    {
        var picture = Art.Fx(name);
        var holes = root.Child("holes").Turned(angle);
        Hole(holes, picture, 1, (DoughOrder, Orders.Dragged));
        Hole(holes, picture, 0.9f, (EdgeOrder, DoughOrder));
        Hole(holes, picture, 0.85f, (EdgeOrder - 1, EdgeOrder));
        LeaveCrumbs(root);
        SprayCrumbs(root);
        var bite = new AnimationClip("Bite", 0.15f).Scale(holes, (0, 0.6f), (0.15f, 1.1f, Ease.OutQuad));
        return root.Add(new Animator(bite));
    });

    private static void Hole(SceneObject parent, Picture picture, float scale, (int Back, int Front) orders) =>
        parent.Child("hole").Scaled(scale).Add(new SpriteMask(picture) { Range = orders });

    private static void LeaveCrumbs(SceneObject root)
    {
        for (var i = Rng.Range(1, 4); i > 0; i--)
        {
            var place = Maths.Direction(Rng.Range(0f, 360)) * Rng.Range(0, CrumbSpread);
            root.Sprite(Art.Fx("crumb"), EdgeOrder - 1, place).Tinted(CrumbColors[i % 2]).SceneObject
                .Scaled(Rng.Range(0.5f, 0.9f)).Turned(Rng.Range(0f, 360));
        }
    }

    private static void SprayCrumbs(SceneObject root) => root.Add(new ParticleEmitter(Art.Fx("crumb"))
    {
        Order = Orders.Dragged,
        Colors = CrumbColors,
        PlaysOnEnable = true,
        Burst = 12,
        Capacity = 12,
        Area = new Vector2(1.4f),
        Direction = (10, 170),
        Speed = (2, 4.5f),
        Gravity = 12,
        Life = (0.45f, 0.7f),
        Size = (0.5f, 1.1f),
        Spin = (-300, 300),
    });
}
