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

public sealed class ManagerCardProductivityController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardProductivitySubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id) =>
        Managers
            .GetManager(id)
            .Productivity.Subscribe(productivity =>
                View.ProductivityText.Text = LocalizationService.FactorAsPercentage(productivity - 1)
            )
            .AddTo(ManagerLifecycle);
}
