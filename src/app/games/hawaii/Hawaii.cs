/*
 * Describes the beach-bar game: its dough, its recipe and the three shapes it is served on.
 * Catalogue reads Look, finds no face on the first dish and plans five stages. The dishes share
 * one Recipe object, so they vary only in shape and art folder.
 */
namespace LittlePizzeria.App;

/// <summary>Pineapple, ham and fruit in a beach bar at sunset.</summary>
public static class Hawaii
{
    /// <summary>
    /// Comes before Look since static initialisers run from top to bottom and the dishes copy this
    /// reference. The order of the three cut ingredients is that of their places on the table, with
    /// the diced one last.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
        [
            new("pineapple", Chop.Crisp, Color.Hex(0xFFD52E)),
            new("kiwi-fruit", Chop.Juicy, Color.Hex(0x96D248)),
            new("ham-block", Chop.Soft, Color.Hex(0xFB9C94), IsDiced: true),
        ]),
        new SauceLook(Heater.Stove, Color.Hex(0xF4542C), Sprinkler.Grate,
        [
            new("mango-cubes", Adding.Plain, Color.Hex(0xFFB02E)),
            new("island-tomatoes", Adding.Plain, Color.Hex(0xF4503A)),
            new("sweet-paprika", Adding.Shaken, Color.Hex(0xC8301E)),
            new("orange-nectar", Adding.Liquid, Color.Hex(0xFFB040)),
        ]),
        FirstToppings:
            ["pineapple-ring", "ham", "kiwi-slice", "watermelon-wedge", "pineapple", "cherries", "banana"],
        SecondToppings:
            ["hibiscus", "parasol", "palm-leaf", "coconut-half", "star-fruit", "orange-wedge", "strawberry"]);

    /// <summary>
    /// The Pour and not the name sets how an ingredient is added: the coconut is given Crack, which
    /// the other games give to their eggs.
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Hawaii,
        Accents = [Color.Hex(0xFFD52E), Color.Hex(0xFF8FBC), Color.Hex(0x2CC4AE), Color.Hex(0xFF922B)],
        Mixing = new(MixingTool.Spoon,
        [
            new("flour", Pour.Puff, Color.Hex(0xFFF6E4)),
            new("pineapple-juice", Pour.Stream, Color.Hex(0xFFDC48)) { Lip = new(-70, 308) },
            new("coconut", Pour.Crack, Color.Hex(0xFBFDFF)),
            new("cane-sugar", Pour.Shake, Color.Hex(0xF5B45E)),
            new("palm-syrup", Pour.Drizzle, Color.Hex(0xE0922C)),
        ]),
        Dishes =
        [
            new(PizzaShapeType.Circle, "circle", Recipe),
            new(PizzaShapeType.Square, "square", Recipe),
            new(PizzaShapeType.Flower, "flower", Recipe),
        ],
    };
}
