/*
 * Describes the sweet-shop game: what is mixed, and one recipe served on three shapes of dough.
 * Catalogue reads Look to plan the stages; since no dish sets a Face, these are mixing, rolling,
 * cutting, sauce and the final one. The dishes differ only in shape and art folder.
 */
namespace LittlePizzeria.App;

/// <summary>Chocolate dough, pink icing and sweets in a sweet shop.</summary>
public static class Candy
{
    /// <summary>
    /// One object shared by all three dishes, so a change here shows in each of them. It stands
    /// above Look because static initialisers run in textual order, and the dishes would otherwise
    /// hold null.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
        [
            new("swiss-roll", Chop.Soft, Color.Hex(0xA56A42)),
            new("big-strawberry", Chop.Juicy, Color.Hex(0xF4503A)),
            new("chocolate-bar", Chop.Hard, Color.Hex(0x874C2E), IsDiced: true),
        ]),
        new SauceLook(Heater.Warmer, Color.Hex(0xFF82B2), Sprinkler.Shake,
        [
            new("marshmallows", Adding.Plain, Color.Hex(0xFFD6E6)),
            new("raspberries", Adding.Plain, Color.Hex(0xEE3F6C)),
            new("icing-sugar", Adding.Shaken, Color.White),
            new("sweet-cream", Adding.Liquid, Color.Hex(0xFFE4EE)),
        ]),
        FirstToppings: ["lollipop", "gummy-bear", "wrapped-sweet", "doughnut", "candy-cane", "chocolate", "cupcake"],
        SecondToppings:
            ["strawberry", "cherries", "roll-slice", "ice-cream", "orange-jelly", "gingerbread", "jelly-heart"]);

    /// <summary>
    /// The folder and not the shape leads to the art: the last dish has the Flower shape, but Art
    /// searches candy/heart, then candy, then common.
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Candy,
        Accents = [Color.Hex(0xFF82B2), Color.Hex(0x7FE0BC), Color.Hex(0xFFD52E), Color.Hex(0x874C2E)],
        Mixing = new(MixingTool.Whisk,
        [
            new("cocoa", Pour.Puff, Color.Hex(0xA56A42)),
            new("strawberry-milk", Pour.Stream, Color.Hex(0xFF8FBC)),
            new("egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("sugar-cubes", Pour.Tumble, Color.White),
            new("caramel", Pour.Drizzle, Color.Hex(0xF2A23A)),
        ]),
        Dishes =
        [
            new(PizzaShapeType.Circle, "circle", Recipe),
            new(PizzaShapeType.Square, "square", Recipe),
            new(PizzaShapeType.Flower, "heart", Recipe),
        ],
    };
}
