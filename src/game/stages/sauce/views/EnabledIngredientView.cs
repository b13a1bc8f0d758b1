namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Gives way at once to its picture in the bowl.</summary>
public sealed class EnabledIngredientView : BaseIngredientView
{
    public override async Task SetIngredientAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        SetActive(false);
    }
}
