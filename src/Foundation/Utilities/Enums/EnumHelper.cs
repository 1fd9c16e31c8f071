namespace CountingHouse.Foundation.Utilities.Enums;

public static class EnumHelper<T>
    where T : struct, Enum
{
    /// <summary>All values in ascending order, negative ones first. The array is shared: do not change it.</summary>
    public static T[] Iterator { get; } = [.. Enum.GetValues<T>().Order()];

    public static void ForEach(Action<T> action) => Array.ForEach(Iterator, action);
}
