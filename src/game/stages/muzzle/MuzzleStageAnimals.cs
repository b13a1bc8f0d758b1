namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Each animal has its own face.</summary>
public sealed class MuzzleStageAnimals(CutStageAnimalsData[] data) : MuzzleStage
{
    protected override PizzaVisualBundleBase GetVisualBundle() =>
        AnimalsStageProvider.GetVisualBundle(GameModel.AdditionalTypeData, data);
}
