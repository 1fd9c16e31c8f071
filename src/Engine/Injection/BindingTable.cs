/*
 * Indexes a scope's bindings by contract, beside the plain list of them all. Add and Remove touch
 * only the index: the container itself appends to All, so a binding that loses its last contract
 * stays listed there.
 */
namespace CountingHouse.Engine.Injection;

/// <summary>The bindings of one scope, in binding order and by contract.</summary>
internal sealed class BindingTable
{
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private bool _hasOpenGenerics;

    public List<Binding> All { get; } = [];

    public void Add(Type contract, Binding binding)
    {
        if (!_byContract.TryGetValue(contract, out var bindings))
            _byContract[contract] = bindings = [];
        bindings.Add(binding);
        // Only a shortcut that spares For a second lookup; it stays set after removals, which
        // costs time but changes no result.
        _hasOpenGenerics |= contract.IsGenericTypeDefinition;
    }

    public void Remove(Type contract, Binding binding)
    {
        if (_byContract.TryGetValue(contract, out var bindings) && bindings.Remove(binding) && bindings.Count == 0)
            _byContract.Remove(contract);
    }

    public void Clear()
    {
        All.Clear();
        _byContract.Clear();
    }

    /// <summary>
    /// An exact contract hides the open form entirely. The list returned is the live one, so copy
    /// it before removing contracts while looping.
    /// </summary>
    public List<Binding>? For(Type contract)
    {
        if (_byContract.TryGetValue(contract, out var bindings))
            return bindings;
        return _hasOpenGenerics && contract.IsGenericType
            ? _byContract.GetValueOrDefault(contract.GetGenericTypeDefinition())
            : null;
    }

    /// <summary>The bindings of a life-cycle contract in execution order, whatever their identifiers.</summary>
    public Binding[] InOrder<TContract>() => [.. (For(typeof(TContract)) ?? []).OrderBy(binding => binding.Order)];
}
