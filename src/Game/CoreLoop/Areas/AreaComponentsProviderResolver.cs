/*
 * Finds the selected area's components by indexing the stage with the selected region and asking
 * that region for the selected area. Both selections are read anew at each call.
 */
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.CoreLoop.Areas;

public interface IComponentsProviderResolver
{
    /// <summary>The components of the area that is selected now.</summary>
    IComponentsProvider GetSelected();
}

public sealed class AreaComponentsProviderResolver(
    IPlayableRegionSelectionModel region,
    IPlayableAreaSelectionModel area,
    IPlayableStageModel stage
) : IComponentsProviderResolver
{
    public IComponentsProvider GetSelected() => stage[region.Selected.Value].GetComponentsProvider(area.Selected.Value);
}
