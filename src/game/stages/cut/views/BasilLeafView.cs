using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace ZeltoSoft.RadarIzev.Views.CutStage;

public sealed class BasilLeafView : BaseIngredientView
{
    /// <summary>Which leaf on the plate it becomes, from 1.</summary>
    public required int Number { get; init; }
}
