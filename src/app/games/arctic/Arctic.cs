/*
 * Describes the ice-cream game, which has a single dish. Catalogue picks up Look and, because its
 * Type is Arctic, plans a waffle stage where the other games have a rolling stage. The dish sets
 * no Face, so there is no face stage either, and the game comes to five stages.
 */
namespace LittlePizzeria.App;

/// <summary>Waffles and ice cream in an igloo.</summary>
public static class Arctic
{
    /// <summary>
    /// Has to be initialised before Look, whose dish takes a reference to it. The sauce is the only
    /// one with no heater.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
        [
            new("giant-strawberry", Chop.Juicy, Color.Hex(0xF4434E)),
            new("sweet-banana", Chop.Soft, Color.Hex(0xFFF3C4)),
            new("chocolate-slab", Chop.Hard, Color.Hex(0x93573A), IsDiced: true),
        ]),
        new SauceLook(Heater.None, Color.Hex(0xFFC6DC), Sprinkler.Shake,
        [
            new("fruit-pieces", Adding.Plain, Color.Hex(0xF4434E)),
            new("chocolate-and-mint", Adding.Plain, Color.Hex(0x93573A)),
            new("snow-sugar", Adding.Shaken, Color.White),
            new("sweet-cream", Adding.Liquid, Color.Hex(0xFFF6E4)),
        ]),
        FirstToppings: ["strawberry", "blueberries", "banana", "cherries", "kiwi", "raspberry", "mint-sprig"],
        SecondToppings: ["penguin", "snowflake", "wafer-roll", "snowman", "mitten", "polar-bear", "whipped-cream"]);

    /// <summary>
    /// Type does more than name the game: Catalogue compares it to choose the waffle layout, and
    /// Art turns it into the folder name "arctic".
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Arctic,
        Accents = [Color.Hex(0xFF8FBC), Color.Hex(0x7FE0BC), Color.Hex(0x5F6FD8), Color.White],
        Mixing = new(MixingTool.Mixer,
        [
            new("flour", Pour.Puff, Color.Hex(0xFFF6E4)),
            new("penguin-milk", Pour.Stream, Color.Hex(0xFBFDFF)) { Lip = new(-95, 325) },
            new("egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("sugar-cubes", Pour.Tumble, Color.White),
        ])
        {
            // Set on top of the four ingredients above, and only in this game. The three entries
            // have the same kind of pour and differ in name and colour.
            Flavours =
            [
                new("Vanilla", Pour.Drizzle, Color.Hex(0xFFD52E)),
                new("Strawberry", Pour.Drizzle, Color.Hex(0xFF8FBC)),
                new("Chocolate", Pour.Drizzle, Color.Hex(0x93573A)),
            ],
        },
        Dishes = [new(PizzaShapeType.Circle, "waffle", Recipe)],
    };
}
