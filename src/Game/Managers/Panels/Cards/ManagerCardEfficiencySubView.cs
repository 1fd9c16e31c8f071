using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>What the manager counts for in an audit.</summary>
public sealed class ManagerCardEfficiencySubView : ManagerCardSubView
{
    public Label EfficiencyText { get; } = new();

    public override Widget Build() =>
        Row(Icon("business", 20), Text(EfficiencyText, TextStyle.Small)).Spaced(2).Hug().With(this);

    public void Inject(ManagerCardEfficiencyController controller) => Attach(controller, this);
}

public sealed class ManagerCardEfficiencyController(IManagerCollectionModel managers)
    : BaseManagerCardSubViewController<ManagerCardEfficiencySubView>(managers)
{
    protected override void OnManagerSelected(ManagerCardEfficiencySubView view, IObservable<IManagerModel> manager) =>
        view.EfficiencyText.Shows(manager.Each(m => m.BusinessMode.Efficiency).Select(LocalizationService.Number));
}
