namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>A spoon or wand, whose handle points out of the bowl towards the finger.</summary>
public sealed class SauceStageStirrerView : BaseStirrerView
{
    /// <summary>Once it is in the bowl, a mask sinks its tip into the sauce.</summary>
    public required SpriteRenderer StirrerSprite { get; init; }

    protected override float MoveDelta => 0.2f;

    protected override void OnRisen() => StirrerSprite.MaskInteraction = MaskInteraction.VisibleOutside;

    // It swings round as briskly as it follows: a finger that crosses the centre would otherwise flip it at once.
    protected override void TurnTowards(float angle) =>
        Transform.Angle += Maths.DeltaAngle(Transform.Angle, angle - 90) * Maths.Clamp01(DragSpeed * Clock.DeltaTime);
}
