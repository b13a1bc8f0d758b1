using ZeltoSoft.Hints.Models;

namespace ZeltoSoft;

/// <summary>Plays one queue at a time, and hides the hand.</summary>
public interface ISingleActionHintsService : IHintsService
{
    /// <summary>A hint plays, or the hand is being hidden. Cancelling the token of any play clears it.</summary>
    bool IsPlaying { get; }

    /// <summary>While false, nothing plays or hides.</summary>
    bool IsActive { get; set; }

    /// <summary>Whether <see cref="HideAsync"/> has any effect; false until a first hint has been played.</summary>
    bool CanInterrupt { get; set; }

    ClickCounterModel ClickCounter { get; }

    /// <summary>
    /// Fades the hand out and parks it. Cancelled, it leaves the hand where the fade stood and the player busy
    /// until the next hide completes.
    /// </summary>
    Task HideAsync(CancellationToken token);

    Task ForceHideAsync(CancellationToken token);

    void SetActive(bool condition);

    /// <summary>Does nothing while <see cref="IsPlaying"/>. A play that fails leaves the flags as they were.</summary>
    Task ExecuteAsync(HintsQueueModel? action, CancellationToken token, bool canInterrupt = true);

    HintsTimer GetTimer();
}
