namespace CountingHouse.Game.Economy.Rewards;

/// <summary>
/// Where every reward is handed in. While a bank is loaded it is granted within the call; otherwise it waits for
/// the next bank. The promise resolves on the grant: only then may a purchase count as delivered.
/// </summary>
public interface IGameItemProcessingLocator
{
    IPromise Process(RewardDto reward);

    /// <summary>Holds back the presentation until the stream's first value, the next delayed reward or the bank's end.</summary>
    IPromise ProcessDelayed(RewardDto reward, IObservable<Unit> onShowFeedback);
    void RegisterProcessor(IGameItemProcessor processor);
    void DeregisterProcessor(IGameItemProcessor processor);

    /// <summary>Whether a bank is there to take what is granted.</summary>
    IReadOnlyReactiveProperty<bool> HasProcessor { get; }
}

/// <summary>Lives as long as the savegame, so that what waits here survives a change of language.</summary>
public sealed class GameItemProcessingLocator(IDisposer disposer) : IGameItemProcessingLocator
{
    private readonly Queue<(Action<IGameItemProcessor> Grant, IResolver Granted)> _waiting = [];
    private readonly ReactiveProperty<bool> _hasProcessor = new(false);
    private IGameItemProcessor? _processor;

    public IReadOnlyReactiveProperty<bool> HasProcessor => _hasProcessor;

    private bool MustWait => _processor is null || _waiting.Count > 0;

    public IPromise Process(RewardDto reward) => Submit(processor => processor.Process(reward));

    public IPromise ProcessDelayed(RewardDto reward, IObservable<Unit> onShowFeedback)
    {
        var cue = MustWait ? Remember(onShowFeedback) : onShowFeedback;
        return Submit(processor => processor.ProcessDelayed(reward, cue));
    }

    public void RegisterProcessor(IGameItemProcessor processor)
    {
        _processor = processor;
        while (_processor is not null && _waiting.TryDequeue(out var reward))
        {
            try
            {
                reward.Grant(_processor);
            }
            catch (Exception failure)
            {
                reward.Granted.Reject(failure);
                continue;
            }
            reward.Granted.Resolve();
        }
        _hasProcessor.Value = _processor is not null;
    }

    public void DeregisterProcessor(IGameItemProcessor processor)
    {
        if (_processor != processor)
            return;
        _processor = null;
        _hasProcessor.Value = false;
    }

    private IPromise Submit(Action<IGameItemProcessor> grant)
    {
        if (MustWait)
            return Promise.Create((IResolver granted) => _waiting.Enqueue((grant, granted)));
        grant(_processor!);
        return Promise.Resolve();
    }

    /// <summary>The cue may come while the reward still waits.</summary>
    private IObservable<Unit> Remember(IObservable<Unit> cue)
    {
        var first = cue.Take(1).PublishLast();
        first.Connect().AddTo(disposer);
        return first;
    }
}
