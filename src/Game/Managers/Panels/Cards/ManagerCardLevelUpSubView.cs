using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Says that light bulbs in hand buy the manager another level.</summary>
public sealed class ManagerCardLevelUpSubView : ManagerCardSubView
{
    public bool CanLevelUp
    {
        set => Node.SetActive(value);
    }

    public override Widget Build() => Badge(IconBadge("arrow-up", Tone.Confirm, 28));

    public void Inject(ManagerCardLevelUpController controller) => Attach(controller, this);
}

public sealed class ManagerCardLevelUpController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardLevelUpSubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id)
    {
        var upgrade = Managers.GetManager(id).Upgrade;
        upgrade
            .CanLevelUp.CombineLatest(upgrade.CanAffordLevelUp, (can, afford) => can && afford)
            .Subscribe(shown => View.CanLevelUp = shown)
            .AddTo(ManagerLifecycle);
    }
}
