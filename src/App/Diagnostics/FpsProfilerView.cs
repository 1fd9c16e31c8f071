namespace CountingHouse.App.Diagnostics;

public sealed class FpsProfilerView(Label label) : Component, IUpdatable
{
    private IHideUIProvider _hideUiProvider = null!;

    public static bool IsEnabled
    {
        get => Loop.Local<Switch>().IsOn;
        set => Loop.Local<Switch>().IsOn = value;
    }

    public string FpsString
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void Inject(IHideUIProvider hideUiProvider) => _hideUiProvider = hideUiProvider;

    public void Update() => label.Node.IsActive = IsEnabled && !_hideUiProvider.IsUIHidden.Value;

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
