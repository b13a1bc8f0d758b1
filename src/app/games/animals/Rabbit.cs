/*
 * Describes the rabbit dish, the last of the three that Animals offers. Dish puts the recipe and
 * the face on flower-shaped dough, and its folder makes Art search animals/rabbit before animals
 * and common.
 */
namespace LittlePizzeria.App;

/// <summary>Carrots and garden greens under long ears.</summary>
internal static class Rabbit
{
    /// <summary>
    /// The only animal recipe with a harvest, so this dish has leaves to pick where the bear and
    /// the cat have none. Dish reads this field while it is initialised, so it has to come first.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
            [
                new("garden-carrot", Chop.Hard, Color.Hex(0xFF922B)),
                new("garden-cucumber", Chop.Crisp, Color.Hex(0xDDF4AE)),
                new("herb-tofu", Chop.Soft, Color.Hex(0xFFF8DE), IsDiced: true),
            ],
            HasHarvest: true),
        new SauceLook(Heater.Stove, Color.Hex(0x7CBE3C), Sprinkler.Grate,
        [
            new("carrot-coins", Adding.Plain, Color.Hex(0xFF922B)),
            new("garden-greens", Adding.Plain, Color.Hex(0x5DB846)),
            new("chives", Adding.Shaken, Color.Hex(0x7CBE3C)),
            new("green-broth", Adding.Liquid, Color.Hex(0xDDF4AE)),
        ]),
        FirstToppings: ["baby-carrot", "radish", "cucumber-slice", "pea-pod", "floret", "corn-cob", "cabbage"],
        SecondToppings: ["clover", "daisy", "wild-strawberry", "apple-half", "ladybird", "butterfly", "paw-biscuit"]);

    /// <summary>
    /// Position flips Y and scales to world units: the left ear at (-130, -214) becomes (-130, 214)
    /// divided by the pixels per unit, up and to the left of the centre.
    /// </summary>
    public static DishLook Dish { get; } = new(PizzaShapeType.Flower, "rabbit", Recipe)
    {
        Face =
        [
            new("left-ear", "ear-left", -130, -214),
            new("right-ear", "ear-right", 130, -214),
            new("left-cheek", "cheek", -172, 192),
            new("right-cheek", "cheek", 172, 192),
            new("left-eye", "eye", -98, 68),
            new("right-eye", "eye", 98, 68),
            new("muzzle", "muzzle", 0, 208),
        ],
    };
}
