using System.Diagnostics.CodeAnalysis;
using CountingHouse.Engine.Injection.Reflection;

namespace CountingHouse.Engine.Injection;

/// <summary>
/// The types that a start built. How to build one is found by reflection, once for each type, which another core
/// can do first on the next start.
/// </summary>
public sealed class PlannedTypes
{
    private readonly List<string> _lines = [];
    private readonly HashSet<Type> _known = [];

    /// <summary>Off, nothing is noted: a start turns it on, and off once its bank is on screen.</summary>
    public bool IsNoting { get; set; }

    /// <summary>The name of each type, in the order in which they were first built.</summary>
    public IReadOnlyList<string> Lines => _lines;

    internal static void Note(Type type)
    {
        if (
            EngineLoop.CurrentOrNull?.Local<PlannedTypes>() is not { IsNoting: true } planned
            || !planned._known.Add(type)
        )
            return;
        // Only our own types: the names come back from a file that anyone may have edited.
        if (IsOurs(type) && type.AssemblyQualifiedName is { } name)
            planned._lines.Add(name);
    }

    /// <summary>Works out how to build each named type. Needs no engine, so any thread may do it.</summary>
    /// <remarks>Nothing is constructed. A name that is unknown, foreign or unbuildable is passed over.</remarks>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2072",
        Justification = "Only our own types are planned, and a native build keeps our assemblies whole."
    )]
    public static void PlanAhead(IEnumerable<string> lines)
    {
        // Every type of an assembly is listed to find some: all are found first, so that the list is soon let go.
        foreach (var type in Find(lines))
            try
            {
                InjectionPlan.For(type);
            }
            catch (InvalidOperationException)
            {
                // Where the game builds the type, it fails again and is reported.
            }
    }

    private static List<Type> Find(IEnumerable<string> lines)
    {
        var names = new OwnTypeNames();
        List<Type> found = [];
        foreach (var name in lines)
        {
            Type? type;
            try
            {
                type = names.Find(name);
            }
            catch (Exception exception) when (exception is ArgumentException or IOException or BadImageFormatException)
            {
                continue;
            }
            if (type is not null && IsOurs(type) && !type.ContainsGenericParameters)
                found.Add(type);
        }
        return found;
    }

    /// <summary>
    /// Lets go of every plan. Each holds its type's reflection, and with it all that planning read of the type's
    /// members. A type that is built again is planned anew.
    /// </summary>
    public static void Forget() => InjectionPlan.ForgetAll();

    private static bool IsOurs(Type type) => OwnTypeNames.IsOurs(type.Assembly);
}
