namespace CountingHouse.App.Diagnostics;

public sealed class FpsProfilerView(Label label) : Component, IUpdatable
{
    private const int Margin = Screen.DesignHeight / 100;
    private const int LineHeight = Screen.DesignHeight / 50;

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

    public static FpsProfilerView Template()
    {
        var label = new Label
        {
            FontSize = LineHeight,
            Alignment = TextAlignment.Left,
            Color = new Color(0, 1, 0, 0.7f),
            OutlineWidth = 2,
            OutlineColor = Color.Black,
        };
        var line = new Widget
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.One,
            Pivot = Vector2.UnitY,
            AnchoredPosition = new(Margin, -Margin),
            SizeDelta = new(0, LineHeight),
        };
        return new Widget("FPS")
            .With(new CanvasLayer(int.MaxValue))
            .Holding(line.With(label))
            .AddComponent(new FpsProfilerView(label));
    }

    public void Inject(IHideUIProvider hideUiProvider) => _hideUiProvider = hideUiProvider;

    public void Update() => label.Node.IsActive = IsEnabled && !_hideUiProvider.IsUIHidden.Value;

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
