/*
 * Describes the cloud-castle game, from the potions in the dough to the toppings. Look is what
 * Catalogue reads; its three dishes share one Recipe and have no face, so the game is planned with
 * five stages, rolling among them.
 */
namespace LittlePizzeria.App;

/// <summary>Potions, stars and rainbows in a castle in the clouds.</summary>
public static class Fantasy
{
    /// <summary>
    /// Must be initialised before Look, so it is declared first; the dishes would otherwise keep a
    /// null recipe. This is the only sauce with the Magic sprinkler, and the cutting is followed by
    /// a harvest.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
            [
                new("golden-starfruit", Chop.Crisp, Color.Hex(0xFFD52E)),
                new("rainbow-melon", Chop.Juicy, Color.Hex(0xFF8FBC)),
                new("moon-cheese", Chop.Soft, Color.Hex(0xFFEFA0), IsDiced: true),
            ],
            HasHarvest: true),
        new SauceLook(Heater.Stove, Color.Hex(0xBA6CE8), Sprinkler.Magic,
        [
            new("moonberries", Adding.Plain, Color.Hex(0x5F6FD8)),
            new("sugar-crystals", Adding.Plain, Color.Hex(0x7FE0BC)),
            new("fairy-dust", Adding.Shaken, Color.Hex(0xFFD52E)),
            new("heart-potion", Adding.Liquid, Color.Hex(0xFF8FBC)),
        ]),
        FirstToppings: ["star", "rainbow", "cloud", "moon", "crown", "unicorn", "gem"],
        SecondToppings: ["butterfly", "toadstool", "wand", "potion", "blossom", "dragon", "key"]);

    /// <summary>
    /// Two of the ingredients use Pour.Sparkle, so a kind of pour may occur twice, and the Id and
    /// colour tell them apart. The Flower dough takes its art from the folder "star", which Art
    /// looks for as fantasy/star.
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Fantasy,
        Accents = [Color.Hex(0x9D72E6), Color.Hex(0xFFD52E), Color.Hex(0xFF8FBC), Color.Hex(0x86D4F8)],
        Mixing = new(MixingTool.Spoon,
        [
            new("cloud-flour", Pour.Puff, Color.Hex(0xFBFDFF)),
            new("moon-potion", Pour.Sparkle, Color.Hex(0x86D4F8)),
            new("magic-egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("star-jar", Pour.Tumble, Color.Hex(0xFFD52E)),
            new("rainbow-potion", Pour.Sparkle, Color.Hex(0xFF8FBC)),
        ]),
        Dishes =
        [
            new(PizzaShapeType.Circle, "circle", Recipe),
            new(PizzaShapeType.Square, "square", Recipe),
            new(PizzaShapeType.Flower, "star", Recipe),
        ],
    };
}
