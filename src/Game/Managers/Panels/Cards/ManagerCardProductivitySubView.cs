/*
 * Shows the manager's productivity as a percentage bonus beside a speed icon. The attached
 * controller follows the selected manager's productivity and writes the formatted text to the
 * view.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>The manager's bonus to the area it works in.</summary>
public sealed class ManagerCardProductivitySubView : ManagerCardSubView
{
    public Label ProductivityText { get; } = new();
    public Bound<string> Productivity { get; } = new();

    public override Widget Build() =>
        Row(Icon("effect-speed", 20), Text(ProductivityText.Shows(Productivity), TextStyle.Small))
            .Spaced(2)
            .Hug()
            .With(this);

    public void Inject(ManagerCardProductivityController controller) => Attach(controller, this);
}

public sealed class ManagerCardProductivityController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardProductivitySubView>(managers, disposer)
{
    /// <summary>
    /// Productivity is a multiplier in which 1 means no bonus, so 1 is taken off before formatting:
    /// 1.25 passes on 0.25, and 1 passes on 0.
    /// </summary>
    protected override void OnManagerSelected(int id) =>
        View.Productivity.From(
            ForThisManager(
                Managers
                    .GetManager(id)
                    .Productivity.Select(productivity => LocalizationService.FactorAsPercentage(productivity - 1))
            )
        );
}
