/*
 * Ties one display of the line-up to one slot until the given disposer ends the subscriptions. The
 * manager seated in the slot drives the card, the colours and the efficiency, so a change of
 * manager needs no new controller. A click passes the slot to the selection model.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>Shows one slot of the line-up while the overview is open.</summary>
public sealed class BusinessModeMiniGameManagerDisplayController
{
    /// <summary>
    /// The constructor does the wiring and keeps nothing in fields, so the lifetime rests with the
    /// disposer that the caller passes.
    /// </summary>
    public BusinessModeMiniGameManagerDisplayController(
        BusinessModeMiniGameManagerDisplayView view,
        IBusinessModeManagerSlotModel slot,
        IDisposer disposer,
        IBusinessModeMiniGameManagerSlotSelectionModel selection,
        IManagerConfig config,
        IBusinessModeConfig businessMode
    )
    {
        view.BonusSpeciality.Is(config.GetSpecialitySprite(slot.BonusSpeciality, true));
        view.Button.OnClickAsObservable().Subscribe(_ => selection.OpenFor(slot)).AddTo(disposer);

        var seated = slot.AssignedManager;
        // An empty slot has null on the left of the comparison, so it does not match a slot that
        // names a speciality.
        var look = seated.Select(manager =>
            (present: manager is not null, matching: manager?.Speciality == slot.BonusSpeciality)
        );
        view.HasManager.From(look.Select(l => l.present));
        view.BackgroundColor.From(look.Select(l => businessMode.GetManagerCardBackgroundColor(l.present)));
        view.BorderColor.From(look.Select(l => businessMode.GetManagerCardBorderColor(l.matching)));
        // `Counted` gives a stream and not a number, so the figure also moves when the seated
        // manager's efficiency changes. An emptied seat gives 0.
        view.Efficiency.From(seated.Each(manager => Counted(manager, slot)).Select(LocalizationService.Number));
        view.EfficiencyColor.From(look.Select(l => businessMode.GetManagerCardEfficiencyColor(l.present, l.matching)));
        // An emptied slot passes no id on: the card keeps its last manager and is hidden through
        // `HasManager`.
        seated.IfNotNull().Subscribe(m => view.ManagerCardView.SelectManager(m.Id)).AddTo(disposer);
    }

    /// <summary>What the manager counts for in the slot, following their level.</summary>
    public static IObservable<int> Counted(IManagerModel? manager, IBusinessModeManagerSlotModel slot) =>
        manager switch
        {
            null => Observable.Return(0),
            _ when manager.Speciality == slot.BonusSpeciality => manager.BusinessMode.BoostedEfficiency,
            _ => manager.BusinessMode.Efficiency,
        };

    /// <summary>
    /// The caller gives the view, the slot and the disposer; the constructor's other three
    /// arguments come by injection.
    /// </summary>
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
