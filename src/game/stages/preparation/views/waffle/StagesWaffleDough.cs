namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>The steps in which one flavour's batter leaves the plate or fills the iron.</summary>
public sealed record StagesWaffleDough(DoughIngredientType Type, SceneObject[] FillingStages);
