/*
 * Exposes the saved idle cash rate as a live value that only SetIdleCashPerSecond changes.
 */
namespace CountingHouse.Game.CoreLoop.IdleCash;

public interface IIdleCashPersistence
{
    IReadOnlyReactiveProperty<double> IdleCashPerSecond { get; }
    void SetIdleCashPerSecond(double value);
}

public sealed class IdleCashPersistence(IdleCashSavegame record, IDisposer disposer) : IIdleCashPersistence
{
    /// <summary>
    /// Starts from the saved rate and copies each new one into the record.
    /// </summary>
    private readonly ReactiveProperty<double> _rate = DisposerExtensionsUtil.GetReactivePersistence(
        record.IdleCashPerSecond,
        rate => record.IdleCashPerSecond = rate,
        disposer
    );

    public IReadOnlyReactiveProperty<double> IdleCashPerSecond => _rate;

    public void SetIdleCashPerSecond(double value) => _rate.Value = value;
}
