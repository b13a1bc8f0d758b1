/*
 * Shares whether the hand is moving, and counts two kinds of call separately, each with its own
 * event.
 */
using ZeltoCore.Utils.Threading;

namespace ZeltoSoft.Hints.Models;

/// <summary>What the library's objects share. Each event comes on the first call, and then on every third.</summary>
public sealed class HintsModel : DisposableWithCts
{
    public const int SpeakCount = 3;

    /// <summary>
    /// Starting at -1 makes the first call count as 0, so calls 1, 4 and 7 raise the event.
    /// </summary>
    private int _inactivitySoundCount = -1;
    private int _incorrectSoundCount = -1;

    public event Action InactivityCounted = () => { };
    public event Action IncorrectClickCounted = () => { };

    public bool IsMoving { get; set; }

    public void OnIncorrect()
    {
        if (++_incorrectSoundCount % SpeakCount == 0)
            IncorrectClickCounted();
    }

    public void OnClickCounted()
    {
        if (++_inactivitySoundCount % SpeakCount == 0)
            InactivityCounted();
    }

    public override void Dispose()
    {
        base.Dispose();
        _inactivitySoundCount = _incorrectSoundCount = -1;
        // Empty handlers, not null, keep a later call from failing.
        InactivityCounted = IncorrectClickCounted = () => { };
    }
}
