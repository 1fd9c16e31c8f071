/*
 * Keeps the seats of the current audit and the total efficiency of the managers in them. A chapter
 * change runs Rebuild, which refills the seats and watches their assignments. Each assignment runs
 * Sum, which watches the seated managers' efficiencies and writes the total. HasRequiredEfficiency
 * follows from that total and the chapter's requirement.
 */
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>Not saved: every bank load and every won audit starts with empty slots.</summary>
public sealed class BusinessModeMiniGameSelectionModel : IBusinessModeMiniGameSelectionModel
{
    /// <summary>
    /// Serves both as a share of the larger value and as the least margin: near 500 the total may
    /// be 0.005 short, near 0.5 only 0.00001.
    /// </summary>
    private const double Tolerance = 0.00001;

    private readonly IBusinessModeManagerSlotModelFactory _factory;
    private readonly IBusinessModeData _data;
    /// <summary>
    /// Seats not in use. Rebuild moves seats between this stack and _slots, so that a seat is
    /// created only when none is free.
    /// </summary>
    private readonly Stack<IBusinessModeManagerSlotModel> _pool = [];
    private readonly Stack<IBusinessModeManagerSlotModel> _slots = [];
    private readonly ReactiveProperty<double> _total;
    /// <summary>
    /// Holds the watch on who sits where, renewed for each chapter.
    /// </summary>
    private readonly ICustomLifecycle _chapterLifecycle;
    /// <summary>
    /// Holds the watch on the seated managers' efficiencies, renewed with each assignment.
    /// </summary>
    private readonly ICustomLifecycle _managerLifecycle;

    public BusinessModeMiniGameSelectionModel(
        IBusinessModeModel track,
        IBusinessModeManagerSlotModelFactory factory,
        IBusinessModeData data,
        ICustomLifecycleFactory lifecycles,
        IDisposer disposer
    )
    {
        (_factory, _data) = (factory, data);
        _total = new ReactiveProperty<double>(0).AddTo(disposer);
        _chapterLifecycle = lifecycles.Create(disposer);
        _managerLifecycle = lifecycles.Create(disposer);
        RequiredEfficiency = track
            .ChapterId.Select(data.GetRequiredEfficiency)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        HasRequiredEfficiency = RequiredEfficiency
            .CombineLatest(_total, IsEnough)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // Comes last because Rebuild needs the lifecycles and the total to exist.
        track.ChapterId.Subscribe(Rebuild).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<double> RequiredEfficiency { get; }
    public IReadOnlyReactiveProperty<bool> HasRequiredEfficiency { get; }
    public IReadOnlyReactiveProperty<double> TotalEfficiency => _total;

    // A stack enumerates the slot added last first.
    public IReadOnlyList<IBusinessModeManagerSlotModel> Slots => [.. _slots];

    /// <summary>Also true when the two differ by no more than rounding.</summary>
    public static bool IsEnough(double required, double total) =>
        required < total
        || Math.Abs(total - required) <= Math.Max(Tolerance * Math.Max(Math.Abs(total), Math.Abs(required)), Tolerance);

    private void Rebuild(int chapter)
    {
        // Both watches end before the seats are emptied, or each Setup would cause another sum
        // over the old seats.
        _chapterLifecycle.Reset();
        _managerLifecycle.Reset();
        while (_slots.TryPop(out var slot))
            _pool.Push(slot);
        foreach (var speciality in _data.GetMiniGameManagerSlots(chapter))
        {
            // Going from three seats to four reuses three and creates one.
            var slot = _pool.TryPop(out var free) ? free : _factory.Create();
            slot.Setup(speciality);
            _slots.Push(slot);
        }
        var slots = _slots.ToArray();
        slots
            .Select(slot => slot.AssignedManager.AsUnit())
            .CombineLatest()
            .Subscribe(_ => Sum(slots))
            .AddTo(_chapterLifecycle);
    }

    /// <summary>
    /// Counted picks its source by the manager seated right now, so an assignment needs new
    /// subscriptions. Resetting first stops a removed manager from still changing the total. A sum
    /// beyond the int range wraps and does not throw.
    /// </summary>
    private void Sum(IBusinessModeManagerSlotModel[] slots)
    {
        _managerLifecycle.Reset();
        slots
            .Select(Counted)
            .CombineLatest()
            .Subscribe(values => _total.Value = values.Aggregate(0, (sum, value) => unchecked(sum + value)))
            .AddTo(_managerLifecycle);
    }

    /// <summary>
    /// An empty seat must still give a 0, since CombineLatest waits for a value from every seat.
    /// With a matching manager boosted to 60, another at 40 and an empty seat, the total is 100.
    /// </summary>
    private static IObservable<int> Counted(IBusinessModeManagerSlotModel slot) =>
        slot.AssignedManager.Value switch
        {
            null => Observable.Return(0),
            var manager when manager.Speciality == slot.BonusSpeciality => manager.BusinessMode.BoostedEfficiency,
            var manager => manager.BusinessMode.Efficiency,
        };
}
