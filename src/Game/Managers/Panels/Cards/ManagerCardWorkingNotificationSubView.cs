using CountingHouse.Game.Managers.Assignment;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Marks a manager who has a post.</summary>
public sealed class ManagerCardWorkingNotificationSubView : ManagerCardSubView
{
    public Bound<bool> IsWorking { get; } = new(false);

    public override Widget Build() => Chip(Term(LocaKeys.ManagerWorking), Tone.Teal).ActiveWhile(IsWorking).With(this);

    public void Inject(ManagerCardWorkingNotificationController controller) => Attach(controller, this);
}

public sealed class ManagerCardWorkingNotificationController(IManagerCollectionModel managers)
    : BaseManagerCardSubViewController<ManagerCardWorkingNotificationSubView>(managers)
{
    protected override void OnManagerSelected(
        ManagerCardWorkingNotificationSubView view,
        IObservable<IManagerModel> manager
    ) =>
        view.IsWorking.From(
            manager.Each(m =>
                m.Assignment.OnAssignmentUpdated.StartWith(Unit.Default)
                    .Select(_ => m.Assignment.Area != ManagerAssignmentArea.None)
            )
        );
}
