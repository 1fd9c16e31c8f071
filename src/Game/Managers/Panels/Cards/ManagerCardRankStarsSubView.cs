/*
 * Puts a ManagerStarView on the card and feeds it the selected manager's rank. The star view works
 * out which stars to fill, and given a bare rank it sizes for a full band, whatever the manager's
 * highest rank.
 */
namespace CountingHouse.Game.Managers.Panels.Cards;

public sealed class ManagerCardRankStarsSubView(float size = 18, bool showsMissingStars = true) : ManagerCardSubView
{
    public ManagerStarView Stars { get; } = new(size, showsMissingStars);

    public override Widget Build() => Stars.Build().With(this);

    public void Inject(ManagerCardRankStarsController controller) => Attach(controller, this);
}

public sealed class ManagerCardRankStarsController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardRankStarsSubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id) =>
        View.Stars.DisplayedStarRank.From(ForThisManager(Managers.GetManager(id).Upgrade.Rank));
}
