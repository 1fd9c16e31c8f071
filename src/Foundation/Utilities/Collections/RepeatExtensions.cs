/*
 * Runs a callback a given number of times with indexes from 0. A negative amount does nothing in
 * Times but throws in TimesSelect, where Enumerable.Range rejects it.
 */
namespace CountingHouse.Foundation.Utilities.Collections;

public static class RepeatExtensions
{
    public static void Times(this int amount, Action action) => amount.Times(_ => action());

    public static void Times(this int amount, Action<int> action)
    {
        for (var index = 0; index < amount; index++)
            action(index);
    }

    public static List<T> TimesSelect<T>(this int amount, Func<int, T> mapper) =>
        [.. Enumerable.Range(0, amount).Select(mapper)];
}
