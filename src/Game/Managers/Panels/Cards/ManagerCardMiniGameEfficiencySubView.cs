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
    IBusinessModeConfig config,
    IDisposer disposer
) : BaseManagerCardSubViewController<ManagerCardMiniGameEfficiencySubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id)
    {
        var manager = Managers.GetManager(id);
        var efficiency = manager.BusinessMode;
        // Until a seat is chosen the text keeps what the template gave it.
        seats
            .Selected.IfNotNull()
            .Select(seat => seat.BonusSpeciality == manager.Speciality)
            .CombineLatest(efficiency.Efficiency, efficiency.BoostedEfficiency, (bonus, _, _) => bonus)
            .Subscribe(bonus =>
            {
                var shown = bonus ? efficiency.BoostedEfficiency.Value : efficiency.Efficiency.Value;
                View.EfficiencyText.Text = LocalizationService.Number(shown);
                View.EfficiencyText.Color = config.GetEfficiencyTextColor(bonus);
            })
            .AddTo(ManagerLifecycle);
    }
}
