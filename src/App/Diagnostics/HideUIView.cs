namespace CountingHouse.App.Diagnostics;

/// <summary>Goes on the root of a canvas layer that is to vanish with the rest of the interface.</summary>
public sealed class HideUIView : Component
{
    private IHideUIProvider? _hideUIProvider;

    public void Inject(IHideUIProvider? hideUIProvider = null) => _hideUIProvider = hideUIProvider;

    protected override void Start()
    {
        var canvas = Node.Get<CanvasLayer>();
        _hideUIProvider?.IsUIHidden.Subscribe(isHidden => canvas.Enabled = !isHidden).AddTo(this);
    }
}
