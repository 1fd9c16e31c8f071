/*
 * Shows a manager's efficiency for the audit seat being filled, in a colour that tells whether the
 * seat's bonus applies. The controller joins the selected seat with the selected manager, reduces
 * both to one bonus flag, and derives text and colour from it so that the two agree.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.MiniGame;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>What the manager would count for in the audit seat being filled: more in a seat of their speciality.</summary>
public sealed class ManagerCardMiniGameEfficiencySubView : ManagerCardSubView
{
    public Label EfficiencyText { get; } = new();
    public Bound<string> Efficiency { get; } = new();
    public Bound<Color> EfficiencyColor { get; } = new();

    public override Widget Build()
    {
        EfficiencyText.Shows(Efficiency).Colored(EfficiencyColor);
        return Row(Icon("business", 20), Text(EfficiencyText, TextStyle.Small)).Spaced(2).Hug().With(this);
    }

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
        // The lambda drops both efficiency values on purpose: they are combined only so that a
        // change in either emits the flag again and the number below is read afresh.
        var efficiency = manager.BusinessMode;
        // Until a seat is chosen the text keeps what it showed.
        var bonuses = ForThisManager(
            seats
                .Selected.IfNotNull()
                .Select(seat => seat.BonusSpeciality == manager.Speciality)
                .CombineLatest(efficiency.Efficiency, efficiency.BoostedEfficiency, (bonus, _, _) => bonus)
        );
        // With efficiency 10 and boosted efficiency 15, a seat of the manager's speciality shows
        // 15 and another seat shows 10.
        View.Efficiency.From(
            bonuses.Select(bonus =>
                LocalizationService.Number(bonus ? efficiency.BoostedEfficiency.Value : efficiency.Efficiency.Value)
            )
        );
        View.EfficiencyColor.From(bonuses.Select(config.GetEfficiencyTextColor));
    }
}
