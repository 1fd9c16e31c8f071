/*
 * Stands between one view type and the panel management service. Construction registers a proxy
 * whose callbacks go through View, so registering alone makes no view. Open and Close ask the
 * service, which keeps the stack and calls the proxy back; the view's signals then reach the
 * OnOpen, OnOpened, OnClosing and OnClose hooks. When the scope's disposer runs, Retire takes the
 * panel out of the service again.
 */
namespace CountingHouse.App.Panels;

/// <summary>Registers a panel for the life of its scope, and makes and wires its view when first needed.</summary>
public abstract class PanelController<TPanelView>
    where TPanelView : class, IPanelView
{
    private readonly IViewFactory<TPanelView> _viewFactory;
    private readonly IPanelManagementService _panelManagementService;
    private TPanelView? _view;

    protected PanelController(
        IViewFactory<TPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        OpenPanelType openPanelType = OpenPanelType.CloseTop
    )
    {
        _viewFactory = viewFactory;
        _panelManagementService = dependencies.PanelManagementService;
        Disposer = dependencies.Disposer;

        _panelManagementService.Register(
            new PanelProxy(
                typeof(TPanelView),
                openPanelType,
                () => View.Open(),
                (skipTransition, callBack) => View.Close(skipTransition, callBack)
            )
        );
        Disposable.Create(Retire).AddTo(Disposer);
    }

    protected IDisposer Disposer { get; }

    protected TPanelView View => HasView ? _view! : CreateView();

    /// <summary>
    /// A destroyed view counts as none, so the next use of View makes and binds a new one.
    /// </summary>
    private bool HasView => _view is not (null or Component { IsDestroyed: true });

    /// <summary>Binds the view; runs once for each view made.</summary>
    protected abstract void InitializeView();

    /// <summary>The view was hidden.</summary>
    protected virtual void OnClose() { }

    /// <summary>A close began.</summary>
    protected virtual void OnClosing() { }

    /// <summary>The view became visible.</summary>
    protected virtual void OnOpen() { }

    /// <summary>The open transition ended.</summary>
    protected virtual void OnOpened() { }

    protected void Open() => _panelManagementService.OpenPanel<TPanelView>();

    protected void Close(bool skipTransition = false) => _panelManagementService.ClosePanel<TPanelView>(skipTransition);

    /// <summary>For a close that is not the player's, who may have been quicker.</summary>
    protected void CloseIfOpen(bool skipTransition = false)
    {
        // The service logs an error when asked to close a panel that is not open, so the question
        // comes first.
        if (_panelManagementService.IsPanelOpen(typeof(TPanelView)))
            Close(skipTransition);
    }

    protected void Enqueue() => _panelManagementService.EnqueuePanel<TPanelView>();

    protected void EnqueueSafe() => _panelManagementService.EnqueuePanelSafe<TPanelView>();

    private TPanelView CreateView()
    {
        // The field is set before InitializeView runs, because a subclass that reads View there
        // would otherwise start making a second view.
        var view = _view = _viewFactory.Instantiate(Disposer);
        Follow(view.OnVisibilityChanged, OnOpen, OnClose);
        Follow(view.OnInteractableChanged, OnOpened, OnClosing);
        // PanelView builds this stream from the buttons it has now, so they must be in place
        // before this line.
        view.OnCloseButtonClicked.Subscribe(_ => Close()).AddTo(Disposer);
        InitializeView();
        return view;
    }

    private void Follow(IObservable<bool> changes, Action whenTrue, Action whenFalse) =>
        changes.Subscribe(value => (value ? whenTrue : whenFalse)()).AddTo(Disposer);

    private void Retire()
    {
        // HasView is asked first because the proxy's close goes through View and would make a new
        // view only to hide it.
        if (HasView && _panelManagementService.IsPanelOpen(typeof(TPanelView)))
            Close(skipTransition: true);
        _panelManagementService.Unregister(typeof(TPanelView));
    }
}
