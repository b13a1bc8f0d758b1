/*
 * Plays the sauce stage by offering the first move that is possible: adding ingredients, stirring,
 * spooning, then grating. The order matters when several tools can be grabbed at once.
 */
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.Playtest;

/// <summary>Makes sauce, or ice cream.</summary>
public sealed class SaucePlayer(TestApp app, Route route) : StagePlayer(app, route)
{
    private const int Rounds = 2;

    public override Move? Next() => App.Find<SauceStageView>() is { } stage
        ? App.DropOnShadow<BaseIngredientView>(stage.SceneObject, "sauce: add")
            ?? Circle("sauce: stir", stage.StripperView, stage.StripperView.GetCirclePosition)
            ?? App.CarrySpoon(stage.SauceStageSpoonView, "sauce: spoon")
            ?? Circle("sauce: grate", stage.GraterView, stage.GraterView.GetHintDragPoints)
        : null;

    /// <summary>
    /// The loop's points are fetched once, when the move is performed, and followed twice after
    /// starting from the tool's own position.
    /// </summary>
    private Move? Circle(string step, HeldToolView tool, Func<Vector2[]> loop) => App.CanGrab(tool)
        ? new Move(step, () => App.Stroke(
            [tool.Transform.Position, .. Enumerable.Repeat(loop(), Rounds).SelectMany(round => round)]))
        : null;
}
