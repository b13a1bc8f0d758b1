namespace ZeltoSoft.RadarIzev;

/// <summary>The templates and tuning of one kind of stage in one game.</summary>
public abstract class PizzaVisualBundleBase(PizzaPrepareStages stage)
{
    public required PizzaType PizzaType { get; init; }
    public PizzaPrepareStages Stage => stage;

    /// <summary>What the stage will put on screen for a dish of this shape and, for a waffle, flavour.</summary>
    public virtual IEnumerable<ITemplate<Component>?> TemplatesFor(PizzaShapeType shape, DoughIngredientType flavour) =>
        [];

    /// <summary>
    /// Of <see cref="TemplatesFor"/>, those that are on screen the moment the stage begins, too large to be made
    /// ready between the stage before it and this one.
    /// </summary>
    public virtual IEnumerable<ITemplate<Component>?> OpeningTemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) => [];
}
