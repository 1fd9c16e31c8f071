using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Areas;

public interface IPlayableAreaSelectionModel : ISelectionModel<AreaId>
{
    /// <summary>Selects the area, even if it is selected already, and opens its upgrade panel.</summary>
    void OpenFor(AreaId area);
}
