/*
 * Builds a completion model for every area that the enum iterator yields, once and up front, and
 * leaves ending them to the disposer passed in.
 */
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.World.Stages;

public interface IAreaCompletionCollectionModel
{
    IReadOnlyCollection<IAreaCompletionModel> All { get; }
    IAreaCompletionModel GetByAreaId(AreaId area);
}

public sealed class AreaCompletionCollectionModel(IPlayableStageModel stage, IDisposer disposer)
    : IAreaCompletionCollectionModel
{
    private readonly Dictionary<AreaId, AreaCompletionModel> _areas = EnumHelper<AreaId>.Iterator.ToDictionary(
        area => area,
        area => new AreaCompletionModel(area, stage).AddTo(disposer)
    );

    public IReadOnlyCollection<IAreaCompletionModel> All => _areas.Values;

    /// <summary>
    /// Throws KeyNotFoundException for a value that the enum iterator did not yield.
    /// </summary>
    public IAreaCompletionModel GetByAreaId(AreaId area) => _areas[area];
}
