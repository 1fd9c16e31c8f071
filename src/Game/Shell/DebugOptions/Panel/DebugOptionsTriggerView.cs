using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.DebugOptions.Panel;

/// <summary>
/// A small button in the HUD's lower left corner, above the main buttons: the offer bubbles stand down the right edge.
/// </summary>
public sealed class DebugOptionsTriggerView : Component, IInjectableView
{
    private const float Size = 40;

    /// <summary>Clear of the main buttons along the bottom.</summary>
    private const float AboveMainButtons = 124;

    public ReactiveButton OpenButton { get; } = new();
    public Bound<bool> IsVisible { get; } = new(true);

    public static DebugOptionsTriggerView Build()
    {
        var view = new DebugOptionsTriggerView();
        var button = IconButton(view.OpenButton, "debug", Tone.Plum, Size)
            .Named("DebugOptions")
            .Pinned(Pin.BottomLeft, Margin, AboveMainButtons);
        ScreenLayer(Layers.Hud, button).Named("DebugOptionsTrigger").With(view).ActiveWhile(view.IsVisible);
        return view;
    }

    public void Inject(DebugOptionsTriggerController controller) => controller.SetView(this);
}

public sealed class DebugOptionsTriggerController(IDebugOptionsPanelToggle toggle)
    : AbstractDisposableFeature,
        IInjectableViewController<DebugOptionsTriggerView>
{
    public void SetView(DebugOptionsTriggerView view) =>
        view.OpenButton.OnClickAsObservable().Subscribe(_ => toggle.Toggle()).AddTo(Disposer);
}

public interface IDebugOptionsPanelToggle
{
    /// <summary>Opens the panel, or closes it when it is open.</summary>
    void Toggle();
}

/// <summary>F12 opens and closes the panel, as the trigger does.</summary>
public sealed class DebugOptionsPanelToggle(EngineLoop loop, IPanelManagementService panels)
    : AbstractDisposableFeature,
        IDebugOptionsPanelToggle,
        IInitializable
{
    public void Initialize() =>
        loop
            .Update.Add(() =>
            {
                if (loop.Input.WasKeyPressed(Key.F12))
                    Toggle();
            })
            .AddTo(Disposer);

    public void Toggle()
    {
        if (panels.IsPanelOpen(typeof(DebugOptionsPanelView)))
            panels.ClosePanel<DebugOptionsPanelView>();
        else
            panels.OpenPanel<DebugOptionsPanelView>();
    }
}
