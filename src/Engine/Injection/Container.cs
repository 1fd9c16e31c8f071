using System.Diagnostics.CodeAnalysis;
using CountingHouse.Engine.Injection.Reflection;

namespace CountingHouse.Engine.Injection;

/// <summary>
/// One scope of bindings. It resolves from itself first and then from its parents; an object's own
/// dependencies come from the scope that holds its binding.
/// </summary>
public sealed partial class Container
{
    public Container(string name = "root", bool isValidating = false)
    {
        Name = name;
        IsValidating = isValidating;
        Chain = new ResolveChain();
        BindInstance(this);
    }

    private Container(string name, Container parent)
    {
        Name = name;
        Parent = parent;
        IsValidating = parent.IsValidating;
        Chain = parent.Chain;
        BindInstance(this);
        foreach (var binding in parent.Table.All)
            if (binding.IsInherited)
                Table.All.Add(binding.CopyInto(this));
    }

    public string Name { get; }

    public Container? Parent { get; }

    /// <summary>The bindings are only being checked: installers must cause no side effects.</summary>
    public bool IsValidating { get; }

    internal BindingTable Table { get; } = new();

    /// <summary>The installers that ran on this scope, in the order in which they began, each with the one that ran it.</summary>
    public IReadOnlyList<(Type Installer, Type? By)> Installed => _installed;

    private readonly List<(Type Installer, Type? By)> _installed = [];

    private readonly Stack<Type> _installing = new();

    internal ResolveChain Chain { get; }

    /// <summary>What this scope's own bindings have made so far, each once.</summary>
    public IEnumerable<object> Made =>
        Table
            .All.Where(binding => binding.Owner == this && binding.IsMade && binding.Instance is not null)
            .Select(binding => binding.Instance!)
            .Distinct(ReferenceEqualityComparer.Instance);

    /// <summary>Raised once, after everything that the scope made has been disposed.</summary>
    public event Action? Ended;

    internal void End()
    {
        var ended = Ended;
        Ended = null;
        ended?.Invoke();
    }

    public Container CreateChild(string name = "child") => new(name, this);

    public Binding Bind<[DynamicallyAccessedMembers(Injectable.Members)] TConcrete>() => Bind(typeof(TConcrete));

    public Binding Bind<TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>()
        where TConcrete : TContract => Bind<TConcrete>().As<TContract>();

    /// <summary>Takes open generic types too.</summary>
    public Binding Bind([DynamicallyAccessedMembers(Injectable.Members)] Type concrete) =>
        concrete.IsAbstract
            ? throw new InjectionException($"{concrete.Readable()} cannot be constructed: bind a class as it.")
            : Add(new Binding(this, concrete));

    /// <summary>The instance is handed out as it is, without injection.</summary>
    public Binding BindInstance<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>(T instance)
        where T : notnull
    {
        ArgumentNullException.ThrowIfNull(instance);
        var binding = new Binding(this, typeof(T) == typeof(object) ? TypeOf(instance) : typeof(T), _ => instance);
        return Add(binding.Holding(instance));

        [UnconditionalSuppressMessage(
            "Trimming",
            "IL2073",
            Justification = "The instance exists: its type keeps every interface that anything casts to or calls."
        )]
        [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)]
        static Type TypeOf(object instance) => instance.GetType();
    }

    public Binding BindMethod<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>(
        Func<Container, T> make
    ) => Add(new Binding(this, typeof(T), scope => make(scope)));

    public Binding BindGetter<TSource, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>(
        Func<TSource, T> get
    ) => BindMethod(scope => get(scope.Resolve<TSource>()));

    /// <summary>Takes the contract away from this scope's bindings; their other contracts stay.</summary>
    public void Unbind<TContract>()
    {
        foreach (var binding in Table.For(typeof(TContract))?.ToArray() ?? [])
            binding.RemoveContract(typeof(TContract));
    }

    public Binding Rebind<TContract, [DynamicallyAccessedMembers(Injectable.Members)] TConcrete>()
        where TConcrete : TContract
    {
        Unbind<TContract>();
        return Bind<TContract, TConcrete>();
    }

    public void UnbindAll() => Table.Clear();

    /// <summary>Constructs the installer with injection and runs it on this scope.</summary>
    public void Install<[DynamicallyAccessedMembers(Injectable.Members)] TInstaller>(params object[] arguments)
        where TInstaller : Installer => Instantiate<TInstaller>(arguments).InstallInto(this);

    public void Install(Installer installer)
    {
        InjectInto(installer);
        installer.InstallInto(this);
    }

    internal void Run(Installer installer)
    {
        var type = installer.GetType();
        _installed.Add((type, _installing.TryPeek(out var by) ? by : null));
        _installing.Push(type);
        try
        {
            installer.InstallBindings();
        }
        finally
        {
            _installing.Pop();
        }
    }

    private Binding Add(Binding binding)
    {
        Table.All.Add(binding);
        binding.AddContract(binding.Type);
        return binding;
    }
}
