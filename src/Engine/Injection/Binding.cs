using System.Diagnostics.CodeAnalysis;
using CountingHouse.Engine.Injection.Reflection;

namespace CountingHouse.Engine.Injection;

/// <summary>
/// One way of making an object, and the contracts under which it is found. Until told otherwise it
/// is found under its own type, made when first asked for, and made once.
/// </summary>
public sealed class Binding
{
    private readonly List<Type> _contracts = [];
    private readonly Func<Container, object?>? _make;
    private Dictionary<Type, Binding>? _closedForms;
    private bool _hasOwnContracts;
    private bool _isTransient;
    private bool _isMaking;

    /// <summary>Constructed by the container, with injection.</summary>
    internal Binding(Container owner, [DynamicallyAccessedMembers(Injectable.Members)] Type type)
    {
        Owner = owner;
        Type = Constructed = type;
    }

    /// <summary>Made by a method or held already.</summary>
    internal Binding(
        Container owner,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] Type type,
        Func<Container, object?> make
    )
    {
        Owner = owner;
        Type = type;
        _make = make;
    }

    internal Container Owner { get; }

    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)]
    internal Type Type { get; }

    /// <summary>The same type, for a binding that the container constructs; else null.</summary>
    [DynamicallyAccessedMembers(Injectable.Members)]
    internal Type? Constructed { get; }
    internal object? Id { get; private set; }
    internal Type? Consumer { get; private set; }
    internal Argument[] Arguments { get; private set; } = [];
    internal int Order { get; private set; }
    internal bool IsNonLazy { get; private set; }
    internal bool IsInherited { get; private set; }
    internal bool IsMade { get; private set; }
    internal object? Instance { get; private set; }
    internal bool IsConstructed => Constructed is not null;

    public Binding As<TContract>() => As(typeof(TContract));

    public Binding As(Type contract)
    {
        if (!Type.IsGenericTypeDefinition && !contract.IsAssignableFrom(Type))
            throw new InjectionException($"{Type.Readable()} cannot be bound as {contract.Readable()}.");
        DropDefaultContract();
        AddContract(contract);
        return this;
    }

    public Binding AsSelf() => As(Type);

    public Binding AsInterfaces()
    {
        DropDefaultContract();
        if (Type.IsInterface)
            AddContract(Type);
        foreach (var contract in Type.GetInterfaces())
            if (!Type.IsGenericTypeDefinition)
                AddContract(contract);
            else if (contract.GenericTypeArguments.SequenceEqual(Type.GetGenericArguments()))
                AddContract(contract.GetGenericTypeDefinition());
        return this;
    }

    public Binding AsInterfacesAndSelf() => AsInterfaces().AsSelf();

    /// <summary>A new object for everyone who asks.</summary>
    public Binding Transient()
    {
        _isTransient = true;
        return this;
    }

    /// <summary>Made when the scope is built, whether or not anything asks.</summary>
    public Binding NonLazy()
    {
        IsNonLazy = true;
        return this;
    }

    /// <summary>Found only by those who ask with this identifier.</summary>
    public Binding WithId(object id)
    {
        Id = id;
        return this;
    }

    public Binding WithArguments(params object[] arguments)
    {
        Arguments = Argument.From(arguments);
        return this;
    }

    /// <summary>Lower orders are initialised and ticked earlier, and disposed later. The default is 0.</summary>
    public Binding InOrder(int order)
    {
        Order = order;
        return this;
    }

    /// <summary>Seen only by this consumer, which prefers it to the scope's other bindings.</summary>
    public Binding OnlyFor<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Every scope below gets a copy of this binding, and so an object of its own.</summary>
    public Binding CopyIntoSubScopes()
    {
        IsInherited = true;
        return this;
    }

    internal bool Serves(Type contract) => _contracts.Contains(contract);

    internal void AddContract(Type contract)
    {
        if (Serves(contract))
            return;
        _contracts.Add(contract);
        Owner.Table.Add(contract, this);
    }

    internal void RemoveContract(Type contract)
    {
        if (_contracts.Remove(contract))
            Owner.Table.Remove(contract, this);
    }

    internal Binding Holding(object instance)
    {
        (Instance, IsMade) = (instance, true);
        return this;
    }

    internal Binding CopyInto(Container scope)
    {
        var copy = Clone(scope, Constructed);
        _contracts.ForEach(copy.AddContract);
        return copy;
    }

    /// <summary>This binding, or for an open generic one the form that fits the contract.</summary>
    internal Binding ClosedFor(Type contract)
    {
        if (Constructed is not { IsGenericTypeDefinition: true } open)
            return this;
        var closed = MadeTypes.Close(open, contract.GenericTypeArguments);
        _closedForms ??= [];
        if (!_closedForms.TryGetValue(closed, out var form))
            _closedForms[closed] = form = Clone(Owner, closed);
        return form;
    }

    internal object? Get()
    {
        if (IsMade)
        {
            Owner.InjectIfWaiting(Instance);
            return Instance;
        }

        // A transient may come round again through another object's members; the depth limit ends a true cycle.
        if (_isMaking && !_isTransient)
            throw Owner.Chain.Failure($"{Type.Readable()} depends on itself");

        _isMaking = true;
        try
        {
            if (_make is null)
                return Owner.Construct(Constructed!, Arguments, this);
            using var link = Owner.Chain.Enter(Type);
            var made = _make(Owner);
            Remember(made);
            return made;
        }
        catch
        {
            (Instance, IsMade) = (null, false);
            throw;
        }
        finally
        {
            _isMaking = false;
        }
    }

    /// <summary>Called before members are injected, so that two objects can hold each other through them.</summary>
    internal void Remember(object? instance)
    {
        if (!_isTransient)
            (Instance, IsMade) = (instance, true);
    }

    private void DropDefaultContract()
    {
        if (!_hasOwnContracts)
            RemoveContract(Type);
        _hasOwnContracts = true;
    }

    private Binding Clone(Container owner, [DynamicallyAccessedMembers(Injectable.Members)] Type? constructed)
    {
        var copy = constructed is null ? new Binding(owner, Type, _make!) : new Binding(owner, constructed);
        copy._hasOwnContracts = true;
        copy._isTransient = _isTransient;
        (copy.Id, copy.Consumer, copy.Arguments, copy.Order) = (Id, Consumer, Arguments, Order);
        (copy.IsNonLazy, copy.IsInherited) = (IsNonLazy, IsInherited);
        return copy;
    }
}
