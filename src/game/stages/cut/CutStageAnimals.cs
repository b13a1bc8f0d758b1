namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Each animal has its own board and its own things to cut.</summary>
public sealed class CutStageAnimals(CutStageAnimalsData[] data) : CutStage
{
    protected override PizzaVisualBundleBase GetVisualBundle() =>
        AnimalsStageProvider.GetVisualBundle(GameModel.AdditionalTypeData, data);
}
