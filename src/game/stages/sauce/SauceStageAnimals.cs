/*
 * Picks the stage's visual bundle from the given data by the model's additional type data.
 */
namespace ZeltoSoft.RadarIzev.Controllers;

public sealed class SauceStageAnimals(CutStageAnimalsData[] data) : SauceStage
{
    protected override PizzaVisualBundleBase GetVisualBundle() =>
        AnimalsStageProvider.GetVisualBundle(GameModel.AdditionalTypeData, data);
}
