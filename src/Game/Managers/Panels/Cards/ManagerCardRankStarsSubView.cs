namespace CountingHouse.Game.Managers.Panels.Cards;

public sealed class ManagerCardRankStarsSubView(float size = 18, bool showsMissingStars = true) : ManagerCardSubView
{
    public ManagerStarView Stars { get; } = new(size, showsMissingStars);

    public override Widget Build() => Stars.Build().With(this);

    public void Inject(ManagerCardRankStarsController controller) => Attach(controller, this);
}

public sealed class ManagerCardRankStarsController(IManagerCollectionModel managers)
    : BaseManagerCardSubViewController<ManagerCardRankStarsSubView>(managers)
{
    protected override void OnManagerSelected(ManagerCardRankStarsSubView view, IObservable<IManagerModel> manager) =>
        view.Stars.Shows(manager.Each(m => m.Upgrade.Rank));
}
