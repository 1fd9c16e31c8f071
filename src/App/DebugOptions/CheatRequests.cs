/*
 * Carries requests that name a debug option, and resolves such a name to the option a container
 * declared. A caller passes the request's name and optional container to Find, then for a value
 * runs the raw input through Convert before handing it to the option's setter. Both steps throw on
 * anything missing, ambiguous or malformed, so no setter runs with a guessed value.
 */
using System.Globalization;

namespace CountingHouse.App.DebugOptions;

public interface ICheatMethod
{
    string MethodName { get; }
    IOptional<string> ContainerName { get; }
}

public interface ICheatProperty
{
    string PropertyName { get; }
    object? Value { get; }
    IOptional<string> ContainerName { get; }
}

/// <summary>Without a container's name, the option is looked for in every container.</summary>
public sealed class CheatMethod(string methodName, string? containerName = null) : ICheatMethod
{
    public string MethodName => methodName;
    public IOptional<string> ContainerName { get; } = containerName.ToOptional();
}

public sealed class CheatProperty(string propertyName, object? value, string? containerName = null) : ICheatProperty
{
    public string PropertyName => propertyName;
    public object? Value => value;
    public IOptional<string> ContainerName { get; } = containerName.ToOptional();
}

/// <summary>Finds a declared option among the registered containers. Nothing else can be reached by name.</summary>
public static class CheatOptionLookup
{
    public static CheatOption Find(
        this ICheatContainerRegistrar registrar,
        string name,
        IOptional<string> container,
        bool isAction
    )
    {
        var containers = registrar.Containers;
        if (container.TryGetValue(out var containerName))
        {
            // The name compared is the class's own, such as "GameWorldCheatContainer", and not the
            // title shown for it. An unknown container is reported here, apart from an unknown
            // option below.
            containers = containers.Where(container => container.GetType().Name == containerName).ToList();
            if (!containers.Any())
                throw new KeyNotFoundException($"No container {containerName} is registered.");
        }
        // An action and a value may share a name, since isAction tells them apart. Two matches of
        // the same sort are refused, because taking the first would make the result depend on
        // registration order.
        var matches = containers
            .SelectMany(container => container.Options)
            .Where(option => option.Name == name && option.IsAction == isAction)
            .ToList();
        return matches.Count switch
        {
            1 => matches[0],
            0 => throw new KeyNotFoundException($"No {(isAction ? "action" : "value")} {name} is registered."),
            _ => throw new InvalidOperationException($"{name} is in more than one container: name the container."),
        };
    }

    /// <summary>Text in the invariant culture; an enumeration by its exact name or by its number.</summary>
    public static object Convert(CheatOption option, object? value)
    {
        // Null becomes empty text, which a string option accepts and the other types reject. The
        // option must be a value: an action declares no ValueType, and the next line relies on
        // one.
        var text = System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        var type = option.ValueType!;
        if (type.IsEnum)
        {
            // Numbers are tried first, and only defined ones pass: for CheatOptionKind, "2" gives
            // DecimalNumber and "9" throws.
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                return Enum.IsDefined(type, Enum.ToObject(type, number))
                    ? Enum.ToObject(type, number)
                    : throw new FormatException($"{text} is no {type.Name}.");
            // Enum.Parse alone would also take a comma-separated list or surrounding spaces;
            // requiring a listed name keeps the match exact, case included.
            return Enum.GetNames(type).Contains(text)
                ? Enum.Parse(type, text)
                : throw new FormatException($"{text} is no {type.Name}.");
        }
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag)
                ? flag
                : throw new FormatException($"{text} is not true or false.");
        const NumberStyles whole = NumberStyles.AllowLeadingSign;
        // Float allows a decimal point and an exponent but no thousands separator, so "1,5" is
        // refused and not read as 15.
        const NumberStyles real = NumberStyles.Float;
        var invariant = CultureInfo.InvariantCulture;
        // Each arm boxes its own type, which the setter needs: it casts the object straight to T,
        // and a boxed int cannot be unboxed as a long. The IsFinite checks refuse "NaN" and
        // overflow, as "1e39" parses to infinity for a float.
        object? parsed = type switch
        {
            _ when type == typeof(int) => int.TryParse(text, whole, invariant, out var i) ? i : null,
            _ when type == typeof(long) => long.TryParse(text, whole, invariant, out var l) ? l : null,
            _ when type == typeof(double) => double.TryParse(text, real, invariant, out var d) && double.IsFinite(d)
                ? d
                : null,
            _ when type == typeof(float) => float.TryParse(text, real, invariant, out var f) && float.IsFinite(f)
                ? f
                : null,
            _ => null,
        };
        return parsed ?? throw new FormatException($"{text} is no {type.Name}.");
    }
}
