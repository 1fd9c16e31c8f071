using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>Shows one slot while the overview is open.</summary>
public sealed class BusinessModeMiniGameManagerDisplayController
{
    public BusinessModeMiniGameManagerDisplayController(
        BusinessModeMiniGameManagerDisplayView view,
        IBusinessModeManagerSlotModel slot,
        IDisposer disposer,
        IBusinessModeMiniGameManagerSlotSelectionModel selection,
        IManagerConfig config,
        IBusinessModeConfig businessMode
    )
    {
        view.BonusSpecialityImage.Shows(
            Streams.Return<Sprite?>(config.GetSpecialitySprite(slot.BonusSpeciality, true))
        );
        view.Button.OnClickAsObservable().Subscribe(_ => selection.OpenFor(slot)).AddTo(disposer);

        var manager = slot.AssignedManager;
        view.HasManager.From(manager.Select(m => m is not null));
        view.IsMatching.From(manager.Select(m => m?.Speciality == slot.BonusSpeciality));
        view.EfficiencyText.Shows(manager.Select(m => Counted(m, slot)).Switch().Select(LocalizationService.Number));
        view.EfficiencyText.Colored(
            manager.Select(m => businessMode.GetEfficiencyTextColor(m?.Speciality == slot.BonusSpeciality))
        );
        manager.IfNotNull().Subscribe(m => view.ManagerCardView.SelectManager(m.Id)).AddTo(disposer);
    }

    /// <summary>What the manager counts for in the slot, following their level.</summary>
    public static IObservable<int> Counted(IManagerModel? manager, IBusinessModeManagerSlotModel slot) =>
        manager switch
        {
            null => Observable.Return(0),
            _ when manager.Speciality == slot.BonusSpeciality => manager.BusinessMode.BoostedEfficiency,
            _ => manager.BusinessMode.Efficiency,
        };

    public sealed class Factory
        : CustomFactory<
            BusinessModeMiniGameManagerDisplayView,
            IBusinessModeManagerSlotModel,
            IDisposer,
            BusinessModeMiniGameManagerDisplayController,
            BusinessModeMiniGameManagerDisplayController
        >,
            IBusinessModeMiniGameManagerDisplayControllerFactory;
}

public interface IBusinessModeMiniGameManagerDisplayControllerFactory
    : IFactory<
        BusinessModeMiniGameManagerDisplayView,
        IBusinessModeManagerSlotModel,
        IDisposer,
        BusinessModeMiniGameManagerDisplayController
    >;
