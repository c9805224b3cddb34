namespace Norvale.Core.Types;

/// <summary>
/// A native object that its owner gives back early: the first dispose releases it and clears the handle,
/// so a later finalisation finds nothing to release.
/// </summary>
public abstract class DisposableKRObject : KRObject, IDisposable
{
    private bool _disposed;

    private protected DisposableKRObject(bool releaseOnFinalize)
        : base(0, releaseOnFinalize)
    {
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (_disposed)
        {
            return;
        }

        if (disposing)
        {
            Release();
            Ptr = 0;
        }

        _disposed = true;
    }
}
