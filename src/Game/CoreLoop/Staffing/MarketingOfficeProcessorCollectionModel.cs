/*
 * Creates a processor for each marketing desk in every region and passes the switch for spawning
 * on to all of them.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Staffing;

public interface IMarketingOfficeProcessorCollectionModel
{
    void SetSpawningEnabled(bool isEnabled);
}

public sealed class MarketingOfficeProcessorCollectionModel(
    IPlayableStageModel stage,
    MarketingOfficeProcessorModel.Factory factory
) : IMarketingOfficeProcessorCollectionModel, IInitializable
{
    private readonly List<IMarketingOfficeProcessorModel> _processors = [];

    /// <summary>
    /// Locked desks get a processor too, which waits for the unlocking itself. Until this has run
    /// the list is empty, so a call to SetSpawningEnabled has no effect and the processors start
    /// with spawning on.
    /// </summary>
    public void Initialize() =>
        _processors.AddRange(
            from region in stage.Regions
            from component in region.GetComponentsProvider(AreaId.MarketingOffice).Components.All
            where component.ComponentType == ComponentType.MarketingDesk
            select factory.Create(region.Id, component.Id)
        );

    public void SetSpawningEnabled(bool isEnabled) => _processors.ForEach(each => each.SetSpawningEnabled(isEnabled));
}
