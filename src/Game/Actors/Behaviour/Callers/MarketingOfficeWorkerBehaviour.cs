/*
 * Runs a worker's telephone call on the worker's progress bar and reports back when the bar
 * switches off. RunFor finds or makes the worker's Caller, which keeps its subscriptions from call
 * to call and holds the callback while a call is running. The bar's end leads through OnOver to
 * Complete, at once or a frame later. Callers are added to the feature's Disposer, so they end
 * with it.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Callers;

/// <summary>Behaviour too simple for a tree.</summary>
public interface IScriptedBehaviour<T>
{
    void RunFor(T dto, Action<T> onComplete);
}

/// <param name="DurationSeconds">May change while the call runs.</param>
public readonly record struct MarketingOfficeWorkerBehaviourDto(
    IActor Worker,
    IReadOnlyReactiveProperty<double> DurationSeconds
);

public interface IMarketingOfficeWorkerBehaviour : IScriptedBehaviour<MarketingOfficeWorkerBehaviourDto>;

/// <summary>One telephone call.</summary>
public sealed class MarketingOfficeWorkerBehaviour : AbstractDisposableFeature, IMarketingOfficeWorkerBehaviour
{
    // A desk calls for as long as the bank is open: each worker subscribes once, not for every call.
    private readonly Dictionary<IActor, Caller> _callers = [];

    public void RunFor(MarketingOfficeWorkerBehaviourDto dto, Action<MarketingOfficeWorkerBehaviourDto> onComplete)
    {
        // A caller listens to one duration property only, so a worker who comes with another needs
        // a new caller.
        if (!_callers.TryGetValue(dto.Worker, out var caller) || !caller.Serves(dto))
        {
            caller?.Dispose();
            _callers[dto.Worker] = caller = new Caller(dto).AddTo(Disposer);
        }
        // A second call at once on the same telephone gets a line of its own.
        if (caller.IsBusy)
            caller = new Caller(dto, isOnce: true).AddTo(Disposer);
        caller.Call(dto, onComplete);
    }

    private sealed class Caller : IDisposable
    {
        private readonly CompositeDisposer _subscriptions = new();
        private readonly IProgressActorComponent _progress;
        private readonly IReadOnlyReactiveProperty<double> _duration;
        private readonly bool _isOnce;
        private MarketingOfficeWorkerBehaviourDto _dto;
        private Action<MarketingOfficeWorkerBehaviourDto>? _onComplete;
        private IDisposable? _nextFrame;
        /// <summary>
        /// Frame in which the current call began; OnOver compares it with the frame in which the
        /// bar ends.
        /// </summary>
        private long _startFrame;

        public Caller(MarketingOfficeWorkerBehaviourDto dto, bool isOnce = false)
        {
            (_progress, _duration, _isOnce) = (
                dto.Worker.Require<IProgressActorComponent>(),
                dto.DurationSeconds,
                isOnce
            );
            _progress.IsActive.IfSwitchedToFalse().Subscribe(_ => OnOver()).AddTo(_subscriptions);
            _duration
                .SkipValueOnSubscribe()
                .Subscribe(seconds =>
                {
                    // Between calls a new duration needs no action, because Call reads the current
                    // value when it starts the bar.
                    if (IsBusy)
                        _progress.ChangeDuration(seconds);
                })
                .AddTo(_subscriptions);
        }

        /// <summary>
        /// The callback doubles as the busy flag: set by Call, cleared by Complete and Dispose.
        /// </summary>
        public bool IsBusy => _onComplete is not null;

        public bool Serves(MarketingOfficeWorkerBehaviourDto dto) => dto.DurationSeconds == _duration;

        public void Call(MarketingOfficeWorkerBehaviourDto dto, Action<MarketingOfficeWorkerBehaviourDto> onComplete)
        {
            (_dto, _onComplete, _startFrame) = (dto, onComplete, EngineLoop.Current.Time.Frame);
            // Comes after the fields are set, so that a bar that ends at once already finds the
            // caller busy and the start frame known.
            _progress.Start(_duration.Value);
        }

        public void Dispose()
        {
            // A call cut short by disposal does not report completion.
            _onComplete = null;
            _nextFrame?.Dispose();
            _subscriptions.Dispose();
        }

        private void OnOver()
        {
            // The bar may switch off when no call of this caller is running, or again while
            // completion already waits for the next frame; neither may complete a call twice.
            if (!IsBusy || _nextFrame is not null)
                return;
            // The next call begins in onComplete, so even the shortest must wait for another frame.
            if (EngineLoop.Current.Time.Frame > _startFrame)
                Complete();
            else
                _nextFrame = Frames.Next().Subscribe(_ => Complete());
        }

        /// <summary>
        /// Call started in frame 100: a bar that ends in frame 101 gets here directly, one that
        /// ends in frame 100 gets here a frame later.
        /// </summary>
        private void Complete()
        {
            (_nextFrame, var dto, var onComplete) = (null, _dto, _onComplete);
            // Cleared before the callback runs, because the callback may start the next call on
            // this very caller and must find it free. The local copy survives this and the Dispose
            // below.
            _onComplete = null;
            if (_isOnce)
                Dispose();
            onComplete?.Invoke(dto);
        }
    }
}
