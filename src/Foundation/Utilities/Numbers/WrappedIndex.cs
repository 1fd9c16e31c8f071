namespace CountingHouse.Foundation.Utilities.Numbers;

/// <summary>With a maximum of 0 it does not wrap.</summary>
public sealed class WrappedIndex(int start, int exclusiveMax)
{
    private int _counter = start;

    public WrappedIndex(int exclusiveMax)
        : this(0, exclusiveMax) { }

    public int Value => exclusiveMax == 0 ? _counter : _counter % exclusiveMax;

    public void Increment() => _counter++;
}
