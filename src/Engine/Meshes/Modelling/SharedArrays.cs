using System.Runtime.InteropServices;

namespace CountingHouse.Engine.Meshes.Modelling;

/// <summary>
/// Finished arrays by their bytes, so that models built alike keep one copy. Only weakly held: a copy goes when the
/// last mesh that uses it does.
/// </summary>
internal static class SharedArrays<T>
    where T : unmanaged
{
    private static readonly Dictionary<int, List<WeakReference<T[]>>> s_byHash = [];
    private static readonly Lock s_lock = new();
    private static int s_entries;
    private static int s_sweepAt = 256;

    /// <summary>An array of exactly these bytes: one already made, or else a new one.</summary>
    public static T[] Of(ReadOnlySpan<T> items)
    {
        if (items.IsEmpty)
            return [];
        var bytes = MemoryMarshal.AsBytes(items);
        var hash = new HashCode();
        hash.AddBytes(bytes);
        var key = hash.ToHashCode();
        lock (s_lock)
        {
            if (!s_byHash.TryGetValue(key, out var alike))
                s_byHash[key] = alike = [];
            for (var i = alike.Count - 1; i >= 0; i--)
            {
                if (!alike[i].TryGetTarget(out var kept))
                {
                    alike.RemoveAt(i);
                    s_entries--;
                }
                else if (bytes.SequenceEqual(MemoryMarshal.AsBytes<T>(kept)))
                    return kept;
            }
            var made = items.ToArray();
            alike.Add(new WeakReference<T[]>(made));
            if (++s_entries >= s_sweepAt)
                Sweep();
            return made;
        }
    }

    /// <summary>Drops the entries of arrays that are gone, so the table grows only with what is alive.</summary>
    private static void Sweep()
    {
        foreach (var (key, alike) in s_byHash)
        {
            s_entries -= alike.RemoveAll(entry => !entry.TryGetTarget(out _));
            if (alike.Count == 0)
                s_byHash.Remove(key);
        }
        s_sweepAt = Math.Max(256, 2 * s_entries);
    }
}
