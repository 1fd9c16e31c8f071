using CountingHouse.Game.CoreLoop.Reputation.Panel;

namespace CountingHouse.Game.CoreLoop.Reputation.Bar;

public sealed class OpenReputationPanelController(IReputationLevelModel reputation, IPanelManagementService panels)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenReputationPanelView>
{
    public void SetView(OpenReputationPanelView view)
    {
        reputation.IsEnabled.Subscribe(isEnabled => view.IsVisible = isEnabled).AddTo(Disposer);
        reputation
            .ReputationLevel.Subscribe(level => view.ButtonText = LocalizationService.Number(level))
            .AddTo(Disposer);
        view.Button.OnClickAsObservable()
            .Where(_ => !panels.IsAnyPanelOpen.Value)
            .Subscribe(_ => panels.OpenPanel<ReputationPanelView>())
            .AddTo(Disposer);
    }
}
