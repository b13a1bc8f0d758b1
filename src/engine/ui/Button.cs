namespace LittlePizzeria.Engine;

/// <summary>Something to click. It needs a graphic that takes pointers, on its object or below.</summary>
public class Button : Component, IPressTarget, IClickTarget
{
    private const float PressedScale = 0.9f;
    private const float PressTime = 0.06f;
    private const float ReleaseTime = 0.25f;

    private int _fingers;
    private Tween? _squeeze;

    public event Action? Clicked;

    /// <summary>An inert button still stops pointers, but neither answers nor clicks.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>What is squeezed under a finger. It rests at scale 1.</summary>
    public Transform? Face { get; init; }

    public void RemoveAllListeners() => Clicked = null;

    public void HandlePointerDown(Pointer pointer)
    {
        _fingers++;
        if (IsInteractable)
            Squeeze(PressedScale, PressTime, Ease.OutQuad);
    }

    public void HandlePointerUp(Pointer pointer)
    {
        _fingers = Math.Max(0, _fingers - 1);
        if (_fingers == 0)
            Squeeze(1, ReleaseTime, Ease.OutBack);
    }

    public void HandleClick(Pointer pointer)
    {
        if (IsInteractable && IsRunning)
            Clicked?.Invoke();
    }

    protected override void OnDisable()
    {
        _fingers = 0;
        _squeeze?.Kill();
        Face?.LocalScale = Vector2.One;
    }

    private void Squeeze(float scale, float duration, Ease ease)
    {
        _squeeze?.Kill();
        _squeeze = Face?.TweenScale(new Vector2(scale), duration).Eased(ease);
    }
}
