namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Holds the waffle's choice of flavour.</summary>
public sealed class PreparingStageSelectionView : Component
{
    public required PizzaSelectionPanelView IngredientSelectionPanel { get; init; }
}
