namespace CountingHouse.App.Panels;

/// <summary>What opening a panel does to those already open.</summary>
public enum OpenPanelType
{
    CloseTop = 0,
    CloseAll = 1,
    OnTop = 2,
}

/// <summary>A panel as the management service knows it.</summary>
public interface IPanelProxy
{
    Type ViewType { get; }
    OpenPanelType OpenPanelType { get; }
    void Open();
    void Close(bool skipTransition, Action? callBack);
}

public sealed class PanelProxy(Type viewType, OpenPanelType openPanelType, Action open, Action<bool, Action?> close)
    : IPanelProxy
{
    public Type ViewType => viewType;
    public OpenPanelType OpenPanelType => openPanelType;

    public void Open() => open();

    public void Close(bool skipTransition, Action? callBack) => close(skipTransition, callBack);
}
