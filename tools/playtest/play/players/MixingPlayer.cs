/*
 * Plays the mixing stage: the route's flavour is chosen, the ingredients are poured, and then the
 * bowl is stirred. Next offers the first of these that can be done now, so stirring waits until no
 * choice or pour is possible.
 */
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
        // One arriving ingredient holds back all pouring.
        var isArriving = App.All<PreparingStageIngredientView>()
            .Exists(each => each.Animator.Current?.Name == PreparingStageIngredientView.ArriveState);
        return isArriving
            ? null
            : App.DropOnShadow<PreparingStageIngredientView>(view.SceneObject, "mix: pour", stepEach: true);
    }

    private Move? Stir(PreparingStageView view)
    {
        var stirrer = view.PreparingStageStirrerView;
        if (stirrer.Animator.Current == stirrer.AppearAnimation)
            return null;

        var grip = stirrer.HintPoint.Position;
        // Level with the grip but centred on the bowl: with the bowl at X 1, the strokes run
        // between -1 and 3.
        var middle = grip with { X = view.BowlView.Transform.Position.X };
        return Rub("mix: stir", stirrer, grip, middle - Sweep, middle + Sweep);
    }
}
