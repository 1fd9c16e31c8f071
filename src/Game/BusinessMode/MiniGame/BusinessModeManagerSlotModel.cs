/*
 * Keeps one audit seat: the manager sitting in it and the speciality that earns a bonus there.
 * Setup prepares it for a chapter, and SelectManager then fills or empties it, which listeners of
 * AssignedManager see.
 */
using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>Pooled: a slot outlives its chapter and is set up again for the next.</summary>
public sealed class BusinessModeManagerSlotModel(IDisposer disposer) : IBusinessModeManagerSlotModel
{
    private readonly ReactiveProperty<IManagerModel?> _manager = new ReactiveProperty<IManagerModel?>().AddTo(disposer);

    public ManagerSpeciality BonusSpeciality { get; private set; }
    public IReadOnlyReactiveProperty<IManagerModel?> AssignedManager => _manager;

    public void Setup(ManagerSpeciality speciality)
    {
        // Emptied first, so that no listener meets the old manager together with the new
        // speciality, which itself notifies nobody.
        _manager.Value = null;
        BonusSpeciality = speciality;
    }

    public void SelectManager(IManagerModel? manager) => _manager.Value = manager;

    public sealed class Factory
        : CustomFactory<IBusinessModeManagerSlotModel, BusinessModeManagerSlotModel>,
            IBusinessModeManagerSlotModelFactory;
}
