/*
 * Describes the bear dish: a recipe, and a face laid over a circle of dough. Animals lists this
 * dish first, and Catalogue asks the first dish alone whether the game has a face stage, so
 * emptying Face here would take that stage from the cat and the rabbit too.
 */
namespace LittlePizzeria.App;

/// <summary>Berries, mushrooms and honey under round ears.</summary>
internal static class Bear
{
    /// <summary>
    /// Must stay above Dish: static initialisers run from top to bottom, and Dish would otherwise
    /// be given a null recipe.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
            [
                new("porcini", Chop.Soft, Color.Hex(0xFFF6E4)),
                new("wild-pear", Chop.Crisp, Color.Hex(0xFFF3C6)),
                new("honeycomb", Chop.Juicy, Color.Hex(0xFFBE2A), IsDiced: true),
            ]),
        new SauceLook(Heater.Stove, Color.Hex(0xC93668), Sprinkler.Grate,
        [
            new("forest-berries", Adding.Plain, Color.Hex(0xF24C74)),
            new("chanterelles", Adding.Plain, Color.Hex(0xFFBE2A)),
            new("cinnamon", Adding.Shaken, Color.Hex(0xCF8340)),
            new("warm-honey", Adding.Liquid, Color.Hex(0xFFBE2A)),
        ]),
        FirstToppings:
            ["raspberry", "blueberries", "wild-strawberry", "blackberry", "cherries", "apple-half", "honey-cells"],
        SecondToppings: ["porcino", "chanterelle", "acorn", "bee", "paw-biscuit", "daisy", "ladybird"]);

    /// <summary>
    /// Twins mirror each other by the sign of X and share one picture. Y counts downwards, so the
    /// ears at -207 end up above the centre.
    /// </summary>
    public static DishLook Dish { get; } = new(PizzaShapeType.Circle, "bear", Recipe)
    {
        Face =
        [
            new("left-ear", "ear", -202, -207),
            new("right-ear", "ear", 202, -207),
            new("left-cheek", "cheek", -196, 140),
            new("right-cheek", "cheek", 196, 140),
            new("left-eye", "eye", -112, -6),
            new("right-eye", "eye", 112, -6),
            new("muzzle", "muzzle", 0, 172),
        ],
    };
}
