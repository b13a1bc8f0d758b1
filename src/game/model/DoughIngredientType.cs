namespace ZeltoSoft.RadarIzev;

/// <summary>The flavour of the waffle batter.</summary>
public enum DoughIngredientType
{
    Vanilla,
    Strawberry,
    Chocolate,
}
