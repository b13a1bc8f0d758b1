namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>The waffle's flavour, and its two shadows: on the table and on the plate.</summary>
public sealed class WaffleView : Component
{
    private const float SmallShadowAlpha = 0.38f;

    /// <summary>In the order of <see cref="DoughIngredientType"/>.</summary>
    public required SceneObject[] TypesWaffles { get; init; }

    public required SpriteRenderer[] SpritesWithMaskInteraction { get; init; }
    public required SpriteRenderer BigShadow { get; init; }
    public required SpriteRenderer SmallShadow { get; init; }

    /// <summary>Seconds that a shadow takes to fade.</summary>
    public float Duration { get; init; } = 0.25f;

    public void SelectWaffleType(DoughIngredientType type)
    {
        TypesWaffles.ShowOnly((int)type);
        Array.ForEach(TypesWaffles, waffle => waffle.KeepPicturesReady(waffle.IsActive));
    }

    public void ChangeInteractionOfMask() =>
        Array.ForEach(SpritesWithMaskInteraction, sprite => sprite.MaskInteraction = MaskInteraction.VisibleOutside);

    public Task DisableBigWaffleShadowAsync(CancellationToken token) =>
        BigShadow.TweenAlpha(0, Duration).AwaitForCompleteWithKilling(token);

    public Task EnableSmallWaffleShadowAsync(CancellationToken token) =>
        SmallShadow.TweenAlpha(SmallShadowAlpha, Duration).AwaitForCompleteWithKilling(token);
}
