/*
 * Signals that a bank's feedback is due: not seen yet, and configured for the current stage. The
 * controller answers the signal by showing the dialogs and then calls MarkAsRead, which sets the
 * same persisted flag that the constructor watches.
 */
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Game.World.Arrival;

public interface ISwitchBankFeedbackModel
{
    IObservable<Unit> OnShowDialogs { get; }
    void MarkAsRead();
}

public sealed class SwitchBankFeedbackModel : AbstractDisposableFeature, ISwitchBankFeedbackModel
{
    /// <summary>Gives the idle-cash pop-up the time to open first.</summary>
    private const int CheckDelayFrames = 5;

    private readonly IStagePersistence _persistence;
    private readonly Signal<Unit> _onShowDialogs = new();

    public SwitchBankFeedbackModel(
        IStagePersistence persistence,
        ISwitchBankFeedbackConfig config,
        IGameWorldModel world
    )
    {
        _persistence = persistence;
        // The flag is checked a second time after the delay, because it may have been set during
        // those frames.
        persistence
            .HasSeenFeedback.IfFalse()
            .Where(_ => config.HasMessageForCurrentScene(world.Stage))
            .DelayFrame(CheckDelayFrames)
            .Where(_ => !persistence.HasSeenFeedback.Value)
            .Subscribe(_ => _onShowDialogs.OnNext(Unit.Default))
            .AddTo(Disposer);
    }

    public IObservable<Unit> OnShowDialogs => _onShowDialogs;

    public void MarkAsRead() => _persistence.HasSeenFeedback.Value = true;
}
