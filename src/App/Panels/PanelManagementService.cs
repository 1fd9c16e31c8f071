/*
 * Opens and closes panels through the proxies registered by view type, and decides which of them
 * stay open together. A panel joins _openPanels before its view opens, and leaves when the closing
 * transition has ended, or at once when that is skipped. Each removal is announced through
 * _onPanelClosed, which some frames later also tries the queue. Listeners run in the middle of
 * these steps and may call back into the service, so Open and Close check the stack again before
 * they touch the view.
 */
namespace CountingHouse.App.Panels;

/// <summary>Keeps the stack of open panels, and the queue of those that wait for it to empty.</summary>
public sealed class PanelManagementService : IPanelManagementService
{
    public const int DefaultQueueDelayFrames = 3;

    private readonly ILogger _logger;
    private readonly Dictionary<Type, IPanelProxy> _panelProxies = [];
    /// <summary>
    /// In opening order: the last entry is the topmost panel.
    /// </summary>
    private readonly ReactiveCollection<IPanelProxy> _openPanels = [];
    private readonly Signal<Type> _onPanelOpened = new();
    private readonly Signal<Type> _onPanelClosed = new();
    private Queue<PanelQueueItem> _panelQueue = [];

    public PanelManagementService(
        IDisposer disposer,
        ILogger logger,
        [Inject(Optional = true)] IDequeueDelayFramesProvider? delayProvider = null
    )
    {
        _logger = logger;
        OpenPanelsCount = _openPanels.ObserveCountChanged().ToReadOnlyReactiveProperty(0).AddTo(disposer);
        IsAnyPanelOpen = OpenPanelsCount.Select(count => count > 0).ToReadOnlyReactiveProperty().AddTo(disposer);
        _openPanels.ObserveRemove().Subscribe(removed => _onPanelClosed.OnNext(removed.Value.ViewType)).AddTo(disposer);
        // A panel opened during the wait holds the queue back, since Dequeue does nothing while
        // the stack is filled.
        _onPanelClosed
            .DelayFrame(delayProvider?.DelayFrames ?? DefaultQueueDelayFrames)
            .Subscribe(_ => Dequeue())
            .AddTo(disposer);

        // The lambda reads the field when it runs, because sorting and Withdraw replace the queue
        // object.
        Disposable.Create(() => _panelQueue.Clear()).AddTo(disposer);
        _openPanels.AddTo(disposer);
        _onPanelOpened.AddTo(disposer);
        _onPanelClosed.AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsAnyPanelOpen { get; }
    public IReadOnlyReactiveProperty<int> OpenPanelsCount { get; }
    public IObservable<Type> OnPanelOpened => _onPanelOpened;
    public IObservable<Type> OnPanelClosed => _onPanelClosed;
    public int QueueCount => _panelQueue.Count;

    /// <summary>
    /// The first proxy for a view type stays; a later one for the same type is ignored.
    /// </summary>
    public void Register(IPanelProxy panelProxy) => _panelProxies.TryAdd(panelProxy.ViewType, panelProxy);

    public void Unregister(Type panelViewType)
    {
        if (!_panelProxies.TryGetValue(panelViewType, out var panel))
            return;
        // This tells listeners of the closing but hides no view, so PanelController.Retire closes
        // an open panel before it comes here.
        _openPanels.Remove(panel);
        _panelProxies.Remove(panelViewType);
    }

    public bool IsRegistered(Type panelViewType) => _panelProxies.ContainsKey(panelViewType);

    public void OpenPanel<T>() => OpenPanel(typeof(T));

    public void OpenPanel(Type type)
    {
        if (Find(type, "open") is { } panel)
            Open(panel);
    }

    public void ClosePanel<T>(bool skipTransition = false) => ClosePanel(typeof(T), skipTransition);

    public void ClosePanel(Type type, bool skipTransition = false)
    {
        if (Find(type, "close") is not { } panel)
            return;
        if (_openPanels.Contains(panel))
            Close(panel, skipTransition);
        else
            _logger.Error($"Panel is already closed for {type.Name}");
    }

    public void CloseAllPanels()
    {
        // The count is taken once, so a listener that opens panels while others close cannot keep
        // the loop going.
        for (var left = _openPanels.Count; left > 0; left--)
            TryCloseTopMostPanel(skipTransition: true);
    }

    public bool TryCloseTopMostPanel(bool skipTransition = false)
    {
        if (_openPanels.Count == 0)
            return false;
        Close(_openPanels[^1], skipTransition);
        return true;
    }

    public void EnqueuePanel<T>(int priority = 0)
    {
        _panelQueue.Enqueue(new PanelQueueItem(typeof(T), priority));
        // The sort is stable, so equal priorities keep their order of arrival: a 3 added to a
        // queue of 5, 3, 0 goes between the old 3 and the 0.
        if (priority != 0)
            _panelQueue = new(_panelQueue.OrderByDescending(item => item.Priority));
        Dequeue();
    }

    public void EnqueuePanelSafe<T>(int priority = 0)
    {
        // A panel in the middle of its closing transition still counts as open and is turned away
        // too.
        if (!IsAlreadyEnqueued<T>() && !IsPanelOpen(typeof(T)))
            EnqueuePanel<T>(priority);
    }

    public bool IsAlreadyEnqueued<T>() => _panelQueue.Any(item => item.ViewType == typeof(T));

    public bool Withdraw(Type type)
    {
        var count = _panelQueue.Count;
        _panelQueue = new(_panelQueue.Where(item => item.ViewType != type));
        return _panelQueue.Count < count;
    }

    public bool IsPanelOpen(params ReadOnlySpan<Type> types)
    {
        // A base type or interface matches too, and an empty list of types gives false.
        for (var i = 0; i < _openPanels.Count; i++)
            foreach (var type in types)
                if (type.IsAssignableFrom(_openPanels[i].ViewType))
                    return true;
        return false;
    }

    /// <summary>
    /// The proxy is looked up once, at the call: for a type not registered by then the result stays
    /// silent, even if a panel is registered later.
    /// </summary>
    public IObservable<bool> IsPanelOpened<T>() =>
        _panelProxies.TryGetValue(typeof(T), out var panel)
            ? OpenPanelsCount.Select(_ => _openPanels.Contains(panel))
            : Observable.Never<bool>();

    private IPanelProxy? Find(Type type, string purpose)
    {
        if (!_panelProxies.TryGetValue(type, out var panel))
            _logger.Error($"Couldn't find panel to {purpose} for {type.Name}");
        return panel;
    }

    private void Open(IPanelProxy panel)
    {
        if (_openPanels.Contains(panel))
            return;

        // Room is made before the panel is added, or CloseTop would close the new panel itself.
        MakeRoom(panel.OpenPanelType);

        // Whoever heard of the closing may have opened this panel already.
        if (_openPanels.Contains(panel))
            return;
        _openPanels.Add(panel);
        _onPanelOpened.OnNext(panel.ViewType);

        // Or closed it on hearing that it opens: a view shown now could never be closed.
        if (_openPanels.Contains(panel))
            panel.Open();
    }

    /// <summary>
    /// With A and B open, opening C by CloseTop leaves A, C; by CloseAll only C; by OnTop A, B, C.
    /// </summary>
    private void MakeRoom(OpenPanelType type)
    {
        switch (type)
        {
            case OpenPanelType.CloseAll:
                CloseAllPanels();
                break;
            case OpenPanelType.CloseTop:
                TryCloseTopMostPanel(skipTransition: true);
                break;
            case OpenPanelType.OnTop:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, $"BeforeOpen is not implemented for {type}");
        }
    }

    /// <summary>
    /// With a transition the panel stays in the stack until the view calls back, so IsPanelOpen
    /// still reports it and Open ignores it.
    /// </summary>
    private void Close(IPanelProxy panel, bool skipTransition)
    {
        if (skipTransition)
        {
            _openPanels.Remove(panel);

            // Whoever heard of it may have opened it again.
            if (!_openPanels.Contains(panel))
                panel.Close(true, null);
        }
        else
            panel.Close(false, () => _openPanels.Remove(panel));
    }

    /// <summary>A head that is not registered keeps its place until its scope is back.</summary>
    private void Dequeue()
    {
        if (_openPanels.Count > 0 || !_panelQueue.TryPeek(out var head) || Find(head.ViewType, "open") is not { } panel)
            return;
        // The entry goes before Open runs, since a listener that closes the panel and enqueues
        // another would otherwise find it at the head again.
        _panelQueue.Dequeue();
        Open(panel);
    }

    private readonly record struct PanelQueueItem(Type ViewType, int Priority);
}
