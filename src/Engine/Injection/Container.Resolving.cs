/*
 * Turns contracts into objects. Find picks one binding, FindAll gathers every match, and Supply
 * falls back from a binding to a list, a lazy value or an optional fallback. Build does the
 * construction and injection: it matches arguments to the type's plan, asks Supply for the rest,
 * and so recurses through Binding.Get into Construct. The chain, shared by parent and child
 * scopes, is entered around each build so that failures can describe the path that led to them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using CountingHouse.Engine.Injection.Reflection;

namespace CountingHouse.Engine.Injection;

public sealed partial class Container
{
    public T Resolve<T>(object? id = null) => (T)Resolve(typeof(T), id)!;

    /// <summary>
    /// An unbound contract goes through Supply, so an array or lazy type can be assembled here
    /// without a binding of its own; anything else ends in the Missing failure.
    /// </summary>
    public object? Resolve(Type contract, object? id = null) =>
        Find(contract, id, consumer: null) is { } binding
            ? binding.Get()
            : Supply(new Dependency(contract, id), consumer: null);

    /// <summary>
    /// Null means that no binding was found. An ambiguous contract or a failure while making the
    /// object still throws, and unbound lists and lazy values are not assembled.
    /// </summary>
    public T? TryResolve<T>(object? id = null)
        where T : class => (T?)Find(typeof(T), id, consumer: null)?.Get();

    /// <summary>Everything bound as the contract: nearest scope first, in binding order within each.</summary>
    public IReadOnlyList<T> ResolveAll<T>(object? id = null) =>
        (T[])Collect(new Dependency(typeof(T[]), id), consumer: null);

    /// <summary>
    /// Lets lists and lazy values of a value type be injected. Their code is not shared with other types', and so it
    /// is compiled in here, where a native build sees it.
    /// </summary>
    public static void AllowListsOf<T>()
        where T : struct => MadeTypes.Allow<T>();

    public bool HasBinding<T>(object? id = null) => HasBinding(typeof(T), id);

    /// <summary>
    /// Two rival bindings count as bound here, where Resolve would throw. Bindings limited to a
    /// consumer do not count, as no consumer is given.
    /// </summary>
    public bool HasBinding(Type contract, object? id = null) => FindAll(contract, id, consumer: null).Any();

    /// <summary>Constructs and injects a type, bound or not. The arguments fill dependencies by type.</summary>
    public T Instantiate<[DynamicallyAccessedMembers(Injectable.Members)] T>(params object[] arguments) =>
        InstantiateWith<T>(Argument.From(arguments));

    /// <summary>
    /// With no binding to remember the result, each call makes a new object, even of a type that is
    /// bound.
    /// </summary>
    public T InstantiateWith<[DynamicallyAccessedMembers(Injectable.Members)] T>(
        params ReadOnlySpan<Argument> arguments
    ) => (T)Construct(typeof(T), arguments, binding: null);

    /// <summary>Fills the fields and calls the injection methods of an object that exists already.</summary>
    public void InjectInto(object target, params ReadOnlySpan<Argument> arguments) =>
        Build(TypeOf(target), target, arguments, binding: null);

    /// <summary>Only these are injected where they stand: their types keep what injection reads.</summary>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2073",
        Justification = "The three are marked with what injection reads, which the mark keeps on every subclass."
    )]
    [return: DynamicallyAccessedMembers(Injectable.Members)]
    private static Type TypeOf(object target)
    {
        if (target is Component component)
            return component.GetType();
        if (target is Node node)
            return node.GetType();
        if (target is Installer installer)
            return installer.GetType();
        throw new InjectionException(
            $"{target.GetType().Readable()} cannot be injected in place: only nodes, components and installers are."
        );
    }

    internal object Construct(
        [DynamicallyAccessedMembers(Injectable.Members)] Type type,
        ReadOnlySpan<Argument> arguments,
        Binding? binding
    ) => Build(type, target: null, arguments, binding);

    /// <summary>
    /// The nearest scope with a match wins, and parents are not consulted for rivals. A scope whose
    /// bindings all fail to match is passed over.
    /// </summary>
    internal Binding? Find(Type contract, object? id, Type? consumer)
    {
        for (var scope = this; scope is not null; scope = scope.Parent)
        {
            if (scope.Table.For(contract) is not { } bindings)
                continue;

            Binding? best = null;
            Binding? rival = null;
            foreach (var binding in bindings)
            {
                if (!Matches(binding, id, consumer))
                    continue;
                // A consumer's own binding replaces a general one and clears any rivalry among
                // general ones. With two general bindings and one for the consumer, the last is
                // chosen in whatever order they come; two for the same consumer are ambiguous.
                if (best is null || (best.Consumer is null && binding.Consumer is not null))
                    (best, rival) = (binding, null);
                else if ((best.Consumer is null) == (binding.Consumer is null))
                    rival = binding;
            }

            if (rival is not null)
                throw Chain.Failure(
                    $"{Describe(contract, id)} is bound to both {best!.Type.Readable()} and {rival.Type.Readable()} in scope {scope.Name}"
                );
            if (best is not null)
                return best.ClosedFor(contract);
        }
        return null;
    }

    internal InjectionException Missing(Type contract, object? id) =>
        Chain.Failure($"Nothing is bound as {Describe(contract, id)} in scope {Name} or above");

    internal InjectionException Unwanted(Type type, Argument argument) =>
        Chain.Failure($"{type.Readable()} takes no further argument of type {argument.Type.Readable()}");

    /// <summary>
    /// Ids must be equal, so asking without an id does not find a binding that has one. A null
    /// consumer matches only unrestricted bindings, since IsAssignableFrom(null) is false.
    /// </summary>
    private static bool Matches(Binding binding, object? id, Type? consumer) =>
        Equals(binding.Id, id) && (binding.Consumer is null || binding.Consumer.IsAssignableFrom(consumer));

    private static string Describe(Type contract, object? id) =>
        id is null ? contract.Readable() : $"{contract.Readable()} with id {id}";

    /// <summary>
    /// Constructs when target is null, otherwise only injects members into the target. Dependencies
    /// lie in one array, the constructor's first, and values and given run parallel to it.
    /// </summary>
    private object Build(
        [DynamicallyAccessedMembers(Injectable.Members)] Type type,
        object? target,
        ReadOnlySpan<Argument> arguments,
        Binding? binding
    )
    {
        var plan = InjectionPlan.For(type);
        if (target is not null && plan.Steps.Length == 0 && arguments.IsEmpty)
            return target;

        var count = plan.Dependencies.Length;
        var onStack = new InlineArray16<object?>();
        Span<object?> values = count <= 16 ? onStack[..count] : new object?[count];
        Span<bool> given = stackalloc bool[count];
        // An existing target is past its constructor, so matching starts after those dependencies.
        // An argument that fits nowhere is an error rather than being ignored.
        if (plan.Assign(arguments, target is null ? 0 : plan.ConstructorArity, values, given) is { } unwanted)
            throw Unwanted(type, unwanted);

        using var link = Chain.Enter(type);
        if (target is null)
        {
            var constructor = plan.Constructor ?? throw Chain.Failure($"{type.Readable()} cannot be constructed");
            target = constructor.Invoke(Fill(values, given, 0, plan.ConstructorArity));
            // Must come before the steps: if A and B hold each other through members, B's request
            // for A then gets this instance, still partly injected, instead of a circular
            // dependency failure.
            binding?.Remember(target);
        }
        // Each step's values are resolved just before it is applied. Resolving them all before
        // construction would defeat the early remembering above.
        foreach (var step in plan.Steps)
            step.Apply(target, Fill(values, given, step.First, step.Count));
        return target;

        // Resolves only the slots that no argument filled, so a given null is kept. With a
        // constructor arity of 2, the constructor uses slots 0 and 1, and the first step's slots
        // start at 2.
        Span<object?> Fill(Span<object?> values, scoped ReadOnlySpan<bool> given, int first, int count)
        {
            for (var i = first; i < first + count; i++)
                if (!given[i])
                    values[i] = Supply(plan.Dependencies[i], type);
            return values.Slice(first, count);
        }
    }

    /// <summary>
    /// A binding of the list or lazy type itself is preferred to one assembled here. The fallback
    /// is used only when nothing is bound; a binding that fails still throws.
    /// </summary>
    private object? Supply(Dependency dependency, Type? consumer)
    {
        if (Find(dependency.Type, dependency.Id, consumer) is { } binding)
            return binding.Get();
        if (dependency.ListOf is not null)
            return Collect(dependency, consumer);
        if (dependency.LazyOf is not null)
            return Defer(dependency, consumer);
        return dependency.IsOptional ? dependency.Fallback : throw Missing(dependency.Type, dependency.Id);
    }

    private IEnumerable<Binding> FindAll(Type contract, object? id, Type? consumer)
    {
        for (var scope = this; scope is not null; scope = scope.Parent)
            foreach (var binding in scope.Table.For(contract) ?? [])
                if (Matches(binding, id, consumer))
                    yield return binding.ClosedFor(contract);
    }

    /// <summary>
    /// The matches are copied before any is made, because making one may add bindings, and changing
    /// a list breaks its enumeration. No matches give an empty list, not a failure.
    /// </summary>
    private object Collect(Dependency dependency, Type? consumer)
    {
        var element = MadeTypes.Of(dependency.ListOf!);
        var bindings = FindAll(dependency.ListOf!, dependency.Id, consumer).ToList();
        var items = element.NewArray(bindings.Count);
        for (var i = 0; i < bindings.Count; i++)
            items.SetValue(bindings[i].Get(), i);
        return dependency.Type.IsArray ? items : element.NewList(items);
    }

    /// <summary>
    /// Lookup waits until the value is first read, so a missing binding fails then. The consumer is
    /// captured so that bindings meant only for it still match.
    /// </summary>
    private object Defer(Dependency dependency, Type? consumer)
    {
        var inner = new Dependency(dependency.LazyOf!, dependency.Id, dependency.IsOptional);
        return MadeTypes.Of(inner.Type).NewLazy(() => Supply(inner, consumer));
    }
}
