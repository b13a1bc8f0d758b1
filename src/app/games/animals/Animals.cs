namespace LittlePizzeria.App;

/// <summary>A tree-house kitchen in a sunny meadow, where each animal has its own recipe and face.</summary>
public static class Animals
{
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Animals,
        Accents = [Color.Hex(0x9BD35E), Color.Hex(0xF5B45E), Color.Hex(0x874C2E), Color.Hex(0xFF8FBC)],
        Mixing = new(MixingTool.Spoon,
        [
            new("flour", Pour.Puff, Color.Hex(0xFFF6E4)),
            new("milk", Pour.Stream, Color.Hex(0xFBFDFF)) { Lip = new(-112, 298) },
            new("egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("hazelnuts", Pour.Tumble, Color.Hex(0xCF8340)),
            new("wild-honey", Pour.Drizzle, Color.Hex(0xFFBE2A)),
        ]),
        Dishes = [Bear.Dish, Cat.Dish, Rabbit.Dish],
    };
}
