using CountingHouse.Game.Managers.Assignment;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Marks a manager who has a post.</summary>
public sealed class ManagerCardWorkingNotificationSubView : ManagerCardSubView
{
    public bool IsWorking
    {
        set => Node.SetActive(value);
    }

    public override Widget Build() => Badge(Chip(Term(LocaKeys.ManagerWorking), Tone.Teal));

    public void Inject(ManagerCardWorkingNotificationController controller) => Attach(controller, this);
}

public sealed class ManagerCardWorkingNotificationController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardWorkingNotificationSubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id)
    {
        var assignment = Managers.GetManager(id).Assignment;
        assignment
            .OnAssignmentUpdated.StartWith(Unit.Default)
            .Subscribe(_ => View.IsWorking = assignment.Area != ManagerAssignmentArea.None)
            .AddTo(ManagerLifecycle);
    }
}
