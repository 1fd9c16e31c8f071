using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Says that light bulbs in hand buy the manager another level.</summary>
public sealed class ManagerCardLevelUpSubView : ManagerCardSubView
{
    public Bound<bool> CanLevelUp { get; } = new(false);

    public override Widget Build() => IconBadge("arrow-up", Tone.Confirm, 28).ActiveWhile(CanLevelUp).With(this);

    public void Inject(ManagerCardLevelUpController controller) => Attach(controller, this);
}

public sealed class ManagerCardLevelUpController(IManagerCollectionModel managers)
    : BaseManagerCardSubViewController<ManagerCardLevelUpSubView>(managers)
{
    protected override void OnManagerSelected(ManagerCardLevelUpSubView view, IObservable<IManagerModel> manager) =>
        view.CanLevelUp.From(
            manager.Each(m =>
                m.Upgrade.CanLevelUp.CombineLatest(m.Upgrade.CanAffordLevelUp, (can, afford) => can && afford)
            )
        );
}
