/*
 * Supplies the mixing stage with its view, ingredients, shadows and optional choice of flavour.
 * The rolling stage reads the sound id as well, to stop a mixing loop that is still playing.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace ZeltoSoft.RadarIzev;

public sealed class PizzaVisualBundlePreparingStage() : PizzaVisualBundleBase(PizzaPrepareStages.PreparingStage)
{
    public required ITemplate<PreparingStageView> PreparingStageView { get; init; }

    /// <summary>Which of <see cref="PizzaSoundConfig.DoughMixing"/> the stirrer makes.</summary>
    public required string DoughMixingSoundID { get; init; }

    /// <summary>
    /// Each id must also be a key in the bowl's set, and a flavour's ingredient must carry the
    /// flavour's enum name as its id.
    /// </summary>
    public required ITemplate<PreparingStageIngredientView>[] IngredientsStageOne { get; init; }

    /// <summary>Paired with the ingredients by id.</summary>
    public required ITemplate<PreparingStageShadowView>[] IngredientsShadowsStageOne { get; init; }

    /// <summary>Only the waffle has one.</summary>
    public ITemplate<PreparingStageSelectionView>? PreparingStageSelectionView { get; init; }

    public override IEnumerable<ITemplate<Component>?> TemplatesFor(
        PizzaShapeType shape, DoughIngredientType flavour) =>
        [PreparingStageView, PreparingStageSelectionView, .. IngredientsStageOne, .. IngredientsShadowsStageOne];
}
