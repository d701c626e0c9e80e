/*
 * Looks up an asset's copy, uploading it if there is none, and marks it as used. Every 900 calls
 * of EndFrame a sweep frees the copies without a mark and clears the others' marks, so a copy goes
 * some 900 to 1800 frames after its last use.
 */
namespace Sarvoki.Desktop;

/// <summary>The GPU's copies of assets: made on first use, and freed when they have not been used for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    /// <summary>
    /// Compares by reference: two assets with equal content get a copy each.
    /// </summary>
    private readonly Dictionary<TAsset, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private int _framesSinceSweep;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_entries.TryGetValue(asset, out Entry? entry))
                _entries[asset] = entry = new Entry(upload(asset));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_framesSinceSweep < FramesBetweenSweeps)
            return;
        _framesSinceSweep = 0;
        foreach ((TAsset asset, Entry entry) in _entries)
        {
            // Removing an entry does not upset the enumeration of a Dictionary in current .NET.
            if (!entry.WasUsed && _entries.Remove(asset))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in _entries.Values)
            entry.Copy.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public bool WasUsed { get; set; }
    }
}
