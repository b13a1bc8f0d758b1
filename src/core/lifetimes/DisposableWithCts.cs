namespace ZeltoCore.Utils.Threading;

/// <summary>An object whose flows all end when it is disposed.</summary>
public abstract class DisposableWithCts : Disposable
{
    protected CancellationTokenSource Cts { get; } = new();
    protected CancellationToken Token => Cts.Token;

    public override void Dispose()
    {
        base.Dispose();
        Cts.Cancel();
        Cts.Dispose();
    }
}
