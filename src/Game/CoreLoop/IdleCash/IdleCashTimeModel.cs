namespace CountingHouse.Game.CoreLoop.IdleCash;

public interface IIdleCashTimeModel : ITogglableFeature
{
    bool IsEnabled { get; }

    /// <summary>The last absence as a share of the longest that is paid, from 0 to 1.</summary>
    IReadOnlyReactiveProperty<float> IdleTimePercentage { get; }
}

/// <summary>Has each absence paid. One that ends while this is switched off is dropped.</summary>
public sealed class IdleCashTimeModel(IIdleTimeProvider time, IIdleCashCalculationModel idleCash)
    : AbstractDisposableFeature,
        IIdleCashTimeModel,
        IInitializable
{
    private readonly ReactiveProperty<float> _percentage = new();

    public bool IsEnabled { get; private set; } = true;
    public IReadOnlyReactiveProperty<float> IdleTimePercentage => _percentage;

    public void SetIsEnabled(bool isEnabled) => IsEnabled = isEnabled;

    public void Initialize() =>
        time.CappedIdleSeconds.Where(seconds => seconds > 0 && IsEnabled).Subscribe(Pay).AddTo(Disposer);

    private void Pay(long seconds)
    {
        _percentage.Value = (float)seconds / time.MaxIdleSeconds.Value;
        idleCash.TriggerIdleCash(seconds);
    }
}
