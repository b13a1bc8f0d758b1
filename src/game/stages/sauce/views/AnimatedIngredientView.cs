namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>Is poured or shaken over the bowl, and then lifted away.</summary>
public sealed class AnimatedIngredientView : BaseIngredientView
{
    public required Animator IngredientAnimator { get; init; }
    public required AnimationClip AnimationToPlay { get; init; }
    public required string TriggerToShowAnimation { get; init; }
    public required float MoveDuration { get; init; }

    /// <summary>The height in the world to which it leaves.</summary>
    public required float MoveOffset { get; init; }

    public override async Task SetIngredientAsync(CancellationToken token)
    {
        IngredientAnimator.SetTrigger(TriggerToShowAnimation);
        await Wait.Seconds(AnimationToPlay.Length, token);
        await Transform.TweenY(MoveOffset, MoveDuration).AwaitForCompleteWithKilling(token);
        SetActive(false);
    }
}
