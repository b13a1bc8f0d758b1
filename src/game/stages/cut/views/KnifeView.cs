namespace ZeltoSoft.RadarIzev.Views.CutStage;

/// <summary>Lies flat while it waits, and stands on its edge from the moment it is picked up.</summary>
public sealed class KnifeView : DraggableView, IClickTarget
{
    /// <summary>One chop. It starts with the move, and the blade meets the board half a clip after it.</summary>
    public const string CutAnimationStateName = "Knife_Top_Action";

    /// <summary>Seconds to the cut line, before the chop.</summary>
    public const float MoveDuration = 0.2f;

    private const float HideDuration = 1, HideY = -20;

    public event Action<Pointer>? Tapped;

    /// <summary>The blade.</summary>
    public required Collider CutCollider { get; init; }

    public required SceneObject TopView { get; init; }
    public required SceneObject SideView { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Seconds from the start of a cut until the blade is down.</summary>
    public float DelayBeforeCut => MoveDuration + CutAnimationDuration / 2;

    private float CutAnimationDuration => Animator.Clip(CutAnimationStateName).Length;

    public void EnableTopView() => Show(TopView);

    public void EnableSideView() => Show(SideView);

    public void SetActiveAllColliders(bool state)
    {
        SetActiveCollider(state);
        CutCollider.IsEnabled = state;
    }

    public async Task PlayCutAnimationAsync(Vector2 position, CancellationToken token)
    {
        Animator.Play(CutAnimationStateName);
        await Transform.TweenPosition(position, MoveDuration).AwaitForCompleteWithKilling(token);
        await Wait.Seconds(CutAnimationDuration, token);
    }

    public Task PlayHidingAnimationAsync(CancellationToken token) =>
        Transform.TweenY(HideY, HideDuration).AwaitForCompleteWithKilling(token);

    public void HandleClick(Pointer pointer) => Tapped?.Invoke(pointer);

    private void Show(SceneObject view)
    {
        TopView.SetActive(view == TopView);
        SideView.SetActive(view == SideView);
    }
}
