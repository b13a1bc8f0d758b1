/*
 * Shows and moves the props of a basil harvest: a branch that slides in and shakes, a plate that
 * slides in, a shadow, and the leaves that appear on the plate. The two slides return tasks for
 * the caller to await; the other methods act at once. The view keeps no progress of its own, so
 * its caller decides the order and which leaf comes next.
 */
namespace ZeltoSoft.RadarIzev.Views.CutStage;

/// <summary>A branch full of leaves, and the plate that they are picked on to.</summary>
public sealed class BasilHarvestView : Component
{
    /// <summary>The trigger that shakes the branch.</summary>
    public const string Play = "Play";

    private const float PlateDuration = 0.6f, BranchDuration = 1;
    private static readonly Vector2 BranchOffset = new(-0.5f, 0);

    /// <summary>The leaves are made under it.</summary>
    public required SceneObject BasilBranch { get; init; }

    public required Transform[] PositionsOfLeaves { get; init; }
    public required Collider ShadowDragZone { get; init; }
    public required SceneObject BasilPlate { get; init; }
    public required SceneObject LeafShadow { get; init; }
    /// <summary>
    /// Leaf numbers start at 1 and indices at 0: leaf 1 turns on element 0, so the highest leaf
    /// number must not exceed the length.
    /// </summary>
    public required SceneObject[] LeavesOnPlate { get; init; }
    public required Animator Animator { get; init; }
    public required float PlateXPosition { get; init; }

    public Task PlayPlateAnimationAsync(CancellationToken token)
    {
        BasilPlate.SetActive(true);
        return BasilPlate.Transform.TweenX(PlateXPosition, PlateDuration).AwaitForCompleteWithKilling(token);
    }

    public Task PlayBasilBranchAppearanceAnimationAsync(Vector2 position, CancellationToken token)
    {
        BasilBranch.SetActive(true);
        // The branch stops half a unit left of the given point: (2, 1) puts it at (1.5, 1).
        return BasilBranch.Transform.TweenPosition(position + BranchOffset, BranchDuration)
            .AwaitForCompleteWithKilling(token);
    }

    public void ShowBranchAnimation() => Animator.SetTrigger(Play);

    public void ChangeVisibilityOfLeafShadow(bool isVisible) => LeafShadow.SetActive(isVisible);

    /// <param name="number">From 1.</param>
    public void ShowLeafOnPlate(int number) => LeavesOnPlate[number - 1].SetActive(true);
}
