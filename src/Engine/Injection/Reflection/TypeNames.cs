namespace CountingHouse.Engine.Injection.Reflection;

internal static class TypeNames
{
    /// <summary>The name as it is written in code: <c>Desk.Factory</c>, <c>IPool&lt;Coin&gt;</c>.</summary>
    public static string Readable(this Type type)
    {
        var name = type.Name.Split('`')[0];
        if (type.IsNested && !type.IsGenericParameter)
            name = $"{type.DeclaringType!.Name.Split('`')[0]}.{name}";
        return type.IsGenericType ? $"{name}<{string.Join(", ", type.GetGenericArguments().Select(Readable))}>" : name;
    }
}
