/*
 * Keeps the live cheat containers in a dictionary keyed by their runtime class, so there is at
 * most one per class. Containers register and remove themselves, and the lookup by option name
 * searches what is held here.
 */
namespace CountingHouse.App.DebugOptions;

public interface ICheatContainerRegistrar
{
    void RegisterCheatContainer(AbstractCheatContainer container);

    /// <summary>Throws when no container of exactly that class is registered.</summary>
    AbstractCheatContainer GetCheatContainer(Type type);

    void RemoveCheatContainer(AbstractCheatContainer container);

    IEnumerable<AbstractCheatContainer> Containers { get; }
}

public sealed class CheatContainerRegistrar : ICheatContainerRegistrar
{
    private readonly Dictionary<Type, AbstractCheatContainer> _containers = [];

    /// <summary>
    /// A live view of the dictionary, not a snapshot: registering a container while enumerating it
    /// makes the enumeration throw.
    /// </summary>
    public IEnumerable<AbstractCheatContainer> Containers => _containers.Values;

    public void RegisterCheatContainer(AbstractCheatContainer container)
    {
        if (!_containers.TryAdd(container.GetType(), container))
            throw new InvalidOperationException(
                $"CheatContainer of Type: {container.GetType().FullName} was already registered"
            );
    }

    public AbstractCheatContainer GetCheatContainer(Type type) =>
        _containers.TryGetValue(type, out var container)
            ? container
            : throw new KeyNotFoundException($"No container of {type.Name} is registered.");

    public void RemoveCheatContainer(AbstractCheatContainer container)
    {
        // Comparing the instance matters: a second container of the same class, refused at
        // registration, must not evict the first one when it is removed.
        if (_containers.TryGetValue(container.GetType(), out var registered) && registered == container)
            _containers.Remove(container.GetType());
    }
}
