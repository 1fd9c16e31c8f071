using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Feedback.Commands;

namespace CountingHouse.Game.Presentation.Feedback;

public sealed class RewardFeedbackModel(IRewardFeedbackAggregator aggregator, ILogger logger, IDisposer disposer)
    : IRewardFeedbackModel
{
    private readonly Signal<Unit> _onFeedbackCompleted = new();
    private Queue<IRewardFeedbackCommand> _rewardQueue = [];
    private bool _isProcessing;

    public IObservable<Unit> OnFeedbackCompleted => _onFeedbackCompleted;

    public void Enqueue(RewardDto reward)
    {
        // A delayed reward is handed over as its bank unloads, when there is nothing left to show it on.
        if (disposer is ICancelable { IsDisposed: true })
            return;
        var commands = aggregator.Process(reward);
        if (commands.Count == 0)
            return;
        foreach (var command in commands)
            _rewardQueue.Enqueue(command);
        ResortQueue();
        if (!_isProcessing)
            TryDequeueNext();
    }

    /// <summary>Lighter first; equal weights keep their order.</summary>
    private void ResortQueue() => _rewardQueue = new(_rewardQueue.OrderBy(command => command.SortingWeight));

    /// <summary>Runs what waits, one after the other, until one must be waited for or none is left.</summary>
    private void TryDequeueNext()
    {
        _isProcessing = true;
        while (_rewardQueue.TryDequeue(out var command))
            if (!Start(command))
                return;
        _isProcessing = false;
        _onFeedbackCompleted.OnNext(Unit.Default);
    }

    /// <returns>Whether the command is over already. If not, its callback carries the queue on.</returns>
    private bool Start(IRewardFeedbackCommand command)
    {
        var (isDone, isAwaited) = (false, false);
        try
        {
            command.Execute(() =>
            {
                var resumes = isAwaited && !isDone;
                isDone = true;
                if (resumes)
                    TryDequeueNext();
            });
        }
        catch (Exception exception)
        {
            // The reward is granted already: its source must carry on, and so must the rewards behind it.
            logger.Error("Could not show a reward with {0}", exception, command.GetType().Name);
            isDone = true;
        }
        isAwaited = true;
        return isDone;
    }
}
