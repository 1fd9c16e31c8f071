/*
 * Runs a game clock on the engine's scaled delta, multiplied by its own scale. The modifier
 * interface sets the pause and the scale, and the next dispatcher update applies them. DeltaTime
 * is stored before the hook runs, so listeners read the value of the current frame.
 */
namespace CountingHouse.App.Time.Countdowns;

public interface IVirtualGameTimeProvider : IDeltaTimeProvider
{
    IReadOnlyReactiveProperty<bool> IsPaused { get; }
}

public interface IVirtualGameTimeModifier
{
    void SetIsPaused(bool isPaused);
    void SetTimeScale(float timeScale);
}

/// <summary>Scaled time with a pause and a scale of its own.</summary>
public sealed class VirtualGameTimeProvider : IVirtualGameTimeProvider, IVirtualGameTimeModifier
{
    private readonly FrameTime _time;
    private readonly Hook _onUpdate;
    private readonly ReactiveProperty<bool> _isPaused = new();
    private float _timeScale = 1;

    public VirtualGameTimeProvider(EngineLoop loop, IDispatcher dispatcher, IDisposer disposer)
    {
        _time = loop.Time;
        _onUpdate = new Hook(loop.Log);
        dispatcher.EveryUpdate.Subscribe(Update).AddTo(disposer);
    }

    public EngineTimeType TimeType => EngineTimeType.GameVirtualTime;

    public float DeltaTime { get; private set; }

    public IObservable<Unit> OnUpdate => _onUpdate.AsObservable();

    public IReadOnlyReactiveProperty<bool> IsPaused => _isPaused;

    public void SetIsPaused(bool isPaused) => _isPaused.Value = isPaused;

    public void SetTimeScale(float timeScale) => _timeScale = timeScale;

    private void Update()
    {
        // A stopped clock raises no update, so timers on it stand still, while DeltaTime keeps the
        // value of the last frame that advanced.
        if (_isPaused.Value || _timeScale == 0)
            return;
        // At a scale of 2, a frame of 0.02 seconds counts as 0.04.
        DeltaTime = _timeScale * _time.Delta;
        _onUpdate.Run();
    }
}
