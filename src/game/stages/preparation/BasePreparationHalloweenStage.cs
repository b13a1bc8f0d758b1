namespace ZeltoSoft.RadarIzev.Controllers;

/// <summary>Rolling without a choice: the dough is always a pumpkin.</summary>
public sealed class BasePreparationHalloweenStage : BasePreparationStage
{
    protected override void PickShape()
    {
        SoundService.Play(Sounds.BasePreparingAnyAction);
        LayOutDoughAsync(PizzaShapeType.Pumpkin).Forget();
    }
}
