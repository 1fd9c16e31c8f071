namespace CountingHouse.App.Panels;

/// <summary>Panels are named by their view type.</summary>
public interface IOpenPanelService
{
    void OpenPanel<T>();
    void OpenPanel(Type type);

    /// <summary>Opens the panel once no other is open: for panels that the player did not ask for.</summary>
    void EnqueuePanel<T>(int priority = 0);

    /// <summary>Enqueues the panel unless it is already queued or open.</summary>
    void EnqueuePanelSafe<T>(int priority = 0);
}

public interface IClosePanelService
{
    void ClosePanel<T>(bool skipTransition = false);
    void ClosePanel(Type type, bool skipTransition = false);
}

public interface IPanelManagementService : IOpenPanelService, IClosePanelService
{
    IReadOnlyReactiveProperty<bool> IsAnyPanelOpen { get; }
    IReadOnlyReactiveProperty<int> OpenPanelsCount { get; }
    IObservable<Type> OnPanelOpened { get; }
    IObservable<Type> OnPanelClosed { get; }

    /// <summary>Never emits for a panel that is not registered at the time of the call.</summary>
    IObservable<bool> IsPanelOpened<T>();

    int QueueCount { get; }
    bool IsPanelOpen(params ReadOnlySpan<Type> types);
    bool IsAlreadyEnqueued<T>();

    /// <summary>Takes every waiting entry of the panel out of the queue; false if none was there.</summary>
    bool Withdraw(Type type);
    void CloseAllPanels();
    bool TryCloseTopMostPanel(bool skipTransition = false);
    void Register(IPanelProxy panelProxy);
    void Unregister(Type panelViewType);
    bool IsRegistered(Type panelViewType);
}

public interface IDequeueDelayFramesProvider
{
    int DelayFrames { get; }
}

public static class PanelManagementExtensions
{
    public static IObservable<Unit> ForPanel<T>(this IObservable<Type> panels) =>
        panels.Where(type => type == typeof(T)).AsUnit();
}
