namespace ZeltoCore.Utils.Threading;

/// <summary>A plain object with an explicit end. Disposing it twice is an error.</summary>
public abstract class Disposable : IDisposable
{
    protected bool IsDisposed { get; set; }

    public virtual void Dispose()
    {
        ThrowIfDisposed();
        IsDisposed = true;
    }

    protected void ThrowIfDisposed()
    {
        if (IsDisposed)
            throw new ObjectDisposedException(GetType().Name);
    }
}
