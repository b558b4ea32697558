using System.Runtime;

namespace Tolvane.Desktop.Startup;

/// <summary>Keeps the garbage collector from running until it is disposed, unless the process allocates more than it said.</summary>
internal sealed class CollectionPause : IDisposable
{
    private bool _held;

    public CollectionPause(long bytes)
    {
        try
        {
            _held = GC.TryStartNoGCRegion(bytes);
        }
        catch (InvalidOperationException)
        {
            // Another pause is already on.
        }
    }

    public void Dispose()
    {
        if (_held && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        _held = false;
    }
}
