/*
 * Works out by reflection how a type is built and injected, and caches the result per type. For
 * returns the plan, whose one flat Dependencies array holds the constructor's parameters first and
 * then the needs of each Step. A user fills an array of values parallel to it, through Assign for
 * explicit arguments, constructs with the leading values, and applies the steps in order, each to
 * its own slice. Both caches are static and concurrent, so plans can be made on several threads.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace CountingHouse.Engine.Injection.Reflection;

/// <summary>How one type is constructed and injected, worked out once.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so the constructor below walks the ancestors
    /// itself; this also reaches their private members, which a derived type does not show.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    // Most types share their ancestors, and reading a type's members makes a lot of garbage in a native build.
    private static readonly ConcurrentDictionary<Type, Marked> Ancestors = new();

    private InjectionPlan([DynamicallyAccessedMembers(Injectable.Members)] Type type)
    {
        List<Dependency> dependencies = [];
        if (ChooseConstructor(type) is { } constructor)
        {
            Constructor = ConstructorInvoker.Create(constructor);
            dependencies.AddRange(constructor.GetParameters().Select(Dependency.Of));
        }
        // Zero when there is no constructor to call, as for an abstract type; the steps then start
        // at index 0.
        ConstructorArity = dependencies.Count;

        // Each type's own members, the eldest type first.
        List<Marked> lineage = [Marked.Of(type)];
        // Inserting at the front puts object first and the type itself last. Only ancestors go
        // through the cache.
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
            lineage.Insert(0, MarkedBy(ancestor));

        List<Step> steps = [];
        // Records where a step's values lie. After a constructor with two parameters, the first
        // marked field gets First 2 and Count 1, and the next step starts at 3.
        void AddStep(Setter apply, params IEnumerable<Dependency> needs)
        {
            var first = dependencies.Count;
            dependencies.AddRange(needs);
            steps.Add(new Step(first, dependencies.Count - first, apply));
        }

        // Every field is set before any method runs, so a base class's method may call an override.
        foreach (var (field, mark) in lineage.SelectMany(owner => owner.Fields))
            AddStep(
                (target, values) =>
                {
                    // A null value leaves the field as the constructor or its initialiser set it.
                    // Properties and methods differ: they are invoked with the null.
                    if (values[0] is { } value)
                        field.SetValue(target, value);
                },
                new Dependency(field.FieldType, mark.Id, mark.Optional)
            );

        // A missing setter throws here, while planning, so no plan is cached and each later
        // request for the type fails again.
        foreach (var (property, mark) in lineage.SelectMany(owner => owner.Properties))
            AddStep(
                Call(
                    property.SetMethod
                        ?? throw new InjectionException(
                            $"{type.Readable()}.{property.Name} is marked for injection but has no setter."
                        )
                ),
                new Dependency(property.PropertyType, mark.Id, mark.Optional)
            );

        // An override shares its base definition with the method it overrides, so only the eldest
        // is kept. Invoking that one still dispatches to the override, which thus runs once, in
        // the base's place.
        var methods = lineage
            .SelectMany(owner => owner.Methods)
            .DistinctBy(method => method.GetBaseDefinition().MethodHandle);
        foreach (var method in methods)
            AddStep(Call(method), method.GetParameters().Select(Dependency.Of));

        Dependencies = [.. dependencies];
        Steps = [.. steps];
    }

    /// <summary>
    /// Takes exactly the step's own values, not the whole array: a field setter reads index 0, and
    /// an invoker expects one value per parameter.
    /// </summary>
    public delegate void Setter(object target, Span<object?> values);

    public static void ForgetAll()
    {
        Plans.Clear();
        Ancestors.Clear();
    }

    public ConstructorInvoker? Constructor { get; }

    /// <summary>How many of the leading <see cref="Dependencies"/> belong to the constructor.</summary>
    public int ConstructorArity { get; }

    public Dependency[] Dependencies { get; }

    public Step[] Steps { get; }

    public static InjectionPlan For([DynamicallyAccessedMembers(Injectable.Members)] Type type)
    {
        // Noted even when the plan is cached, since PlanAhead may have made it before the type was
        // first built.
        PlannedTypes.Note(type);
        // Two threads may both build a plan for a new type; GetOrAdd keeps one and returns it to
        // both.
        return Plans.TryGetValue(type, out var plan) ? plan : Plans.GetOrAdd(type, new InjectionPlan(type));
    }

    /// <summary>
    /// Hands each argument to the first free dependency of its very type, then the rest to the first
    /// that can hold them. Returns an argument that nothing takes, if there is one.
    /// </summary>
    public Argument? Assign(ReadOnlySpan<Argument> arguments, int first, Span<object?> values, Span<bool> given)
    {
        // Both values and given are indexed like Dependencies and must be as long. Entries already
        // marked in given are left alone, as are those before first.
        Span<bool> placed = stackalloc bool[arguments.Length];
        // With dependencies IDesk and Desk and one Desk argument, pass 0 fills the second by exact
        // type. A single assignability pass would have put it in the first.
        for (var pass = 0; pass < 2; pass++)
        for (var a = 0; a < arguments.Length; a++)
        for (var d = first; d < Dependencies.Length && !placed[a]; d++)
        {
            var wanted = Dependencies[d].Type;
            var fits = pass == 0 ? wanted == arguments[a].Type : wanted.IsAssignableFrom(arguments[a].Type);
            if (!fits || given[d])
                continue;
            values[d] = arguments[a].Value;
            given[d] = placed[a] = true;
        }

        var left = placed.IndexOf(false);
        return left < 0 ? null : arguments[left];
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "Our base types are kept whole in a native build; the runtime's declare nothing to inject."
    )]
    private static Marked MarkedBy(Type ancestor) => Ancestors.GetOrAdd(ancestor, Marked.Of);

    private static Setter Call(MethodInfo method)
    {
        var invoker = MethodInvoker.Create(method);
        return (target, values) => invoker.Invoke(target, values);
    }

    private static ConstructorInfo? ChooseConstructor([DynamicallyAccessedMembers(Injectable.Members)] Type type)
    {
        if (type.IsAbstract)
            return null;
        // Most types have one, and weighing it would only read its attributes and parameters for nothing.
        var constructors = type.GetConstructors(Declared);
        // A marked constructor wins, then a public one, then the one with most parameters. A
        // public one taking an int beats a private one taking two values, unless the private one
        // is marked.
        return constructors.Length == 1
            ? constructors[0]
            : constructors
                .OrderByDescending(constructor => constructor.IsDefined(typeof(InjectAttribute)))
                .ThenByDescending(constructor => constructor.IsPublic)
                .ThenByDescending(constructor => constructor.GetParameters().Length)
                .FirstOrDefault();
    }

    public readonly record struct Step(int First, int Count, Setter Apply);

    /// <summary>The members that one type itself declares for injection.</summary>
    private sealed record Marked(
        (FieldInfo Field, InjectAttribute Mark)[] Fields,
        (PropertyInfo Property, InjectAttribute Mark)[] Properties,
        MethodInfo[] Methods
    )
    {
        /// <summary>
        /// The method check also looks at inherited marks, so an override of a marked method is
        /// listed for its own type too; the plan's DistinctBy drops the repeat.
        /// </summary>
        [UnconditionalSuppressMessage(
            "Trimming",
            "IL2070",
            Justification = "Our base types are kept whole in a native build; the runtime's declare nothing to inject."
        )]
        public static Marked Of(Type type) =>
            new(
                [
                    .. type.GetFields(Declared)
                        .Where(field => field.IsDefined(typeof(InjectAttribute), inherit: false))
                        .Select(field => (field, field.GetCustomAttribute<InjectAttribute>()!)),
                ],
                [
                    .. type.GetProperties(Declared)
                        .Where(property => property.IsDefined(typeof(InjectAttribute), inherit: false))
                        .Select(property => (property, property.GetCustomAttribute<InjectAttribute>(inherit: false)!)),
                ],
                [
                    .. type.GetMethods(Declared)
                        .Where(method => method.Name == "Inject" || method.IsDefined(typeof(InjectAttribute))),
                ]
            );
    }
}
