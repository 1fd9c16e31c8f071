/*
 * Wraps a component's save record, exposing its level as a reactive property with a setter that
 * writes back into the record.
 */
namespace CountingHouse.Game.CoreLoop.Components;

public interface IComponentPersistence
{
    int Id { get; }
    IReactiveProperty<int> Level { get; }
}

public sealed class ComponentPersistence(ComponentSavegame record, IDisposer disposer) : IComponentPersistence
{
    public int Id => record.Id;
    public IReactiveProperty<int> Level { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(record.Level, level => record.Level = level, disposer);
}
