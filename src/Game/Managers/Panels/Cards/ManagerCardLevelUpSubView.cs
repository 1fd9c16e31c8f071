/*
 * Shows an arrow badge while a level-up is both allowed and affordable. The badge starts hidden,
 * and the controller drives it from the selected manager's upgrade state.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Says that light bulbs in hand buy the manager another level.</summary>
public sealed class ManagerCardLevelUpSubView : ManagerCardSubView
{
    public Bound<bool> CanLevelUp { get; } = new(false);

    public override Widget Build() => Badge(IconBadge("arrow-up", Tone.Confirm, 28), CanLevelUp);

    public void Inject(ManagerCardLevelUpController controller) => Attach(controller, this);
}

public sealed class ManagerCardLevelUpController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardLevelUpSubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id)
    {
        var upgrade = Managers.GetManager(id).Upgrade;
        // Either condition alone is not enough: a manager at its level limit with plenty of
        // currency gives false and true, hence no badge.
        View.CanLevelUp.From(
            ForThisManager(upgrade.CanLevelUp.CombineLatest(upgrade.CanAffordLevelUp, (can, afford) => can && afford))
        );
    }
}
