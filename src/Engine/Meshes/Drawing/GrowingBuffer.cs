namespace CountingHouse.Engine.Meshes.Drawing;

/// <summary>A list that is written through spans, for loops too hot to add one item at a time.</summary>
internal sealed class GrowingBuffer<T>
    where T : unmanaged
{
    private T[] _items = [];

    public int Count { get; set; }

    public ReadOnlySpan<T> Items => _items.AsSpan(0, Count);

    /// <summary>The whole buffer, with room for so many more items. The writer then raises <see cref="Count"/>.</summary>
    public Span<T> Reserve(int more)
    {
        if (Count + more > _items.Length)
            Array.Resize(ref _items, Math.Max(Count + more, 2 * _items.Length));
        return _items;
    }
}
