/*
 * Describes the sea-floor game, second in the menu. Look combines the mixing ingredients with
 * three dishes around one shared Recipe, and Catalogue plans five stages from it, without one for
 * a face. A change to the recipe therefore reaches all three dishes at once.
 */
namespace LittlePizzeria.App;

/// <summary>Seafood and green seaweed sauce in a kitchen on the sea floor.</summary>
public static class Sea
{
    /// <summary>
    /// Has eight toppings in each of the two lists where the other recipes have seven, so code that
    /// lays them out can't count on a fixed number. The field stays above Look, which would
    /// otherwise hand null to its dishes.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
            [
                new("sushi-roll", Chop.Soft, Color.Hex(0xFBFDFF)),
                new("lemon", Chop.Juicy, Color.Hex(0xFFE45A)),
                new("salmon", Chop.Soft, Color.Hex(0xFF8C5A), IsDiced: true),
            ],
            HasHarvest: true),
        new SauceLook(Heater.Stove, Color.Hex(0x6DBB4A), Sprinkler.Grate,
        [
            new("kelp-leaves", Adding.Plain, Color.Hex(0x35B078)),
            new("baby-shrimps", Adding.Plain, Color.Hex(0xFF8C62)),
            new("puffer-pepper", Adding.Shaken, Color.Hex(0x5B4266)),
            new("lemon-juice", Adding.Liquid, Color.Hex(0xFFF09A)),
        ]),
        FirstToppings: ["shrimp", "little-fish", "octopus", "crab", "mussel", "squid", "salmon-steak", "sushi"],
        SecondToppings:
            ["starfish", "lemon-wedge", "seaweed", "scallop", "olive-eye", "tomato-smile", "caviar", "seahorse"]);

    /// <summary>
    /// The third dish is Flower dough with the folder "fish": the shape and the art are chosen
    /// apart, and Art searches sea/fish first, then sea, then common.
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Sea,
        Accents = [Color.Hex(0xFF8C62), Color.Hex(0xFFD52E), Color.Hex(0x7FE0BC), Color.Hex(0x1F6DB4)],
        Mixing = new(MixingTool.Whisk,
        [
            new("flour", Pour.Puff, Color.Hex(0xFFF6E4)),
            new("bubble-water", Pour.Stream, Color.Hex(0xC4EEFC)) { Lip = new(-65, 335) },
            new("egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("sea-salt", Pour.Shake, Color.White),
            new("kelp-flakes", Pour.Tumble, Color.Hex(0x35B078)),
        ]),
        Dishes =
        [
            new(PizzaShapeType.Circle, "circle", Recipe),
            new(PizzaShapeType.Square, "square", Recipe),
            new(PizzaShapeType.Flower, "fish", Recipe),
        ],
    };
}
