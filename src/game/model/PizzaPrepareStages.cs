namespace ZeltoSoft.RadarIzev;

/// <summary>The kind of stage. With a <see cref="PizzaType"/> it keys a visual bundle.</summary>
public enum PizzaPrepareStages
{
    PreparingStage,
    BasePreparationStage,
    CutStage,
    SauceStage,
    FinalStage,
    MuzzleStage,
}
