namespace ZeltoSoft.Hints.HintActions;

/// <summary>One thing that the hand does. Its points are in the world.</summary>
public interface IHintAction
{
    Task ExecuteAsync(CancellationToken token);
}
