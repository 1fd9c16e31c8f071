using System.Reflection;

namespace CountingHouse.Engine.Injection.Reflection;

/// <summary>One parameter, field or property that the container has to fill.</summary>
internal sealed record Dependency(Type Type, object? Id = null, bool IsOptional = false, object? Fallback = null)
{
    private static readonly Type[] ListTypes =
    [
        typeof(List<>),
        typeof(IList<>),
        typeof(IReadOnlyList<>),
        typeof(ICollection<>),
        typeof(IReadOnlyCollection<>),
        typeof(IEnumerable<>),
    ];

    /// <summary>The element type, if this can be served by all the bindings of one contract.</summary>
    public Type? ListOf { get; } =
        Type.IsArray ? Type.GetElementType()
        : Type.IsGenericType && ListTypes.Contains(Type.GetGenericTypeDefinition()) ? Type.GenericTypeArguments[0]
        : null;

    public Type? LazyOf { get; } =
        Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(Lazy<>) ? Type.GenericTypeArguments[0] : null;

    public static Dependency Of(ParameterInfo parameter)
    {
        var mark = parameter.GetCustomAttribute<InjectAttribute>();
        return parameter.HasDefaultValue
            ? new(parameter.ParameterType, mark?.Id, IsOptional: true, parameter.DefaultValue)
            : new(parameter.ParameterType, mark?.Id, mark?.Optional ?? false);
    }
}
