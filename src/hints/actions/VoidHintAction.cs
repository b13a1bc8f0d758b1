namespace ZeltoSoft.Hints.HintActions;

/// <summary>Calls back when its step is reached.</summary>
public sealed class VoidHintAction : IHintAction
{
    private Action _action = () => { };

    public void SetDelegate(Action action) => _action = action;

    public Task ExecuteAsync(CancellationToken token)
    {
        _action();
        return Task.CompletedTask;
    }
}
