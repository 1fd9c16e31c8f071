using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>The manager's bonus to the area it works in.</summary>
public sealed class ManagerCardProductivitySubView : ManagerCardSubView
{
    public Label ProductivityText { get; } = new();

    public override Widget Build() =>
        Row(Icon("effect-speed", 20), Text(ProductivityText, TextStyle.Small)).Spaced(2).Hug().With(this);

    public void Inject(ManagerCardProductivityController controller) => Attach(controller, this);
}

public sealed class ManagerCardProductivityController(IManagerCollectionModel managers)
    : BaseManagerCardSubViewController<ManagerCardProductivitySubView>(managers)
{
    protected override void OnManagerSelected(
        ManagerCardProductivitySubView view,
        IObservable<IManagerModel> manager
    ) =>
        view.ProductivityText.Shows(
            manager
                .Each(m => m.Productivity)
                .Select(productivity => LocalizationService.FactorAsPercentage(productivity - 1))
        );
}
