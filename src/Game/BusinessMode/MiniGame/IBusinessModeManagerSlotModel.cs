using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>A seat of an audit's line-up.</summary>
public interface IBusinessModeManagerSlotModel
{
    /// <summary>A manager of this speciality counts for more here.</summary>
    ManagerSpeciality BonusSpeciality { get; }

    IReadOnlyReactiveProperty<IManagerModel?> AssignedManager { get; }

    /// <summary>Empties the seat for its next chapter.</summary>
    void Setup(ManagerSpeciality speciality);

    /// <summary>Null empties the seat.</summary>
    void SelectManager(IManagerModel? manager);
}

public interface IBusinessModeManagerSlotModelFactory : IFactory<IBusinessModeManagerSlotModel>;
