using ZeltoSoft.Hints.Models;

namespace ZeltoSoft;

/// <summary>Plays one queue at a time, and hides the hand.</summary>
public interface ISingleActionHintsService : IHintsService
{
    /// <summary>A hint plays, or the hand is being hidden.</summary>
    bool IsPlaying { get; }

    /// <summary>While false, nothing plays or hides.</summary>
    bool IsActive { get; set; }

    /// <summary>Whether <see cref="HideAsync"/> has any effect; false until a first hint has been played.</summary>
    bool CanInterrupt { get; set; }

    ClickCounterModel ClickCounter { get; }

    /// <summary>Cancelling ends only the wait: a hand that has begun to leave always leaves.</summary>
    Task HideAsync(CancellationToken token);

    Task ForceHideAsync(CancellationToken token);

    void SetActive(bool condition);

    /// <summary>Does nothing while <see cref="IsPlaying"/>.</summary>
    Task ExecuteAsync(HintsQueueModel? action, CancellationToken token, bool canInterrupt = true);

    HintsTimer GetTimer();
}
