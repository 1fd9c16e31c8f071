/*
 * Registers the models and factories that make up the core loop. The chain runs from stage and
 * region down to areas, then to component collections, and then to each component's upgrade and
 * effect models. A factory that takes another one in its constructor, as PlayableAreaFactory does,
 * depends on that one being bound too.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;

namespace CountingHouse.Game.CoreLoop;

public sealed class CoreLoopInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<PlayableRegionModel.Factory>();
        // Marked NonLazy, unlike the other bindings here, so the stage is not left waiting for its
        // first request.
        Bind<PlayableStageModel>().AsInterfaces().NonLazy();
        Bind<PlayableRegionSelectionModel>().AsInterfaces();
        Bind<PlayableAreaSelectionModel>().AsInterfaces();
        Bind<AreaComponentsProviderResolver>().AsInterfaces();
        Bind<PlayableAreaFactory>().AsInterfaces();
        Bind<DefaultPlayableAreaModel.Factory>();
        Bind<AreaExpansionModel.Factory>();

        Bind<ComponentCollectionModel.Factory>();
        Bind<ComponentModel.Factory>();
        Bind<ComponentUpgradeModel.Factory>();
        Bind<ComponentEffectModel.Factory>();
        Bind<ComponentEffectAggregationModel.Factory>();
        Bind<ComponentStatisticsModel.Factory>();
        Bind<ComponentStatisticsAggregationModel.Factory>();
        Bind<ComponentUpgradePayloadFactory>().AsInterfaces();
        // Supplies the difficulty factors, all of them 1.
        Bind<DefaultComponentDifficultyModel>().AsInterfaces();

        Bind<ComponentFlatCashValueProvider>().AsInterfaces();
        Bind<CustomerValueProvider>().AsInterfaces();
    }
}
