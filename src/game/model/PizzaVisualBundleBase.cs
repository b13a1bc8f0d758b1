namespace ZeltoSoft.RadarIzev;

/// <summary>The templates and tuning of one kind of stage in one game.</summary>
public abstract class PizzaVisualBundleBase(PizzaPrepareStages stage)
{
    public required PizzaType PizzaType { get; init; }
    public PizzaPrepareStages Stage => stage;
}
