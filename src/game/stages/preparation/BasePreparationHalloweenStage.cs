namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Rolling without a choice: the dough is always a pumpkin.</summary>
public sealed class BasePreparationHalloweenStage : BasePreparationStage
{
    // The pumpkin carries no text of its own for the later stages.
    protected override Task BringDoughAsync()
    {
        SoundService.Play(Sounds.BasePreparingAnyAction);
        LayOutDough(GameModel.CurrentShapeType = PizzaShapeType.Pumpkin);
        return BringInDoughAsync();
    }
}
