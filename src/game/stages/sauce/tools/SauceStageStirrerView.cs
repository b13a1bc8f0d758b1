namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>A spoon or wand, whose handle points out of the bowl towards the finger.</summary>
public sealed class SauceStageStirrerView : BaseStirrerView
{
    /// <summary>Once it is in the bowl, a mask sinks its tip into the sauce.</summary>
    public required SpriteRenderer StirrerSprite { get; init; }

    protected override float MoveDelta => 0.2f;

    protected override void OnRisen() => StirrerSprite.MaskInteraction = MaskInteraction.VisibleOutside;

    /// <summary>Upright when the finger is straight above the centre.</summary>
    protected override void TurnTowards(float angle) => Transform.Angle = angle - 90;
}
