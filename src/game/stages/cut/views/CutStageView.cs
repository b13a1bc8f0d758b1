namespace ZeltoSoft.RadarIzev.Views.CutStage;

/// <summary>The cutting board. All else in the stage is its child, and comes and goes with it.</summary>
public sealed class CutStageView : Component
{
    private const float AppearDuration = 0.6f;
    private const float BounceDuration = 0.3f, BounceY = 2;
    private const float MoveOutDuration = 0.7f, HideY = -50;
    private const float MoveAsideDuration = 0.6f;

    public required KnifeView KnifeView { get; init; }

    /// <summary>Its origin is where an ingredient lies while it is cut.</summary>
    public required Collider CuttingBoardDragZone { get; init; }

    /// <summary>Where the board makes room for the plate.</summary>
    public required float BasilBoardXPosition { get; init; }

    public Task PlayAppearAnimationAsync(CancellationToken token) =>
        Transform.TweenX(0, AppearDuration).AwaitForCompleteWithKilling(token);

    public Task PlayDisappearAnimationAsync(CancellationToken token) => new Sequence(SceneObject)
        .Append(Transform.TweenY(BounceY, BounceDuration))
        .Append(Transform.TweenY(HideY, MoveOutDuration))
        .AwaitForCompleteWithKilling(token);

    public Task PlayMovingBoardToLeft(CancellationToken token) =>
        Transform.TweenX(BasilBoardXPosition, MoveAsideDuration).AwaitForCompleteWithKilling(token);
}
