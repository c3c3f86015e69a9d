/*
 * Holds GPU resources by key and stamps each with the frame in which it was last added or found.
 * EndFrame closes a frame and, when over budget, frees the stalest entries; the cache disposes
 * what it evicts.
 */
namespace Kerbside.Desktop.Gpu;

interface IGpuResource : IDisposable
{
    long Bytes { get; }
}

/// <summary>Keeps things on the GPU, and frees the longest unused when they outgrow a budget.</summary>
sealed class GpuCache<TKey, TValue>(long budgetBytes) where TKey : notnull where TValue : class, IGpuResource
{
    readonly Dictionary<TKey, Entry> entries = [];
    long bytes;
    long frame;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        entry.LastUsed = frame;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, new Entry(value) { LastUsed = frame });
        bytes += value.Bytes;
        return value;
    }

    public void EndFrame()
    {
        if (bytes > budgetBytes)
        {
            Shrink();
        }

        frame++;
    }

    void Shrink()
    {
        // The sorted copy allows removal while looping. Stopping below three quarters of the
        // budget leaves room to grow, and reaching one entry used this frame means that all later
        // ones were too.
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (entry.LastUsed == frame || bytes < budgetBytes * 3 / 4)
            {
                return;
            }

            entries.Remove(key);
            bytes -= entry.Value.Bytes;
            entry.Value.Dispose();
        }
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
