/*
 * Turns taps, drags and the inactivity timer's end into show and hide events, which
 * PizzaHintServiceProxy carries out. That proxy reports back through SetHintActiveState, so a
 * running hint blocks the next one. Both ways to a hint, repeated wrong actions and inactivity,
 * pass through MayShow and raise ShowHint before their own event.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>The flags and counts that decide whether the hand may come.</summary>
public sealed class HintModel
{
    public const int WrongActionToShowHint = 5;

    private bool _canShowHint;
    private bool _isActive;
    private bool _isInactiveHintShown;
    private int _currentWrongActionCount;
    private int _draggingObjectCount;

    public event Action? ShowWrongActionHint;

    public event Action? ShowInactiveHint;

    public event Action? ShowHint;

    public event Action? HideHint;

    public bool IsTutorialShown { get; private set; }

    public bool IsDragCounted => _draggingObjectCount > 0;

    private bool MayShow => !_isActive && _canShowHint && !IsTutorialShown && _draggingObjectCount == 0;

    public void WrongAction()
    {
        if (IsTutorialShown)
            return;

        // Only a hint brought by inactivity is hidden by a tap; one brought by wrong actions plays
        // on.
        if (_isInactiveHintShown)
        {
            _isInactiveHintShown = false;
            HideHint?.Invoke();
        }

        // Actions made while no hint may show are not counted. Of those that are, four return here
        // and the fifth shows the hint.
        if (!MayShow || ++_currentWrongActionCount < WrongActionToShowHint)
            return;

        _currentWrongActionCount = 0;
        ShowHint?.Invoke();
        ShowWrongActionHint?.Invoke();
    }

    public void OnTimerComplete()
    {
        // A drag whose end was never reported must not keep the hand away for the rest of the game.
        if (Touches.Count == 0)
            _draggingObjectCount = 0;
        if (!MayShow)
            return;

        _isInactiveHintShown = true;
        ShowHint?.Invoke();
        ShowInactiveHint?.Invoke();
    }

    public void RightAction()
    {
        (_currentWrongActionCount, IsTutorialShown) = (0, false);
        HideHint?.Invoke();
    }

    public void SetHintActiveState(bool isActive)
    {
        _isActive = isActive;
        // This can only clear the flag: true leaves it as OnTimerComplete set it.
        _isInactiveHintShown &= isActive;
    }

    public void EnableHint() => (_canShowHint, _isActive) = (true, false);

    public void DisableHint()
    {
        (_canShowHint, _isActive) = (false, false);
        HideHint?.Invoke();
    }

    public void IncreaseDraggingObjectCount() => _draggingObjectCount++;

    public void DecreaseDraggingObjectCount()
    {
        // The count must not fall below zero, since MayShow wants exactly 0 and -1 would block
        // hints too.
        if (_draggingObjectCount == 0)
            Log.Warning("Error with receive event of end drag in some object");
        else
            _draggingObjectCount--;
    }

    public void SetTutorialState(bool isShown) => IsTutorialShown = isShown;
}
