using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

/// <summary>Finds the component that a rank object stands for, by the markers above it.</summary>
public sealed class AreaRankItemWorldComponentController(
    IPlayableStageModel stage,
    IBaseRankItemWorldComponentViewModelFactory viewModels,
    BaseRankItemWorldComponentController.Factory controllers
) : IInjectableViewController<AreaRankItemWorldComponentView>
{
    public void SetView(AreaRankItemWorldComponentView view)
    {
        var component = stage[view.RegionId].GetComponentsProvider(view.AreaId).Components[view.ComponentId];
        controllers.Create(view, component, viewModels.Create(component, view));
    }
}
