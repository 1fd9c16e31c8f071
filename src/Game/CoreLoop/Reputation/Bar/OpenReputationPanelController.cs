/*
 * Binds the reputation bar's button, which shows while reputation is enabled, carries the level
 * and opens the reputation panel.
 */
using CountingHouse.Game.CoreLoop.Reputation.Panel;

namespace CountingHouse.Game.CoreLoop.Reputation.Bar;

public sealed class OpenReputationPanelController(IReputationLevelModel reputation, IPanelManagementService panels)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenReputationPanelView>
{
    public void SetView(OpenReputationPanelView view)
    {
        view.IsVisible.From(reputation.IsEnabled);
        view.Label.Shows(reputation.ReputationLevel.Select(LocalizationService.Number));
        // Clicks are dropped while another panel is open, so this one doesn't open on top of it.
        view.Button.OnClickAsObservable()
            .Where(_ => !panels.IsAnyPanelOpen.Value)
            .Subscribe(_ => panels.OpenPanel<ReputationPanelView>())
            .AddTo(Disposer);
    }
}
