/*
 * Supplies the templates for shaping the dough. Rolling reads the stage view and picks a shape
 * view by its prototype's shape, while the waffle stage reads only its own view.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev;

/// <summary>Holds either what rolling needs or the waffle iron.</summary>
public sealed class PizzaVisualBundleBasePreparationStage()
    : PizzaVisualBundleBase(PizzaPrepareStages.BasePreparationStage)
{
    public ITemplate<BasePreparationStageView>? BasePreparationStageView { get; init; }
    public ITemplate<PizzaShapeView>[] PizzaShapeViews { get; init; } = [];
    public ITemplate<WaffleStagePizzaView>? WaffleStagePizzaView { get; init; }

    /// <summary>
    /// The shape views are not listed here, and whichever view is not set comes back as null.
    /// </summary>
    public override IEnumerable<ITemplate<Component>?> TemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) =>
        [BasePreparationStageView, WaffleStagePizzaView];
}
