using System.Runtime.CompilerServices;

namespace ZeltoCore.Utils.Extensions;

/// <summary>Lets a flow await a web operation. The outcome is read from the request.</summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    private readonly WebOperation _operation;
    private Action? _continuation;

    public WebRequestAwaiter(WebOperation operation)
    {
        _operation = operation;
        operation.Completed += OnRequestCompleted;
    }

    public bool IsCompleted => _operation.IsDone;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => _continuation = continuation;

    private void OnRequestCompleted(WebOperation operation) => _continuation?.Invoke();
}
