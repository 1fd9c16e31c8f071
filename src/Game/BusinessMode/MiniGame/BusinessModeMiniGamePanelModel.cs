/*
 * Passes on the signal that an audit's animation has ended, which releases rewards held back until
 * then.
 */
namespace CountingHouse.Game.BusinessMode.MiniGame;

public sealed class BusinessModeMiniGamePanelModel(IDisposer disposer) : IBusinessModeMiniGamePanelModel
{
    private readonly Signal<Unit> _completed = new Signal<Unit>().AddTo(disposer);

    public IObservable<Unit> OnMiniGameCompleted => _completed;

    public void CompleteMiniGame() => _completed.OnNext(Unit.Default);
}
