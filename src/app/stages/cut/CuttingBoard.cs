using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.App;

/// <summary>The cut stage's layout: the ingredients in a row above the board, and the knife beside it.</summary>
public static class CuttingBoard
{
    /// <summary>The height of the board's middle line, on which the knife, the cuts and the plate all lie.</summary>
    internal const float Middle = -0.7f;

    private const float AsideForHarvest = -1.15f;
    private static readonly Vector2 OffScreen = new(19.5f, 0);
    private static readonly Vector2 BoardPlace = new(-0.9f, Middle);
    private static readonly Vector2 KnifePlace = new(5.55f, Middle);

    /// <summary>Left of the board's centre, to leave room for the slices.</summary>
    private static readonly Vector2 CuttingPlace = new(-1.9f, Middle);

    private static readonly Vector2 DropZoneSize = new(11.4f, 6.4f);
    /// <summary>Once the board has slid in.</summary>
    private static readonly Vector2[] WaitingPlaces = [new(-3.45f, 3.7f), new(-0.15f, 3.7f), new(2.85f, 3.7f)];

    public static StagePlan Plan(GameLook look) => look.Type == PizzaType.Animals
        ? StagePlan.ForAnimals(look, dish => Bundle(look, dish), data => new CutStageAnimals(data))
        : new StagePlan(new CutStage(), Bundle(look, look.Dishes[0]));

    private static PizzaVisualBundleCutStage Bundle(GameLook look, DishLook dish)
    {
        var (art, cutting) = (look.Art(dish), dish.Recipe.Cutting);
        return new PizzaVisualBundleCutStage
        {
            PizzaType = look.Type,
            StageView = Template.Of("cutting board", root => Board(root, art)),
            IngredientTemplates = Array.ConvertAll(cutting.Ingredients, each => Cuttable.Of(art, each)),
            IngredientsPositions = Array.ConvertAll(WaitingPlaces, place => place + OffScreen),
            BasilHarvestView = cutting.HasHarvest ? Harvest.Of(art) : null,
            BasilLeaves = cutting.HasHarvest ? Harvest.Leaves(art) : [],
        };
    }

    private static CutStageView Board(SceneObject root, Art art)
    {
        root.At(OffScreen).Sprite(art["cut/board"], CutOrders.Board, BoardPlace);
        var zone = new BoxCollider(Rect.Around(BoardPlace - CuttingPlace, DropZoneSize));
        return root.Add(new CutStageView
        {
            CuttingBoardDragZone = root.Child("drop zone", CuttingPlace).Add(zone),
            KnifeView = Knife.Build(root.Child("knife", KnifePlace), art),
            BasilBoardXPosition = AsideForHarvest,
        });
    }
}
