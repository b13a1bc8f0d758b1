using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Playtest;

public sealed class MixingPlayer(TestApp app, Route route) : PreparationPlayer(app, route)
{
    private static readonly Vector2 Sweep = new(2, 0);

    public override Move? Next() => App.Find<PreparingStageView>() is { } view
        ? Choose("mix", App.Find<PreparingStageSelectionView>()?.IngredientSelectionPanel) ?? Pour(view) ?? Stir(view)
        : null;

    private Move? Pour(PreparingStageView view)
    {
        var ingredient = App.All<PreparingStageIngredientView>()
            .Find(each => each.CanBeDragged && App.Reaches(each.SceneObject, each.Transform.Position));
        if (ingredient == null || ingredient.Animator.Current?.Name == PreparingStageIngredientView.ArriveState)
            return null;

        var shadow = view.SceneObject.FindAll<PreparingStageShadowView>().First(each => each.Id == ingredient.Id);
        Vector2[] way = [ingredient.Transform.Position, shadow.Transform.Position];
        return new Move($"mix: pour {ingredient.Id}", () => App.Stroke(way));
    }

    private Move? Stir(PreparingStageView view)
    {
        var stirrer = view.PreparingStageStirrerView;
        if (stirrer.Animator.Current == stirrer.AppearAnimation)
            return null;

        var grip = stirrer.HintPoint.Position;
        var middle = grip with { X = view.BowlView.Transform.Position.X };
        return Rub("mix: stir", stirrer, grip, middle - Sweep, middle + Sweep);
    }
}
