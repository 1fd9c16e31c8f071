using CountingHouse.Game.BusinessMode.MiniGame;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Marks a manager who already sits in the audit's line-up.</summary>
public sealed class ManagerCardMiniGameSelectedNotificationSubView : ManagerCardSubView
{
    public Bound<bool> IsSelected { get; } = new(false);

    public override Widget Build() => IconBadge("check", Tone.Confirm, 28).ActiveWhile(IsSelected).With(this);

    public void Inject(ManagerCardMiniGameSelectedNotificationController controller) => Attach(controller, this);
}

public sealed class ManagerCardMiniGameSelectedNotificationController(
    IManagerCollectionModel managers,
    IBusinessModeMiniGameSelectionModel lineUp
) : BaseManagerCardSubViewController<ManagerCardMiniGameSelectedNotificationSubView>(managers)
{
    protected override void OnManagerSelected(
        ManagerCardMiniGameSelectedNotificationSubView view,
        IObservable<IManagerModel> manager
    ) =>
        view.IsSelected.From(
            manager.Each(m =>
                lineUp
                    .Slots.Select(seat => seat.AssignedManager)
                    .CombineLatest(occupants => occupants.Any(occupant => occupant?.Id == m.Id))
            )
        );
}
