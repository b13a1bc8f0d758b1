/*
 * Chooses the sauce stage for a game and packs its views, places and timings into the bundle that
 * the stage runs on. Plan is the way in: Arctic games take their bundle from IceCreamLayout,
 * animal games make one per dish, and the others use their first dish. Places is shared, as
 * IceCreamLayout copies it with three changes and Stirrers reads the pot's centre from it, so a
 * change here reaches them too.
 */
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>The sauce stage of every game: the pot in the middle, and later beside the pizza.</summary>
public static class SauceLayout
{
    /// <summary>Seconds for a thing to come, go or move over.</summary>
    internal const float MoveTime = 0.6f;

    /// <summary>
    /// The bowl rises from below to the middle, later stands smaller and tilted at the left, and
    /// leaves past the left edge; the pizza comes in from the right.
    /// </summary>
    internal static SauceStagePlaces Places { get; } = new()
    {
        BowlStartPoint = new(0, -10),
        BowlShowPosition = Vector2.Zero,
        BowlSecondSpawnPosition = new(-4.3f, 0.9f),
        BowlSecondScale = 0.76f,
        BowlSecondAngle = -24,
        BowlHidePoint = new(-16.5f, 0.9f),
        SpoonStartPosition = new(-4.9f, -9),
        SpoonShowPosition = new(-4.9f, -2.8f),
        PizzaStartPoint = new(18, -0.2f),
        PizzaPosition = new(2.7f, -0.2f),
        PizzaScale = 0.94f,
        PizzaCheeseStagePoint = new(0.9f, 0),
        PizzaFinalStagePoint = DishLayers.DecoratingPlace,
    };

    public static StagePlan Plan(GameLook look) => look.Type switch
    {
        PizzaType.Arctic => new(new SauceStageArctic(), IceCreamLayout.Bundle(look)),
        PizzaType.Animals =>
            StagePlan.ForAnimals(look, dish => Bundle(look, dish), data => new SauceStageAnimals(data)),
        _ => new(new SauceStage(), Bundle(look, look.Dishes[0])),
    };

    /// <param name="dish">Gives the recipe and its pictures.</param>
    private static PizzaVisualBundleSauceStage Bundle(GameLook look, DishLook dish)
    {
        // Pot, ingredients and spoon follow this one dish, while PizzaByTypes covers all dishes of
        // the look. The sound ids are the enum members' names, so renaming a member of Sprinkler
        // or Heater changes the id that is looked up.
        var (art, sauce) = (look.Art(dish), dish.Recipe.Sauce);
        return new()
        {
            PizzaType = look.Type,
            PreparingStageView = Template.Of("sauce stage", root =>
                root.Add(new SauceStageView { Places = Places, StripperView = Stirrers.Spoon(root, art, sauce) })),
            BowlView = Pot.Of(art, sauce),
            IngredientsStageOne = SauceIngredients.Of(art, sauce),
            IngredientsShadowsStageOne = SauceIngredients.Shadows(art, sauce),
            SpoonView = Ladle.Of(look, dish),
            GraterView = Grater.Of(art),
            PizzaByTypes = Array.ConvertAll(look.Dishes, each => new PizzaByType(each.Shape, Pizza(look, each))),
            PizzaSprinklesSoundID = sauce.Sprinkler.ToString(),
            SoundOfStoveSoundID = sauce.Heater.ToString(),
            DefaultAnimationDuration = MoveTime,
        };
    }

    /// <summary>
    /// Sauce and cheese stages keep the order of the layers, and the collider follows the dish's
    /// own outline.
    /// </summary>
    private static ITemplate<SauceStagePizzaView> Pizza(GameLook look, DishLook dish) => Template.Of("pizza", root =>
    {
        var layers = DishLayers.Bare(root, look, dish);
        return root.Add(new SauceStagePizzaView
        {
            SauceFillStages = Array.ConvertAll(layers.Sauces, Entrances.Spreading),
            CheeseStages = Array.ConvertAll(layers.Cheeses, Entrances.Falling),
            PizzaCollider = root.Add(new PolygonCollider(layers.Outline)),
        });
    });
}
