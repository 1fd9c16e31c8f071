/*
 * Reverses the default order by swapping the arguments, so a search for the maximum finds the
 * minimum.
 */
namespace CountingHouse.Foundation.Utilities.Collections;

public static class ComparerHelper<T>
{
    public static IComparer<T> Inverse { get; } = Comparer<T>.Create((x, y) => Comparer<T>.Default.Compare(y, x));
}
