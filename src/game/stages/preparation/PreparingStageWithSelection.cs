using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>The waffle's mixing, which starts with a choice of flavour.</summary>
public sealed class PreparingStageWithSelection : PreparingStage
{
    protected override void Begin() => ChooseFlavourAsync().Forget();

    private async Task ChooseFlavourAsync()
    {
        // Skip must wait for the choice, but a child who does not want to choose may leave.
        HomeButton.Button.IsInteractable = true;
        var panel = CreateView(Bundle.PreparingStageSelectionView!).IngredientSelectionPanel;
        var flavour = GameModel.CurrentIngredientType = (DoughIngredientType)await panel.AskAsync(Token);
        SoundService.Play(Sounds.BasePreparingAnyAction);
        await panel.HideAsync(Token);

        ((PreparingStageBowlWithSelectionView)View.BowlView).SetSelectedIngredients(flavour);
        Ingredients.First(ingredient => ingredient.Id == flavour.ToString()).SetActive(true);
        OfferIngredients();
    }
}
