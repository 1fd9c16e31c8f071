namespace CountingHouse.Engine.Injection;

/// <summary>A run-time argument. It carries its type so that null can be matched too.</summary>
public readonly record struct Argument(Type Type, object? Value)
{
    public static Argument Of<T>(T value) => new(typeof(T), value);

    internal static Argument[] From(object[] values) =>
        Array.ConvertAll(
            values,
            value =>
                value switch
                {
                    Argument typed => typed,
                    null => throw new InjectionException(
                        "A null argument has no type: pass it as Argument.Of<T>(null)."
                    ),
                    _ => new Argument(value.GetType(), value),
                }
        );
}
