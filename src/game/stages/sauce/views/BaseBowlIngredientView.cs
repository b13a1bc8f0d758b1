namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The picture of one ingredient inside the bowl.</summary>
public abstract class BaseBowlIngredientView : Component
{
    /// <summary>The ingredient's id.</summary>
    public required string Key { get; init; }

    public abstract void Show();
}

public sealed class EnabledBowlIngredientView : BaseBowlIngredientView
{
    /// <summary>A stand-in that the picture replaces.</summary>
    public SceneObject? DisabledObject { get; init; }

    public override void Show()
    {
        SetActive(true);
        DisabledObject?.SetActive(false);
    }
}

/// <summary>A liquid does not appear: it spreads.</summary>
public sealed class LiquidBowlIngredientView : BaseBowlIngredientView
{
    public required Animator BowlAnimator { get; init; }
    public required string AnimationTrigger { get; init; }

    public override void Show() => BowlAnimator.SetTrigger(AnimationTrigger);
}
