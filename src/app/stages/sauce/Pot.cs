/*
 * Builds the bowl view that the sauce and ice-cream stages share, as a template through Of, or
 * directly through Build for a caller that changes the view at once, as IceCreamLayout.FrozenBowl
 * does. Build hangs the drawing on a scaled body, keeps the collider and the waiting places on the
 * unscaled root, and makes one in-pot view per sauce ingredient, in the recipe's order. A sauce
 * whose heater is None is taken for ice cream and gets sprinkles as well.
 */
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>The pot on its heater, with all that is ever seen in it.</summary>
internal static class Pot
{
    /// <summary>
    /// At size 1. The collider sits on the unscaled root, so Build multiplies by the size itself:
    /// the ice-cream pot gets 2.9 × 0.85 = 2.465.
    /// </summary>
    private const float Radius = 2.9f;

    /// <param name="size">Of what is drawn: the pot itself keeps a scale of 1, which the stages move it by.</param>
    public static ITemplate<SauceStageBowlView> Of(Art art, SauceLook sauce, float size = 1) =>
        Template.Of("bowl", root => Build(root, art, sauce, size));

    public static SauceStageBowlView Build(SceneObject root, Art art, SauceLook sauce, float size = 1)
    {
        var body = root.Child("body").Scaled(size);
        body.Sprite(art["sauce/pot"], SauceOrders.Pot);
        var (ingredients, mix, levels) = (body.Child("ingredients"), body.Child("mix"), body.Child("levels").Hidden());
        var isIceCream = sauce.Heater == Heater.None;
        // Sprinkles lie one order above the mix. Other sauces get an empty array, so
        // SprinklingStages is then empty and not null.
        var sprinkles = isIceCream ? mix.HiddenSprites(art.Series("sauce/sprinkles"), SauceOrders.Contents + 1) : [];
        return root.Add(new SauceStageBowlView
        {
            IngredientParent = ingredients,
            MixParent = mix,
            SauceParent = levels,
            BowlIngredients = Array.ConvertAll(sauce.Ingredients, each => InPot(ingredients, art, each)),
            IngredientsPositionPoints = Points(root, sauce, (_, index) => SauceIngredients.WaitingPlaces[index]),
            ShadowIngredients = Points(body, sauce, (each, _) => SauceIngredients.DropPlace(each)),
            MixStages = mix.HiddenSprites(art.Series("sauce/mix"), SauceOrders.Contents),
            SprinklingStages = Array.ConvertAll(sprinkles, Entrances.Falling),
            SauceStages = Levels(levels, art.Series("sauce/level")),
            BowCollider = root.Add(new CircleCollider(Radius * size) { IsEnabled = false }),
            WarmerView = Heaters.Under(body, art, sauce),
            WarmerHidePosition = root.Child("heater's exit", new Vector2(-13, 0)).Transform,
            HideWarmerAnimationDuration = 0.45f,
        });
    }

    /// <summary>
    /// Points under the root ignore the pot's size, and those under the body shrink with it: at
    /// 0.85 the drop place (0.8, 0.5) falls at (0.68, 0.425). WaitingPlaces has four entries, so a
    /// recipe may have four ingredients at most.
    /// </summary>
    private static BowlIngredient[] Points(
        SceneObject root, SauceLook sauce, Func<SauceIngredient, int, Vector2> place) =>
        [.. sauce.Ingredients.Select((each, i) =>
            new BowlIngredient(root.Child("place", place(each, i)).Transform, each.Id))];

    /// <summary>
    /// The first picture lies on top, as the orders run down 45, 44, 43. A fourth level would share
    /// order 42 with the contents.
    /// </summary>
    private static SceneObject[] Levels(SceneObject parent, Picture[] pictures) =>
        [.. pictures.Select((picture, i) => parent.Sprite(picture, SauceOrders.Bubbles - 1 - i).SceneObject)];

    private static BaseBowlIngredientView InPot(SceneObject parent, Art art, SauceIngredient ingredient)
    {
        const float Start = SauceIngredients.FlowStart, End = SauceIngredients.FlowEnd, Landing = 0.4f;
        var root = parent.Child($"{ingredient.Id} in the pot");
        var isLiquid = ingredient.Adding == Adding.Liquid;
        var order = isLiquid ? SauceOrders.Liquid : SauceOrders.Contents;
        var sprite = root.Sprite(art[$"sauce/in-{ingredient.Id}"], order);
        var picture = sprite.SceneObject;
        if (isLiquid)
        {
            // It stays at no size until 0.3 s and is full at 1.2 s, the same window in which the
            // jug's clip lets its stream flow.
            var spread = new AnimationClip("Spread", End).Scale(picture.Scaled(0), (Start, 0), (End, 1, Ease.OutQuad));
            return root.Add(new LiquidBowlIngredientView
            {
                Key = ingredient.Id,
                BowlAnimator = root.Add(new Animator().WithTrigger(spread.Name, spread)),
                AnimationTrigger = spread.Name,
            });
        }

        root.Plays(ingredient.Adding == Adding.Shaken
            ? new AnimationClip("Gather", End).Alpha(sprite, (Start, 0), (End, 1))
            : new AnimationClip("Scatter", Landing)
                .Scale(picture, (0, 0.5f), (Landing, 1, Ease.OutBack))
                .Event(0, root.Splash(ingredient.Color, width: 2.4f).Play));
        return root.Hidden().Add(new EnabledBowlIngredientView { Key = ingredient.Id });
    }
}
