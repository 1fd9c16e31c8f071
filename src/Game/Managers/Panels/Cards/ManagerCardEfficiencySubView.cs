/*
 * Shows a manager's plain audit efficiency as a number beside an icon. Injection attaches the
 * controller to the view, so the card's SelectManager reaches OnManagerSelected, which feeds the
 * bound text.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>What the manager counts for in an audit.</summary>
public sealed class ManagerCardEfficiencySubView : ManagerCardSubView
{
    public Label EfficiencyText { get; } = new();
    public Bound<string> Efficiency { get; } = new();

    public override Widget Build() =>
        Row(Icon("business", 20), Text(EfficiencyText.Shows(Efficiency), TextStyle.Small)).Spaced(2).Hug().With(this);

    public void Inject(ManagerCardEfficiencyController controller) => Attach(controller, this);
}

public sealed class ManagerCardEfficiencyController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardEfficiencySubView>(managers, disposer)
{
    /// <summary>
    /// Wrapping the stream in ForThisManager ties it to the current manager: the next selection
    /// resets the lifecycle, and the old manager's changes no longer reach the label.
    /// </summary>
    protected override void OnManagerSelected(int id) =>
        View.Efficiency.From(
            ForThisManager(
                Managers
                    .GetManager(id)
                    .BusinessMode.Efficiency.Select(efficiency => LocalizationService.Number(efficiency))
            )
        );
}
