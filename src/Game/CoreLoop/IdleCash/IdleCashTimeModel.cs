namespace CountingHouse.Game.CoreLoop.IdleCash;

public interface IIdleCashTimeModel : ITogglableFeature
{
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
    private bool _isEnabled = true;

    public IReadOnlyReactiveProperty<float> IdleTimePercentage => _percentage;

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    public void Initialize() =>
        time.CappedIdleSeconds.Where(seconds => seconds > 0 && _isEnabled).Subscribe(Pay).AddTo(Disposer);

    private void Pay(long seconds)
    {
        _percentage.Value = (float)seconds / time.MaxIdleSeconds.Value;
        idleCash.TriggerIdleCash(seconds);
    }
}
