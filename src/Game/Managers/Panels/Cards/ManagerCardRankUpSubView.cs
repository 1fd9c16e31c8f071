using CountingHouse.Game.Managers.Promotion;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Says that the cards in hand promote the manager.</summary>
public sealed class ManagerCardRankUpSubView : ManagerCardSubView
{
    public Bound<bool> CanRankUp { get; } = new(false);

    public override Widget Build() => IconBadge("upgrade", Tone.Reward, 28).ActiveWhile(CanRankUp).With(this);

    public void Inject(ManagerCardRankUpController controller) => Attach(controller, this);
}

public sealed class ManagerCardRankUpController(IManagerCollectionModel managers, IManagerPromotionModel promotion)
    : BaseManagerCardSubViewController<ManagerCardRankUpSubView>(managers)
{
    protected override void OnManagerSelected(ManagerCardRankUpSubView view, IObservable<IManagerModel> manager) =>
        view.CanRankUp.From(
            manager.Each(m => Managers.OnManagerCardCountChanged.Select(_ => promotion.CanPromoteManager(m.Id)))
        );
}
