/*
 * Gathers the figures of a run from the game's frame events. The constructor hooks Sample to the
 * end of each frame; it does nothing until Watch hands over a bank that is loaded, and then adds
 * time to the newest BankRecord, times the later tutorials and tracks the longest wait. FinishBank
 * and StopWatching end the sampling until the next Watch. Figures stays empty unless
 * FinishTutorial has been called.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World;

namespace CountingHouse.Playtest.Pacing;

/// <summary>Looks over the player's shoulder, frame by frame, from the tutorial's end on.</summary>
public sealed class PacingReport
{
    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(20);

    private readonly GameHarness _game;
    private readonly TextWriter _trace;
    private readonly List<BankRecord> _banks = [];
    private Bank? _bank;
    private TimeSpan _lastFrame;
    private double _wait;
    private double _longestWait;
    private readonly Dictionary<TutorialId, (TimeSpan Start, TimeSpan? End)> _laterTutorials = [];
    private (string Name, double Value)[] _stock = [];

    public PacingReport(GameHarness game, TextWriter trace)
    {
        (_game, _trace) = (game, trace);
        // The delegate looks the bank up at each call, so an event goes to the newest record, and
        // only while a watched bank is loaded.
        game.AdjustScope = new FloorCounter(() => _bank is { IsLoaded: true } ? _banks[^1] : null).Attach;
        game.FrameEnded += Sample;
    }

    /// <summary>How long it took; null until it is finished.</summary>
    public TimeSpan? Tutorial { get; private set; }

    private TimeSpan Now => _game.Clock.Elapsed;

    public void FinishTutorial() => Tutorial = Now;

    /// <summary>
    /// A new record starts only when the stage changes; a second visit to the same bank carries on
    /// with the record of the first. Resetting the last frame keeps the time away out of the first
    /// sampled frame.
    /// </summary>
    public BankRecord Watch(Bank bank)
    {
        // The first bank's time includes the tutorial.
        if (_banks.LastOrDefault()?.Stage != bank.Stage)
            _banks.Add(new(bank, bank.Stage == StageId.Stage_0 ? TimeSpan.Zero : Now, _trace));
        (_bank, _lastFrame) = (bank, Now);
        return _banks[^1];
    }

    public void StopWatching() => _bank = null;

    public void FinishBank()
    {
        _banks[^1].FinishedAt = Now;
        TakeStock();
        StopWatching();
    }

    /// <summary>Counts what the player has gathered so far, while a bank is loaded.</summary>
    public void TakeStock()
    {
        // Outside a bank the stock taken earlier stays as it was.
        if (!_game.IsInBank)
            return;
        var owned = _game.Get<IManagerCollectionModel>().Managers.Where(manager => manager.Unlocked.Value).ToList();
        var slots = _game
            .Get<IManagerAssignmentAreaCollectionModel>()
            .AreaModels.SelectMany(area => area.Slots)
            .Where(slot => slot.IsUnlocked.Value)
            .ToList();
        // Kept as plain numbers, because Play prints them after the game is disposed. A manager at
        // rank 3 adds 2 to the ranks gained, one at rank 1 nothing.
        _stock =
        [
            ("managers_owned", owned.Count),
            ("managers_assigned", owned.Count(manager => manager.Assignment.IsAssigned.Value)),
            ("manager_slots_open", slots.Count),
            ("manager_slots_empty", slots.Count(slot => slot.AssignedManager.Value is null)),
            ("manager_ranks_gained", owned.Sum(manager => manager.Upgrade.Rank.Value - 1)),
            ("manager_levels", owned.Sum(manager => manager.Upgrade.Level.Value)),
            ("business_chapter", _game.Get<IBusinessModeModel>().ChapterId.Value),
        ];
    }

    /// <summary>
    /// A later tutorial that has not ended is measured up to now.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Figures() =>
        Tutorial is { } tutorial
            ?
            [
                ("tutorial_minutes", tutorial.TotalMinutes),
                ("longest_wait_seconds", _longestWait),
                .. _laterTutorials.Select(each =>
                    (
                        $"{each.Key.ToString().ToLowerInvariant()}_tutorial_minutes",
                        ((each.Value.End ?? Now) - each.Value.Start).TotalMinutes
                    )
                ),
                .. _banks.SelectMany(bank => bank.Figures()),
                .. _stock,
            ]
            : [];

    private void Sample()
    {
        if (_bank is not { IsLoaded: true })
            return;
        var seconds = (Now - _lastFrame).TotalSeconds;
        // Moved on in every sampled frame, even past the opening, so that Pass gets the time of
        // one frame and not a growing sum.
        _lastFrame = Now;
        _banks[^1].Pass(seconds, _bank);
        TimeLaterTutorials();
        // Later frames leave the longest wait alone.
        if (Now - Tutorial > Opening)
            return;
        var hasSomethingToDo =
            _bank.HasFinishedQuest
            || _bank.Milestones.CanComplete.Value
            || _bank.Components.Exists(component => component.UpgradeModel.CanUpgrade.Value);
        // One frame with something to do sets the wait back to zero: after 8 idle seconds, a
        // possible upgrade and 5 more idle seconds, the longest wait is still 8.
        _wait = hasSomethingToDo ? 0 : _wait + seconds;
        _longestWait = Math.Max(_longestWait, _wait);
    }

    /// <summary>From entering each later tutorial to its completion.</summary>
    private void TimeLaterTutorials()
    {
        if (!_game.IsInBank)
            return;
        var tutorials = _game.Get<ITutorialCollectionModel>();
        foreach (var id in new[] { TutorialId.ManagerAssignment, TutorialId.BusinessMode })
        {
            var tutorial = tutorials[id];
            if (!_laterTutorials.TryGetValue(id, out var times))
            {
                // The start is noted only when a frame sees the tutorial running, so one that
                // completes unseen gets no figure.
                if (tutorial.State.Value == TutorialState.Running)
                    _laterTutorials[id] = (Now, null);
            }
            else if (times.End is null && tutorial.IsCompleted)
                _laterTutorials[id] = times with { End = Now };
        }
    }
}
