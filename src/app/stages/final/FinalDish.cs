using ZeltoSoft.RadarIzev.Utils;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.App;

/// <summary>The dish that is decorated, cut and eaten.</summary>
internal static class FinalDish
{
    private const int BakedOrder = Orders.Cheese + 3;
    private const int OverToppings = PizzaDecorSetter.DecorSortingOrder + 2;

    /// <summary>No cut line runs through an eye.</summary>
    private const int UnderFace = Orders.Face - 1;

    /// <summary>World units from the centre within which a dropped topping finds the dish.</summary>
    private const float DropRadius = 5.2f;

    /// <summary>A tap just beside the crust still bites it.</summary>
    private const float BiteReach = 1.12f;

    /// <summary>
    /// Seconds that a baked pizza steams: out of the oven, while it is cut and eaten. It has cooled by the time the end
    /// panel asks what next, which then rests, as a screen that waits must.
    /// </summary>
    private const float CoolingTime = 10;

    public static ITemplate<PizzaTapView> Pizza(GameLook look, DishLook dish) => Template.Of("pizza", root =>
    {
        var art = look.Art(dish);
        var layers = DishLayers.Covered(root.At(DishLayers.DecoratingPlace), look, dish);
        layers.Face.SetActive(true);
        Array.ForEach(layers.Face, part => part.Get<SpriteRenderer>().Edible());

        var finished = root.Child("finished");
        Bites.Insides(finished, art.Series("roll")[^1]);
        finished.Add(Particles.Steam(Orders.Dragged, new Vector2(5), alpha: 0.55f, lasting: CoolingTime));
        var cutOrder = dish.Face.Length > 0 ? UnderFace : OverToppings;
        return Finish(root, finished, layers.Outline, art["baked"], cutOrder, layers);
    });

    /// <summary>Adds what a pizza and a waffle share.</summary>
    /// <param name="finished">Holds what is seen only once the dish is cooked.</param>
    public static PizzaTapView Finish(
        SceneObject root, SceneObject finished, Vector2[] outline, Picture cooked, int cutOrder, DishLayers? raw)
    {
        var cutting = finished.Child("cutting");
        return root.Add(new PizzaTapView
        {
            PizzaCollider = root.Add(new CircleCollider(DropRadius)),
            TapCollider = root.Add(new PolygonCollider(Array.ConvertAll(outline, point => point * BiteReach))
            {
                IsEnabled = false,
            }),
            Outline = outline,
            Board = raw?.Board,
            RawLook = raw?.Raw,
            BakedLook = Unseen(root, cooked),
            Finished = finished.Hidden(),
            CutRoot = cutting.Hidden(),
            CutLines = Cuts.Lines(cutting, outline, cutOrder),
            CutLook = Cuts.Finished(finished, outline, cutOrder),
        });
    }

    private static SpriteRenderer Unseen(SceneObject root, Picture baked)
    {
        var sprite = root.Sprite(baked, BakedOrder).Edible();
        sprite.SetActive(false);
        return sprite;
    }
}
