/*
 * Describes the pumpkin game, with one dish that has both a recipe and a face. Catalogue finds the
 * face on that dish and adds a face stage between the sauce and the final one, which makes six
 * stages. Look takes both Recipe and Face while it is initialised, so the three must keep their
 * order.
 */
namespace LittlePizzeria.App;

/// <summary>A smiling pumpkin, brewed in the cauldrons of a cosy witch's kitchen.</summary>
public static class Halloween
{
    /// <summary>
    /// If this were moved below Look, the dish would be created with a null recipe, and nothing
    /// would fail until the recipe is used.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
        [
            new("little-pumpkin", Chop.Hard, Color.Hex(0xFF922B)),
            new("witch-aubergine", Chop.Crisp, Color.Hex(0xFFF3CC)),
            new("green-jelly", Chop.Juicy, Color.Hex(0x8EDB4E), IsDiced: true),
        ]),
        new SauceLook(Heater.Stove, Color.Hex(0xF2701E), Sprinkler.Grate,
        [
            new("pumpkin-chunks", Adding.Plain, Color.Hex(0xFF922B)),
            new("forest-mushrooms", Adding.Plain, Color.Hex(0xCF8340)),
            new("bat-pepper", Adding.Shaken, Color.Hex(0x9D72E6)),
            new("witch-brew", Adding.Liquid, Color.Hex(0x8EDB4E)),
        ]),
        FirstToppings: ["ghost", "bat", "spider", "witch-hat", "candy-corn", "sleepy-moon", "baby-pumpkin"],
        SecondToppings: ["witch-cat", "broom", "cobweb", "owl", "toffee", "oak-leaf", "forest-mushroom"]);

    /// <summary>
    /// Runs from back to front, so the mouth comes last. The cheeks and eyes pair up through their
    /// "left-" and "right-" names; the nose and mouth have no such prefix, so HasTwin is false for
    /// them. Below Look this array would still be null when the dish takes it.
    /// </summary>
    private static readonly FacePart[] Face =
    [
        new("left-cheek", "cheek", -226, 58),
        new("right-cheek", "cheek", 226, 58),
        new("left-eye", "eye", -122, -64),
        new("right-eye", "eye", 122, -64),
        new("nose", "nose", 0, 26),
        new("mouth", "mouth", 0, 164),
    ];

    /// <summary>
    /// The only game with the Pumpkin shape. Its single dish carries the face, which is what
    /// Catalogue checks.
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Halloween,
        Accents = [Color.Hex(0xFF922B), Color.Hex(0x5DB846), Color.Hex(0x9D72E6), Color.Hex(0xFFD52E)],
        Mixing = new(MixingTool.Ladle,
        [
            new("moon-flour", Pour.Puff, Color.Hex(0xFFF6E4)),
            new("ghost-milk", Pour.Stream, Color.Hex(0xFBFDFF)),
            new("spotted-egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("treat-pail", Pour.Tumble, Color.Hex(0xFF922B)),
            new("green-potion", Pour.Sparkle, Color.Hex(0x8EDB4E)) { Lip = new(-20, 335) },
        ]),
        Dishes = [new(PizzaShapeType.Pumpkin, "pumpkin", Recipe) { Face = Face }],
    };
}
