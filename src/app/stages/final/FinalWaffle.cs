using ZeltoSoft.RadarIzev.Views.FinalStage;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>The Arctic game's dish: a waffle in three flavours, and the scoops that are heaped on it.</summary>
internal static class FinalWaffle
{
    // The cut lines run under the ice cream.
    private const int WaffleOrder = Orders.Cheese, CutOrder = WaffleOrder + 1, ScoopOrder = CutOrder + 1;

    /// <summary>Behind the spoon, so that a spoon left lying on the waffle still gets the finger.</summary>
    private const float Depth = 1;

    private static readonly Color Shade = Color.Hex(0x2C5A8C);

    /// <param name="flavour">The only one whose pictures are kept ready: the others are there to be hidden.</param>
    public static ITemplate<PizzaTapView> Of(Art art, DoughIngredientType flavour) => Template.Of("waffle", root =>
    {
        root.Transform.LocalDepth = Depth;
        var outline = art.Outline("waffle/outline");
        var flavours = Array.ConvertAll(Enum.GetNames<DoughIngredientType>(), name => art[$"waffle/{name}"]);
        root.Add(new SauceStagePizzaView
        {
            SauceFillStages = Array.ConvertAll(root.HiddenSprites(art.Series("waffle/scoops"), ScoopOrder), Wobbling),
            PizzaCollider = root.Add(new PolygonCollider(outline)),
        });
        root.Add(new WaffleView
        {
            BigShadow = Shadow(root, flavours[0], new Vector2(0.1f, -0.16f), alpha: 0.25f),
            SmallShadow = Shadow(root, flavours[0], new Vector2(0.03f, -0.04f), alpha: 0),
            TypesWaffles = [.. flavours.Select((picture, type) => Flavour(root, picture, type == (int)flavour))],
            SpritesWithMaskInteraction = [.. root.FindAll<SpriteRenderer>()],
        });

        var dish = FinalDish.Finish(root, root.Child("finished"), outline, art["waffle/served"], CutOrder, raw: null);
        dish.DisableTapZone();
        return dish;
    });

    private static SceneObject Flavour(SceneObject root, Picture picture, bool isChosen)
    {
        var waffle = root.Sprite(picture, WaffleOrder).SceneObject;
        Bites.Insides(waffle, picture);
        waffle.KeepPicturesReady(isChosen);
        return waffle;
    }

    private static SpriteRenderer Shadow(SceneObject root, Picture waffle, Vector2 offset, float alpha) =>
        root.Sprite(waffle.Silhouette, Orders.Crust, offset).Tinted(Shade.WithAlpha(alpha));

    private static SceneObject Wobbling(SceneObject scoops) => scoops.Plays(new AnimationClip("Wobble", 0.5f)
        .ScaleX(scoops, (0, 1.18f), (0.15f, 0.93f), (0.32f, 1.04f), (0.5f, 1))
        .ScaleY(scoops, (0, 0.84f), (0.15f, 1.08f), (0.32f, 0.97f), (0.5f, 1)));
}
