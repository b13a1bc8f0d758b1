/*
 * Shows the poured ingredients by id, then one mix stage at a time, all from Contents, which a
 * subclass can replace.
 */
namespace ZeltoSoft.RadarIzev.Views.Preparation;

public class PreparingStageBowlView(IngredientSet contents) : Component
{
    public int MixStagesCount => Contents.MixStages.Length;

    protected IngredientSet Contents { get; set; } = contents;

    public void SetActiveIngredient(string id)
    {
        Contents.Root.SetActive(true);
        Contents.Ingredients[id].SetActive(true);
    }

    public void ShowMixStageByIndex(int index) => Contents.MixStages.ShowOnly(index);
}
