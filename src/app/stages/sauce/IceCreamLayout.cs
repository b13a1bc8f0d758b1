using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>The Arctic game's sauce stage, and what it hands on to the waffle.</summary>
public static class IceCreamLayout
{
    /// <summary>Where the stage leaves the bowl, at its own size.</summary>
    public static readonly Vector2 BowlPlace = new(-4.05f, 0);

    /// <summary>Of the ice-cream pot against a sauce pot: it leaves room for the waffle on a 4:3 screen.</summary>
    private const float PotSize = 0.85f;

    /// <summary>Seconds from the start of the trip until the freezer's door begins to close.</summary>
    public const float TimeToFreezer = ShovelTime + TripTime + LoadingTime;

    private const float ShovelTime = 0.6f, TripTime = 1.3f, LoadingTime = 1.1f;

    /// <summary>The bowl as the stage leaves it: full of frozen ice cream, and ready for the spoon.</summary>
    public static ITemplate<SauceStageBowlView> FrozenBowl(GameLook look) => Template.Of("bowl", root =>
    {
        var bowl = Pot.Build(root, look.Art(), look.Dishes[0].Recipe.Sauce, PotSize);
        bowl.EnableSauceFillOutStage();
        bowl.EnableCollider();
        return bowl;
    });

    public static ITemplate<SauceStageSpoonView> Spoon(GameLook look) => Ladle.Of(look, look.Dishes[0]);

    internal static PizzaVisualBundleSauceStage Bundle(GameLook look)
    {
        var (art, sauce) = (look.Art(), look.Dishes[0].Recipe.Sauce);
        var places = SauceLayout.Places with
        {
            BowlSecondSpawnPosition = BowlPlace,
            SpoonStartPosition = new(5.6f, -9),
            SpoonShowPosition = new(5.6f, -2.8f),
        };
        return new()
        {
            PizzaType = look.Type,
            PreparingStageView = Template.Of("ice cream stage", root =>
                root.Add(
                    new SauceStageArcticView { Places = places, StripperView = Stirrers.Mixer(root, art, sauce) })),
            BowlView = Pot.Of(art, sauce, PotSize),
            IngredientsStageOne = SauceIngredients.Of(art, sauce),
            IngredientsShadowsStageOne = SauceIngredients.Shadows(art, sauce),
            GraterView = Grater.Of(art),
            PizzaBoardView = Board(art),
            PizzaSprinklesSoundID = sauce.Sprinkler.ToString(),
            DefaultAnimationDuration = SauceLayout.MoveTime,
            ShovelMoveDuration = ShovelTime,
            BackgroundMoveDuration = TripTime,
            PizzaMoveToBakeDuration = LoadingTime,
            MoveDuration = LoadingTime,
        };
    }

    private static ITemplate<PizzaBoardView> Board(Art art) => Template.Of("board", root =>
    {
        var (inFreezer, belowScreen) = (new Vector2(0, 1), new Vector2(0, -10.5f));
        var perspective = root.Child("perspective");
        var carrier = perspective.Child("carrier");
        perspective.Add(new OvenPerspective { Carrier = carrier.Transform, CarrierYInOven = inFreezer.Y });
        return root.Add(new PizzaBoardView
        {
            PizzaRoot = carrier.Transform,
            FreezingPoint = inFreezer,
            PizzaShovel = carrier.Sprite(art["shovel"], Orders.Shovel, belowScreen).Transform,
            ShovelHidePosition = belowScreen,
        });
    });
}
