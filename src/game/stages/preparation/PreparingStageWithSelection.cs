using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>The waffle's mixing, which starts with a choice of flavour.</summary>
public sealed class PreparingStageWithSelection : PreparingStage
{
    protected override void Begin()
    {
        var panel = CreateView(Bundle.PreparingStageSelectionView!).IngredientSelectionPanel;
        SetActiveIngredientsCollider(false);
        OfferChoice(panel, place => AddFlavourAsync(panel, (DoughIngredientType)place));
    }

    private async Task AddFlavourAsync(PizzaSelectionPanelView panel, DoughIngredientType flavour)
    {
        SoundService.Play(Sounds.BasePreparingAnyAction);
        GameModel.CurrentIngredientType = flavour;
        await panel.HideAsync(Token);

        ((PreparingStageBowlWithSelectionView)View.BowlView).SetSelectedIngredients(flavour);
        Ingredients.First(ingredient => ingredient.Id == flavour.ToString()).SetActive(true);
        OfferIngredients();
    }
}
