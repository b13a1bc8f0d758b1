/*
 * Describes the workshop game, in which one recipe serves a circle, a square and a flower of
 * dough. Catalogue takes Look and plans mixing, rolling, cutting, sauce and the final stage; a
 * face stage would need a Face on the first dish, and none is set here.
 */
namespace LittlePizzeria.App;

/// <summary>Cogs and bolts on green pea sauce, in a workshop where the tools are robots too.</summary>
public static class Robot
{
    /// <summary>
    /// Read by Look during static initialisation, so it must stay above it or the dishes would get
    /// null. HasHarvest is left at false, so no leaves are picked after the cutting.
    /// </summary>
    private static readonly Recipe Recipe = new(
        new CuttingLook(
        [
            new("cog-cucumber", Chop.Crisp, Color.Hex(0xCBE696)),
            new("bolt-sausage", Chop.Soft, Color.Hex(0xDF4836)),
            new("cog-cheese", Chop.Hard, Color.Hex(0xFFDA62), IsDiced: true),
        ]),
        new SauceLook(Heater.Warmer, Color.Hex(0x84CC44), Sprinkler.Grate,
        [
            new("peas", Adding.Plain, Color.Hex(0x5DB846)),
            new("cucumber-cogs", Adding.Plain, Color.Hex(0xE8F7BC)),
            new("spark-shaker", Adding.Shaken, Color.Hex(0xFFD52E)),
            new("lime-fuel", Adding.Liquid, Color.Hex(0xDAF07A)),
        ]),
        FirstToppings: ["cog-eye", "light-smile", "nut", "salami-button", "antenna", "lightning", "heart-light"],
        SecondToppings: ["carrot-cog", "bolt", "spring", "spanner", "light-bulb", "rocket", "cucumber-cog"]);

    /// <summary>
    /// Type also names the art folder: Art lowers it to "robot" and searches robot/circle, robot
    /// and common for the first dish. Only the oil can sets its own Lip.
    /// </summary>
    public static GameLook Look { get; } = new()
    {
        Type = PizzaType.Robot,
        Accents = [Color.Hex(0x45AEEA), Color.Hex(0xFF922B), Color.Hex(0xFFD52E), Color.Hex(0x4CCDBE)],
        Mixing = new(MixingTool.Mixer,
        [
            new("flour-tin", Pour.Puff, Color.Hex(0xFFF6E4)),
            new("robot-milk", Pour.Stream, Color.Hex(0xFBFDFF)),
            new("tin-egg", Pour.Crack, Color.Hex(0xFFD52E)),
            new("cog-cereal", Pour.Tumble, Color.Hex(0xCF8340)),
            new("oil-can", Pour.Drizzle, Color.Hex(0xFFD52E)) { Lip = new(-30, 362) },
        ]),
        Dishes =
        [
            new(PizzaShapeType.Circle, "circle", Recipe),
            new(PizzaShapeType.Square, "square", Recipe),
            new(PizzaShapeType.Flower, "flower", Recipe),
        ],
    };
}
