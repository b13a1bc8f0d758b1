namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Rolling without a choice: the dough is always a pumpkin.</summary>
public sealed class BasePreparationHalloweenStage : BasePreparationStage
{
    protected override Task BringDoughAsync()
    {
        SoundService.Play(Sounds.BasePreparingAnyAction);
        return LayOutDoughAsync(PizzaShapeType.Pumpkin);
    }
}
