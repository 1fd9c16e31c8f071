using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Visuals;

public interface IComponentVisualsConfig
{
    CameraZoomLevel GetItemZoomLevel(AreaId areaId, int componentId);

    /// <summary>A picture of the model at its present rank: ask again when the rank changes.</summary>
    Sprite GetComponentSprite(AreaId areaId, int componentId);
}

/// <summary>Picture and zoom follow from a component's kind, so that none can be without.</summary>
public sealed class ComponentVisualsConfig(
    BankPalette palette,
    IPlayableStageModel stage,
    IPlayableRegionSelectionModel region
) : IComponentVisualsConfig
{
    public CameraZoomLevel GetItemZoomLevel(AreaId areaId, int componentId) =>
        Find(areaId, componentId).Kind is ComponentKind.Vault or ComponentKind.CashCart
            ? CameraZoomLevel.Focus
            : CameraZoomLevel.SmallFocus;

    public Sprite GetComponentSprite(AreaId areaId, int componentId)
    {
        var component = Find(areaId, componentId);
        return ComponentModels.Picture(component.Kind, component.UpgradeModel.Rank.Value, palette);
    }

    private IComponentModel Find(AreaId area, int id) =>
        stage[region.Selected.Value].GetComponentsProvider(area).Components[id];
}
