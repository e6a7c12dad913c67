/*
 * Maps each engine object to one disposable copy, uploading it when it is first asked for and
 * stamping it with the current frame on every request. EndFrame advances the frame counter and
 * periodically disposes copies that are idle or whose key is released.
 */
namespace Bonetide.Desktop;

/// <summary>The graphics card's copies of engine objects, made on first use and freed when no longer wanted.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, Func<TKey, bool>? isReleased = null) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    private const int SweepFrames = 60;
    private const int IdleFrames = 3600;

    private readonly Dictionary<TKey, (TCopy Copy, long LastUsed)> _entries = [];
    private long _frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = _entries.TryGetValue(key, out var entry) ? entry.Copy : upload(key);
            _entries[key] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % SweepFrames != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            // With 3600 idle frames, a copy last used in frame 100 survives the sweep at 3660 (100
            // >= 60) and goes at 3720 (100 < 120).
            if (entry.LastUsed >= _frame - IdleFrames && isReleased?.Invoke(key) != true)
                continue;
            entry.Copy.Dispose();
            // Dictionary allows removal during enumeration, so no list of stale keys is needed.
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Copy.Dispose();
    }
}
