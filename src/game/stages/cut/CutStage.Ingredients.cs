/*
 * Takes the ingredients through a loop: OfferIngredients hints at one, a drop over the board leads
 * to cutting, and the Sliced event clears the board and offers the rest. _onBoard is what a knife
 * stroke can cut, and is null while an ingredient arrives or leaves. Begin sets the step before
 * each wait, because UpdateDraggables derives from it what may be dragged.
 */
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace ZeltoSoft.RadarIzev.Controllers;

// An ingredient's way: from the table to the board, and off the board in pieces.
public partial class CutStage
{
    private CutIngredientView[] _ingredients = [];
    private CutIngredientView? _onBoard;

    private Collider BoardZone => _stageView.CuttingBoardDragZone;

    private void LayOutIngredients()
    {
        _onBoard = null;
        _ingredients = CreateViews(Bundle.IngredientTemplates, _stageView.SceneObject);
        foreach (var (i, ingredient) in _ingredients.Index())
        {
            ingredient.Transform.Position = Bundle.IngredientsPositions[i];
            MakeDraggable(ingredient, PickUpIngredient, DropIngredient);
            ingredient.Clicked += HandleIngredientClicked;
            // Frees the knife between two sides, while _isCutting still holds off another cut
            // until the running one ends.
            ingredient.HalfSliced += ResetKnifeAfterCuttingStage;
            ingredient.Sliced += HandleIngredientSliced;
        }
    }

    private void OfferIngredients()
    {
        Begin(Step.Choosing);
        // Nearest to the origin: of (-3, 0) and (2, 1), at 3 and about 2.24, the second wins. At
        // least one ingredient must be unsliced, or MinBy yields null.
        var nearest = _ingredients.Where(each => !each.IsSliced).MinBy(each => each.Transform.Position.Length())!;
        Hints.RemoveAllHintAction();
        Hints.AddDragHintAction(nearest.Name, nearest.Transform, BoardZone.Transform);
    }

    private void PickUpIngredient(CutIngredientView ingredient)
    {
        Hints.ItemDragStart();
        ingredient.SetScale(VisualConfig.DragScale);
        Cheer();
    }

    private void DropIngredient(CutIngredientView ingredient)
    {
        Hints.ItemDragComplete();
        ingredient.ResetScale();
        var isOverBoard = BoardZone.Contains(ingredient.Transform.Position);
        (isOverBoard ? PutOnBoardAsync(ingredient) : SendBackAsync(ingredient)).Forget();
    }

    private async Task PutOnBoardAsync(CutIngredientView ingredient)
    {
        Hints.RemoveAllHintAction();
        Cheer();
        Begin(Step.Cutting);
        await SettleAsync(ingredient, BoardZone.Transform.Position);
        // Set only after the ingredient has settled, so that a knife stroke cannot cut it on its
        // way.
        _onBoard = ingredient;
        ingredient.SetOnBoardStage();
        AddCutHintAction();
    }

    private void HandleIngredientSliced(CutIngredientView ingredient)
    {
        // Once the stage is over, OnCompleteAsync hides the ingredients that are left, and no new
        // step may begin.
        if (!IsOver)
            ClearBoardAsync(ingredient).Forget();
    }

    private async Task ClearBoardAsync(CutIngredientView ingredient)
    {
        _onBoard = null;
        Hints.RemoveAllHintAction();
        Begin(Step.Watching);
        await Task.WhenAll(PutKnifeAwayAsync(), ingredient.HideAsync(Token));

        if (Array.Exists(_ingredients, each => !each.IsSliced))
            OfferIngredients();
        else if (_harvest != null)
            await BeginHarvestAsync(_harvest);
        else
            ReportCompleted();
    }
}
