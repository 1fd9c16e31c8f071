using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.MiniGame;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>What the manager would count for in the audit seat being filled: more in a seat of their speciality.</summary>
public sealed class ManagerCardMiniGameEfficiencySubView : ManagerCardSubView
{
    public Label EfficiencyText { get; } = new();

    public override Widget Build() =>
        Row(Icon("business", 20), Text(EfficiencyText, TextStyle.Small)).Spaced(2).Hug().With(this);

    public void Inject(ManagerCardMiniGameEfficiencyController controller) => Attach(controller, this);
}

public sealed class ManagerCardMiniGameEfficiencyController(
    IManagerCollectionModel managers,
    IBusinessModeMiniGameManagerSlotSelectionModel seats,
    IBusinessModeConfig config
) : BaseManagerCardSubViewController<ManagerCardMiniGameEfficiencySubView>(managers)
{
    protected override void OnManagerSelected(
        ManagerCardMiniGameEfficiencySubView view,
        IObservable<IManagerModel> manager
    )
    {
        // Until a seat is chosen the text keeps what the template gave it.
        var shown = manager.Each(m =>
            seats
                .Selected.IfNotNull()
                .Select(seat => seat.BonusSpeciality == m.Speciality)
                .CombineLatest(m.BusinessMode.Efficiency, m.BusinessMode.BoostedEfficiency, (bonus, _, _) => bonus)
                .Select(bonus => (bonus, m.BusinessMode))
        );
        view.EfficiencyText.Shows(
            shown.Select(x =>
                LocalizationService.Number(
                    x.bonus ? x.BusinessMode.BoostedEfficiency.Value : x.BusinessMode.Efficiency.Value
                )
            )
        );
        view.EfficiencyText.Colored(shown.Select(x => config.GetEfficiencyTextColor(x.bonus)));
    }
}
