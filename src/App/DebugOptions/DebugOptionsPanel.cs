/*
 * Holds the containers shown by the debug options panel in a reactive collection, so that a view
 * can follow them as they join and leave. Containers add themselves on injection and remove
 * themselves through their disposer.
 */
namespace CountingHouse.App.DebugOptions;

/// <summary>The containers that the debug options panel lists, in the order they joined it.</summary>
public interface IDebugOptionsPanel
{
    IReadOnlyReactiveCollection<AbstractCheatContainer> Containers { get; }

    void AddContainer(AbstractCheatContainer container);

    void RemoveContainer(AbstractCheatContainer container);
}

public sealed class DebugOptionsPanel : IDebugOptionsPanel, IDisposable
{
    private readonly ReactiveCollection<AbstractCheatContainer> _containers = [];

    public IReadOnlyReactiveCollection<AbstractCheatContainer> Containers => _containers;

    public void AddContainer(AbstractCheatContainer container)
    {
        // Joining twice keeps the first position, so one removal is enough to take the container
        // off the list.
        if (!_containers.Contains(container))
            _containers.Add(container);
    }

    public void RemoveContainer(AbstractCheatContainer container) => _containers.Remove(container);

    public void Dispose() => _containers.Dispose();
}
