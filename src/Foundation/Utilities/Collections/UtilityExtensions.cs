namespace CountingHouse.Foundation.Utilities.Collections;

public static class UtilityExtensions
{
    /// <summary>Called by its class's name: the extension of the same shape is <c>EnumerableExtensions.ForEach</c>.</summary>
    public static void ForEach<T>(IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
            action(item);
    }

    /// <summary>Nothing at all for no amount or less.</summary>
    public static void Times(this int amount, Action action) => amount.Times(_ => action());

    public static void Times(this int amount, Action<int> action)
    {
        for (var index = 0; index < amount; index++)
            action(index);
    }

    public static List<T> TimesSelect<T>(this int amount, Func<int, T> mapper)
    {
        var list = new List<T>(Math.Max(amount, 0));
        for (var index = 0; index < amount; index++)
            list.Add(mapper(index));
        return list;
    }
}
