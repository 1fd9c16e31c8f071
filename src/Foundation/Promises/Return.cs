/*
 * Small functions to pass by name to methods such as ThenSelect; the forms with and without a
 * parameter let one name fit both delegate shapes.
 */
namespace CountingHouse.Foundation.Promises;

/// <summary>Ready-made selectors.</summary>
public static class Return
{
    public static T Self<T>(T x) => x;

    public static T ItSelf<T>(T x) => x;

    public static bool True<T>(T _) => true;

    public static bool False<T>(T _) => false;

    public static object? Null() => null;

    public static object? Null<T>(T _) => null;

    public static Unit Unit() => default;

    public static Unit Unit<T>(T _) => default;
}
