using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace CountingHouse.Engine.Injection.Reflection;

/// <summary>
/// Finds types by the names that a start wrote down. An assembly asked for a type by its name keeps that type for
/// good in a native build, and with it every member that was ever read of it: for the hundreds of types that a start
/// plans, megabytes. Our own types are looked up among those that their assembly lists instead, which are let go
/// once nothing uses them. One instance serves one thread.
/// </summary>
public sealed class OwnTypeNames
{
    private readonly Dictionary<Assembly, Dictionary<string, Type>> _listed = [];

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2057",
        Justification = "Only our own types are looked up, and a native build keeps our assemblies whole."
    )]
    public Type? Find(string name) =>
        Type.GetType(name, assemblyResolver: null, typeResolver: Find, throwOnError: false);

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "Only our own types are looked up, and a native build keeps our assemblies whole."
    )]
    private Type? Find(Assembly? assembly, string name, bool ignoreCase)
    {
        if (assembly is null)
            return null;
        // The runtime's own types, which generic arguments may name, are kept in any case.
        if (!IsOurs(assembly))
            return assembly.GetType(name, throwOnError: false, ignoreCase);
        if (!_listed.TryGetValue(assembly, out var types))
            _listed[assembly] = types = Listed(assembly)
                .Where(type => type.FullName is not null)
                .ToDictionary(type => type.FullName!, StringComparer.Ordinal);
        return types.GetValueOrDefault(name);
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "Only our own types are listed, and a native build keeps our assemblies whole."
    )]
    private static IEnumerable<Type> Listed(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    // The assembly keeps its full name, where it builds a new AssemblyName at each call of GetName.
    public static bool IsOurs(Assembly assembly) =>
        assembly.FullName?.StartsWith("CountingHouse.", StringComparison.Ordinal) == true;
}
