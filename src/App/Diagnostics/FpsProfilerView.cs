namespace CountingHouse.App.Diagnostics;

/// <summary>
/// The counter is drawn while both its switches are on: its own, which the debug options flip, and
/// <see cref="FpsCounter.RenderFps"/>, which hiding the interface for a clean picture turns off.
/// </summary>
public sealed class FpsProfilerView : Component, IUpdatable
{
    private readonly Label _label;
    private IHideUIProvider _hideUiProvider = null!;

    public FpsProfilerView(Label label)
    {
        _label = label;
        label.Shows(FpsString);
    }

    public static bool IsEnabled
    {
        get => Loop.Local<Switch>().IsOn;
        set => Loop.Local<Switch>().IsOn = value;
    }

    public Bound<string> FpsString { get; } = new();

    public void Inject(IHideUIProvider hideUiProvider) => _hideUiProvider = hideUiProvider;

    public void Update() =>
        _label.Node.IsActive = IsEnabled && FpsCounter.RenderFps && !_hideUiProvider.IsUIHidden.Value;

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}

/// <summary>Whether the frame-rate counter may be drawn at all, whatever its own switch says.</summary>
public static class FpsCounter
{
    public static bool RenderFps
    {
        get => EngineLoop.Current.Local<Switch>().IsOn;
        set => EngineLoop.Current.Local<Switch>().IsOn = value;
    }

    // A type of its own, so that the loop keeps it apart from the counter's switch.
    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
