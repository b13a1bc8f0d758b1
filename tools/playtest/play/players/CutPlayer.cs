/*
 * Finds the next move on the cutting stage from what can be grabbed or cut at the moment. Next
 * tries laying an ingredient first, then cutting, then harvesting, and the first that is possible
 * wins. Nothing is remembered between calls.
 */
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.Playtest;

/// <summary>Lays an ingredient on the board, cuts it by knife and by tap in turn, and picks the leaves.</summary>
public sealed class CutPlayer(TestApp app, Route route) : StagePlayer(app, route)
{
    /// <summary>World units: the stroke along a cut line on which the knife already lies.</summary>
    private const float Sawing = 0.5f;

    public override Move? Next() =>
        App.Find<CutStageView>() is { } board ? Lay(board) ?? Cut(board.KnifeView) ?? Harvest() : null;

    private Move? Lay(CutStageView board) => Loose<CutIngredientView>() is { } ingredient
        ? new Move("cut: lay", () => Carry(ingredient, board.CuttingBoardDragZone.Transform.Position))
        : null;

    private Move? Cut(KnifeView knife)
    {
        // Only an ingredient whose current cut line is live counts. Without one, or while the
        // knife cannot be dragged, Next goes on to the harvest.
        var ingredient = App.All<CutIngredientView>()
            .Find(each => each.TryGetCutTransform(out var line) && line.SceneObject.IsLive);
        if (ingredient == null || !knife.CanBeDragged)
            return null;

        var line = ingredient.GetCutPosition();
        var step = ingredient is DoubleCutIngredientView ? "cut: dice" : "cut: slice";
        // An odd StageIndex is cut by a tap on the line, an even one by the knife, which travels
        // to the line and then 0.5 units down: from Y 1 to Y 0.5.
        return ingredient.StageIndex % 2 == 1
            ? new Move($"{step} by tap", () => App.Touch(line))
            : new Move(step, () => App.Stroke([knife.Transform.Position, line, line with { Y = line.Y - Sawing }]));
    }

    private Move? Harvest() => Loose<BasilLeafView>() is { } leaf && App.Find<BasilHarvestView>() is { } harvest
        ? new Move("cut: harvest", () => Carry(leaf, harvest.ShadowDragZone.Center), IsUnprompted: true)
        : null;

    private T? Loose<T>()
        where T : DraggableView => App.All<T>().Find(view => view.CanBeDragged && App.CanGrab(view));

    private void Carry(DraggableView view, Vector2 to) => App.Stroke([view.Transform.Position, to]);
}
