/*
 * Plans the final stage for each type of game: Plan picks the controller, and Bundle gathers the
 * templates and timings that it works with. Pizzeria and Parlour build the warm and the cold scene
 * around the same set of parts, made by Parts. The warm scene then adds the oven's perspective to
 * the carriers, while the cold one adds places for the waffle, the spoon and the bowl.
 */
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.App;

/// <summary>Decorating, baking and eating.</summary>
public static class FinalLayout
{
    /// <summary>Between the board and the crust.</summary>
    private const int ShovelOrder = Orders.Board + 1;

    /// <summary>
    /// Both the place where the shovel is built and the hiding place handed to the view, so the
    /// shovel starts out hidden.
    /// </summary>
    private static readonly Vector2 ShovelHidePosition = new(0, -10.5f);
    /// <summary>
    /// Given to the view as the baking point and to OvenPerspective as the carrier's height in the
    /// oven; the two have to match.
    /// </summary>
    private static readonly Vector2 BakePoint = new(0, 1);
    /// <summary>
    /// The cold scene starts the spoon at the same x but at y = 10, straight above this place.
    /// </summary>
    private static readonly Vector2 SpoonPlace = new(-3, 3.8f);

    /// <summary>
    /// Animals get their bundle from a function that takes a single dish; the other types put all
    /// their dishes into one bundle.
    /// </summary>
    public static StagePlan Plan(GameLook look) => look.Type switch
    {
        PizzaType.Animals =>
            StagePlan.ForAnimals(look, dish => Bundle(look, dish), data => new FinalStageAnimals(data)),
        PizzaType.Arctic => new StagePlan(new FinalStageArctic(), Bundle(look, look.Dishes)),
        _ => new StagePlan(new FinalStage(), Bundle(look, look.Dishes)),
    };

    /// <param name="dishes">They share one recipe.</param>
    private static PizzaVisualBundleFinalStage Bundle(GameLook look, params DishLook[] dishes)
    {
        // The stage's art and the toppings come from the first dish alone, which is why the dishes
        // must share a recipe and why there must be at least one. Each pizza still looks up the
        // art of its own dish.
        var (art, recipe, isCold) = (look.Art(dishes[0]), dishes[0].Recipe, look.Type == PizzaType.Arctic);
        // A cold game has a waffle for each dough flavour, a bowl and a spoon, but no pizzas. The
        // others have a pizza for each dish, an empty waffle list, and null for bowl and spoon.
        return new()
        {
            PizzaType = look.Type,
            StageFinalView = Template.Of("final stage", root => isCold ? Parlour(root, art) : Pizzeria(root, art)),
            BakeButtonCanvas = FinalButtons.Canvas(Art.Ui(isCold ? "serve" : "bake")),
            FinalDecorElements = Array.ConvertAll(recipe.FirstToppings, id => Toppings.Entry(art, id)),
            SecondDecorElements = Array.ConvertAll(recipe.SecondToppings, id => Toppings.Entry(art, id)),
            BiteTemplates = Bites.Templates(),
            PizzaViews = isCold
                ? []
                : [.. dishes.Select(dish => new FinalPizzaByType(dish.Shape, FinalDish.Pizza(look, dish)))],
            Waffles = isCold
                ? Array.ConvertAll(Enum.GetValues<DoughIngredientType>(), flavour => FinalWaffle.Of(art, flavour))
                : [],
            SauceStageBowlView = isCold ? IceCreamLayout.FrozenBowl(look) : null,
            SauceSpoonView = isCold ? IceCreamLayout.Spoon(look) : null,
            SpoonVisiblePosition = SpoonPlace,
            PanelAppearDuration = 0.55f,
            MoveDuration = 0.7f,

            // These three and the kitchen's baking clip add up to the 5.8 s at which the baking sound dings.
            ShovelMoveDuration = 0.7f,
            BackgroundMoveDuration = 1.1f,
            PizzaMoveToBakeDuration = 0.8f,

            CutDuration = 0.5f,
            WaitTiShowEndGamePanelDelay = 12,
        };
    }

    private static FinalStageView Pizzeria(SceneObject root, Art art)
    {
        var parts = Parts(root, art, BakePoint);
        // Parts nests way, carrier and shovel in that order, so the shovel's parent is its
        // carrier, and the carrier's parent, which gets the perspective, is there too. Changing
        // that nesting breaks both lookups.
        var shovelCarrier = parts.Shovel.SceneObject.Parent!.Transform;
        foreach (var carrier in new[] { shovelCarrier, parts.PizzaCarrier })
            carrier.SceneObject.Parent!.Add(new OvenPerspective { Carrier = carrier, CarrierYInOven = BakePoint.Y });
        return root.Add(new FinalStageView(parts));
    }

    // The plate comes to the waffle, which therefore has no way to go.
    private static FinalStageArcticView Parlour(SceneObject root, Art art) =>
        root.Add(new FinalStageArcticView(Parts(root, art, bakePoint: Vector2.Zero))
        {
            WaffleStartingPosition = new Vector2(17, 0),
            WaffleVisiblePosition = new Vector2(2.9f, -0.2f),
            WaffleDecorPosition = DishLayers.DecoratingPlace,
            SpoonStartingPosition = SpoonPlace with { Y = 10 },
            BowlPosition = IceCreamLayout.BowlPlace,
            BowlHidePosition = new Vector2(-16.5f, 0),
        });

    /// <summary>
    /// Builds what both scenes share, before the view exists, since the view's constructor takes
    /// the result.
    /// </summary>
    private static FinalStageParts Parts(SceneObject root, Art art, Vector2 bakePoint)
    {
        var panels = root.Canvas("panels", SortingLayer.Default, ToppingPanels.Order);
        // The carrier stays at the origin while the shovel hangs below it at its hiding place, so
        // the two can be moved independently.
        var shovelCarrier = root.Child("shovel's way").Child("carrier");
        return new FinalStageParts(
            ToppingPanels.Panel(panels, art, TellScrolling),
            ToppingPanels.Panel(panels, art, TellScrolling),
            panels.UiChild("shown", at: ToppingPanels.Shown).Transform,
            panels.UiChild("hidden", at: ToppingPanels.Away).Transform,
            shovelCarrier.Sprite(art["shovel"], ShovelOrder, ShovelHidePosition).Transform,
            ShovelHidePosition,
            root.Child("pizza's way").Child("carrier").Transform,
            bakePoint,
            FinalButtons.EndCanvas(root));

        // Looks the view up only when a panel scrolls: while the panels are being built, the view
        // has not yet been added to the root.
        void TellScrolling() => root.Get<FinalStageView>().OnScrolling();
    }
}
