namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>A liquid does not appear: it spreads.</summary>
public sealed class LiquidBowlIngredientView : BaseBowlIngredientView
{
    public required Animator BowlAnimator { get; init; }
    public required string AnimationTrigger { get; init; }

    public override void Show() => BowlAnimator.SetTrigger(AnimationTrigger);
}
