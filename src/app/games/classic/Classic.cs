/*
 * Describes the plain pizza game, the first in the menu. Look holds the mixing ingredients and
 * three dishes, which all take the same Recipe for cutting, sauce and toppings. Catalogue turns it
 * into five stages, as no dish here has a face.
 */
namespace LittlePizzeria.App;

/// <summary>Tomato, cheese and basil in a mint-green kitchen.</summary>
public static class Classic
{
    /// <summary>
    /// Kept above Look, which reads it during static initialisation and would otherwise pass null
    /// to its dishes. HasHarvest adds the picking of leaves to the cutting; without the flag it
    /// defaults to false.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
            [
                new("tomato", Chop.Juicy, Color.Hex(0xF4503A)),
                new("salami", Chop.Soft, Color.Hex(0xDF4836)),
                new("cheese", Chop.Soft, Color.Hex(0xFFDA62), IsDiced: true),
            ],
            HasHarvest: true),
        new SauceLook(Heater.Stove, Color.Hex(0xF4503A), Sprinkler.Grate,
        [
            new("tomatoes", Adding.Plain, Color.Hex(0xF4503A)),
            new("garlic", Adding.Plain, Color.Hex(0xFFF6E4)),
            new("herbs", Adding.Shaken, Color.Hex(0x5DB846)),
            new("oil", Adding.Liquid, Color.Hex(0xFFD52E)),
        ]),
        FirstToppings: ["pepperoni", "mushroom", "tomato-slice", "ham", "cheese", "bacon", "fried-egg"],
        SecondToppings: ["basil", "olive", "pepper-ring", "onion-ring", "corn", "broccoli", "green-olive"]);

    /// <summary>
    /// Each ingredient's Pour sets it apart from the others here: five ingredients, five kinds.
    /// Only the milk sets a Lip of its own. The folder names match the shapes, but Art goes by the
    /// folder, for example classic/flower.
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Classic,
        Accents = [Color.Hex(0xF4503A), Color.Hex(0xFFDA62), Color.Hex(0x5DB846), Color.Hex(0x45AEEA)],
        Mixing = new(MixingTool.Spoon,
        [
            new("flour", Pour.Puff, Color.Hex(0xFFF6E4)),
            new("milk", Pour.Stream, Color.Hex(0xFBFDFF)) { Lip = new(-112, 298) },
            new("egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("salt", Pour.Shake, Color.White),
            new("oil", Pour.Drizzle, Color.Hex(0xFFD52E)),
        ]),
        Dishes =
        [
            new(PizzaShapeType.Circle, "circle", Recipe),
            new(PizzaShapeType.Square, "square", Recipe),
            new(PizzaShapeType.Flower, "flower", Recipe),
        ],
    };
}
