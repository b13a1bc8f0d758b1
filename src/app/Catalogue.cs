/*
 * Turns the nine game looks into the two configs that the scenes are built from: Menu for the menu
 * scene, Visuals for the gameplay scene. Each look goes through Plan once, and both configs draw
 * on the same plans, the menu taking their stages and the visuals their bundles. Pizzeria creates
 * the catalogue lazily, so the constructor may run on a background task.
 */
namespace LittlePizzeria.App;

/// <summary>The games on offer, each put together from its look and the stages' shared layouts.</summary>
public sealed class Catalogue
{
    public Catalogue()
    {
        // ToArray runs the iterator a single time, so the stages and the bundles below come from
        // the same plan objects.
        var games = Array.ConvertAll(Looks, look => (Look: look, Plans: Plan(look).ToArray()));
        Menu = new PizzaMenuConfig(Array.ConvertAll(games, game => new RadarIzevplayConfig
        {
            PizzaType = game.Look.Type,
            MenuIcon = MenuScene.Card(game.Look),
            BackgroundView = Kitchen.Of(game.Look),
            Stages = Array.ConvertAll(game.Plans, plan => plan.Stage),
        }));
        Visuals = new PizzaVisualConfig
        {
            VisualBundles = [.. games.SelectMany(game => game.Plans).SelectMany(plan => plan.Bundles)],
            DragSpeed = 22,
            DragScale = 1.12f,
            DragSortingLayer = Orders.Dragged,
            RollMultiplier = 0.026f,
        };
    }

    /// <summary>In the order of the menu.</summary>
    public static GameLook[] Looks { get; } =
    [
        Classic.Look, Sea.Look, Candy.Look, Robot.Look, Hawaii.Look,
        Fantasy.Look, Arctic.Look, Halloween.Look, Animals.Look,
    ];

    public PizzaMenuConfig Menu { get; }
    public PizzaVisualConfig Visuals { get; }

    private static IEnumerable<StagePlan> Plan(GameLook look)
    {
        // The order of the yields is the order of the stages in the menu config.
        yield return MixingLayout.Plan(look);
        yield return look.Type == PizzaType.Arctic ? WaffleLayout.Plan(look) : RollingLayout.Plan(look);
        yield return CuttingBoard.Plan(look);
        yield return SauceLayout.Plan(look);
        // Only the first dish is asked, so the dishes of a game must agree on having a face.
        // Animals and Halloween get six stages, the other games five.
        if (look.Dishes[0].Face.Length > 0)
            yield return FaceLayout.Plan(look);
        yield return FinalLayout.Plan(look);
    }
}
