/*
 * Steps through an enum's values in the ascending order of EnumHelper.Iterator. Next and Previous
 * stay put at the ends, while the Wrap forms go round to the other end.
 */
namespace CountingHouse.Foundation.Utilities.Enums;

public static class EnumExtensions
{
    extension<T>(T current)
        where T : struct, Enum
    {
        public T Next() => EnumHelper<T>.Iterator[Math.Min(PositionOf(current) + 1, EnumHelper<T>.Iterator.Length - 1)];

        public T Previous() => EnumHelper<T>.Iterator[Math.Max(PositionOf(current) - 1, 0)];

        public T NextWrap() => EnumHelper<T>.Iterator[(PositionOf(current) + 1) % EnumHelper<T>.Iterator.Length];

        public T PreviousWrap() => PositionOf(current) > 0 ? current.Previous() : EnumHelper<T>.Iterator[^1];
    }

    /// <summary>
    /// Gives -1 for a value the enum does not define; Next and NextWrap then yield the first value,
    /// and PreviousWrap the last.
    /// </summary>
    private static int PositionOf<T>(T value)
        where T : struct, Enum => Array.IndexOf(EnumHelper<T>.Iterator, value);
}
