namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The table on which ice cream is made. It has no pizza and no spoon.</summary>
public sealed class SauceStageArcticView : SauceStageView
{
    public float ScaleDuration { get; init; } = 0.5f;

    public Task ScaleBowlToSecondState(float scale, CancellationToken token) =>
        ScaleAsync(BowlView, scale, ScaleDuration, token);
}
