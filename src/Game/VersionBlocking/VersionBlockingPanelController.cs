/*
 * Opens the version blocking panel according to the type that the service reports. Initialize
 * watches that type and enqueues the panel for values other than None. InitializeView then ties
 * the frame's close button to the same type and the update button to the store.
 */
using CountingHouse.App.Device;
using CountingHouse.Services.VersionBlocking;
using static CountingHouse.Services.VersionBlocking.VersionBlockingType;

namespace CountingHouse.Game.VersionBlocking;

/// <summary>Queues the panel whenever a block begins; only a Soft block may be left.</summary>
public sealed class VersionBlockingPanelController(
    IViewFactory<VersionBlockingPanel> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IVersionBlockingService service,
    IAppStoreHelper store
) : PanelController<VersionBlockingPanel>(viewFactory, dependencies, OpenPanelType.CloseAll), IInitializable
{
    private readonly IPanelManagementService _panels = dependencies.PanelManagementService;

    public void Initialize() =>
        service
            .VersionBlockingType.Where(type => type != None)
            .Subscribe(_ =>
            {
                // The type may change from Soft to Hard while the panel waits or shows; these
                // checks keep that from queuing it a second time.
                if (
                    !_panels.IsAlreadyEnqueued<VersionBlockingPanel>()
                    && !_panels.IsPanelOpen(typeof(VersionBlockingPanel))
                )
                    Enqueue();
            })
            .AddTo(Disposer);

    protected override void InitializeView()
    {
        var view = View;
        // Bound to the type and not read once, so a Soft block that turns Hard takes the close
        // button away from an open panel.
        view.CanClose.From(service.VersionBlockingType.Select(type => type != Hard));
        view.UpdateButton.OnClickAsObservable().Subscribe(_ => store.OpenPlatformStore()).AddTo(Disposer);
    }
}
