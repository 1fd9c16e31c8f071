using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>Shows the slot of its place in the chapter's line-up, for one chapter after another.</summary>
public sealed class BusinessModeMiniGameManagerDisplayController
{
    public BusinessModeMiniGameManagerDisplayController(
        BusinessModeMiniGameManagerDisplayView view,
        IObservable<IBusinessModeManagerSlotModel> slots,
        IDisposer disposer,
        IBusinessModeMiniGameManagerSlotSelectionModel selection,
        IManagerConfig config,
        IBusinessModeConfig businessMode
    )
    {
        view.BonusSpecialityImage.Shows(
            slots.Select(slot => (Sprite?)config.GetSpecialitySprite(slot.BonusSpeciality, true))
        );
        slots
            .Each(slot => view.Button.OnClickAsObservable().Select(_ => slot))
            .Subscribe(selection.OpenFor)
            .AddTo(disposer);

        var seated = slots.Each(slot => slot.AssignedManager.Select(manager => (slot, manager)));
        var look = seated.Select(s =>
            (present: s.manager is not null, matching: s.manager?.Speciality == s.slot.BonusSpeciality)
        );
        view.HasManager.From(look.Select(l => l.present));
        view.BackgroundImage.Colored(look.Select(l => businessMode.GetManagerCardBackgroundColor(l.present)));
        view.BorderImage.Colored(look.Select(l => businessMode.GetManagerCardBorderColor(l.matching)));
        view.EfficiencyText.Shows(seated.Each(s => Counted(s.manager, s.slot)).Select(LocalizationService.Number));
        view.EfficiencyText.Colored(
            look.Select(l => businessMode.GetManagerCardEfficiencyColor(l.present, l.matching))
        );
        seated
            .Select(s => s.manager)
            .IfNotNull()
            .Subscribe(m => view.ManagerCardView.SelectManager(m.Id))
            .AddTo(disposer);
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
            IObservable<IBusinessModeManagerSlotModel>,
            IDisposer,
            BusinessModeMiniGameManagerDisplayController,
            BusinessModeMiniGameManagerDisplayController
        >,
            IBusinessModeMiniGameManagerDisplayControllerFactory;
}

public interface IBusinessModeMiniGameManagerDisplayControllerFactory
    : IFactory<
        BusinessModeMiniGameManagerDisplayView,
        IObservable<IBusinessModeManagerSlotModel>,
        IDisposer,
        BusinessModeMiniGameManagerDisplayController
    >;
