using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Injection.Reflection;

/// <summary>
/// The generic types that the container closes as it runs, over types that it reads from constructors and fields.
/// Over classes and interfaces their code is shared, which a native build holds. Over a value type the code must be
/// compiled in ahead, and so, in every build alike, only a list or lazy value that was allowed is made over one.
/// </summary>
internal static class MadeTypes
{
    private const string Shared =
        "Closed over classes and interfaces only (checked first), whose code is shared; the open types are ours, "
        + "kept whole.";

    private static readonly ConcurrentDictionary<Type, Element> Elements = new();

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Shared)]
    [UnconditionalSuppressMessage("Trimming", "IL2055", Justification = Shared)]
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = Shared)]
    [return: DynamicallyAccessedMembers(Injectable.Members)]
    public static Type Close([DynamicallyAccessedMembers(Injectable.Members)] Type open, Type[] arguments)
    {
        // Over a value type the code would have to be there ahead, which nothing in the game needs.
        if (arguments.FirstOrDefault(type => type.IsValueType) is { } value)
            throw new InjectionException(
                $"{open.Readable()} is closed over classes and interfaces only, not {value.Readable()}."
            );
        return open.MakeGenericType(arguments);
    }

    /// <summary>Makes arrays, lists and lazy values of one element type, without reflection once found.</summary>
    public static Element Of(Type element) => Elements.GetOrAdd(element, Find);

    public static void Allow<T>()
        where T : struct => Elements.TryAdd(typeof(T), new Element<T>());

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Shared)]
    [UnconditionalSuppressMessage("Trimming", "IL2055", Justification = Shared)]
    [UnconditionalSuppressMessage("Trimming", "IL2071", Justification = Shared)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Shared)]
    private static Element Find(Type element)
    {
        RefuseValueType(element);
        return (Element)Activator.CreateInstance(typeof(Element<>).MakeGenericType(element))!;
    }

    private static void RefuseValueType(Type type)
    {
        if (type.IsValueType)
            throw new InjectionException(
                $"Lists and lazy values of {type.Readable()} are made only once Container.AllowListsOf<{type.Readable()}>() "
                    + "has compiled them in."
            );
    }

    internal abstract class Element
    {
        public abstract Array NewArray(int length);

        public abstract object NewList(Array items);

        public abstract object NewLazy(Func<object?> supply);
    }

    private sealed class Element<
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T
    > : Element
    {
        public override Array NewArray(int length) => new T[length];

        public override object NewList(Array items) => new List<T>((T[])items);

        public override object NewLazy(Func<object?> supply) =>
            new Lazy<T>(() => (T)supply()!, LazyThreadSafetyMode.PublicationOnly);
    }
}
