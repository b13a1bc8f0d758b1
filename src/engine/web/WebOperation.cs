namespace LittlePizzeria.Engine;

/// <summary>A <see cref="WebRequest"/> under way.</summary>
public sealed class WebOperation
{
    private Action<WebOperation>? _completed;

    internal WebOperation(Task sending) => WatchAsync(sending).Forget();

    /// <summary>Raised in the frame loop, or at once for one who subscribes after the end.</summary>
    public event Action<WebOperation> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }

        remove => _completed -= value;
    }

    public bool IsDone { get; private set; }

    private async Task WatchAsync(Task sending)
    {
        await sending;
        IsDone = true;
        _completed?.Invoke(this);
    }
}
