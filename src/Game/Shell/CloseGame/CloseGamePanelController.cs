/*
 * Connects the buttons of the quit dialog: yes asks the service to close the game, no closes just
 * the panel.
 */
using CountingHouse.App.Device;

namespace CountingHouse.Game.Shell.CloseGame;

public sealed class CloseGamePanelController(
    IViewFactory<CloseGamePanelView> viewFactory,
    ICloseGameService closeGameService,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<CloseGamePanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        // Both subscriptions are tied to the controller's Disposer, which ends them.
        View.YesButton.OnClickAsObservable().Subscribe(_ => closeGameService.CloseGame()).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer);
    }
}
