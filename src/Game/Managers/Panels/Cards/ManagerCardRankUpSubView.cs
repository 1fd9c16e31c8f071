/*
 * Shows a badge when the manager can be promoted. The controller asks the promotion model, which
 * holds the rule, and the view only shows or hides the mark.
 */
using CountingHouse.Game.Managers.Promotion;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Says that the cards in hand promote the manager.</summary>
public sealed class ManagerCardRankUpSubView : ManagerCardSubView
{
    public Bound<bool> CanRankUp { get; } = new(false);

    public override Widget Build() => Badge(IconBadge("upgrade", Tone.Reward, 28), CanRankUp);

    public void Inject(ManagerCardRankUpController controller) => Attach(controller, this);
}

public sealed class ManagerCardRankUpController(
    IManagerCollectionModel managers,
    IManagerPromotionModel promotion,
    IDisposer disposer
) : BaseManagerCardSubViewController<ManagerCardRankUpSubView>(managers, disposer)
{
    /// <summary>
    /// The notification's own value is ignored; it only prompts a fresh question about the id
    /// captured at selection.
    /// </summary>
    protected override void OnManagerSelected(int id) =>
        View.CanRankUp.From(
            ForThisManager(Managers.OnManagerCardCountChanged.Select(_ => promotion.CanPromoteManager(id)))
        );
}
