/*
 * Runs the inherited final stage with a bundle chosen by the game's additional type data.
 */
namespace ZeltoSoft.RadarIzev.Controllers;

public sealed class FinalStageAnimals(CutStageAnimalsData[] data) : FinalStage
{
    protected override PizzaVisualBundleBase GetVisualBundle() =>
        AnimalsStageProvider.GetVisualBundle(GameModel.AdditionalTypeData, data);
}
