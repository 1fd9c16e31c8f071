using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>A seat of an audit's line-up.</summary>
public interface IBusinessModeManagerSlotModel
{
    /// <summary>A manager of this speciality counts for more here.</summary>
    ManagerSpeciality BonusSpeciality { get; }

    IReadOnlyReactiveProperty<IManagerModel?> AssignedManager { get; }
}
