namespace ZeltoSoft.Core.Runtime.CommonViews;

/// <summary>Makes a button of any object that has a collider.</summary>
public class SceneObjectButtonView : Component, IClickTarget, IPressTarget
{
    public event Action? OnClick;
    public event Action? OnPointerDown;

    /// <summary>Also raised when the app is paused or resumed, so that nothing stays held.</summary>
    public event Action? OnPointerUp;

    public virtual void HandleClick(Pointer pointer) => OnClick?.Invoke();

    public virtual void HandlePointerDown(Pointer pointer) => OnPointerDown?.Invoke();

    public virtual void HandlePointerUp(Pointer pointer) => OnPointerUp?.Invoke();

    protected override void OnPauseChanged(bool isPaused) => OnPointerUp?.Invoke();
}
