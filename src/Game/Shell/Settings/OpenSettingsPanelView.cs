/*
 * Builds the gear button and opens the settings panel when it is tapped. Build creates the view,
 * Inject hands it to a controller, and SetView subscribes to the button.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Settings;

/// <summary>The gear in the HUD.</summary>
public sealed class OpenSettingsPanelView : Component, IInjectableView
{
    /// <summary>
    /// Used for the gear and the box around it, so the two match.
    /// </summary>
    private const float Size = 48;

    public ReactiveButton OpenButton { get; } = new();

    /// <summary>Keeps its place in a row while the tutorial hides it.</summary>
    public static Widget Build()
    {
        var view = new OpenSettingsPanelView();
        var gear = IconButton(view.OpenButton, "gear", Tone.Navigate, Size).With(view);
        return Overlay(gear).Sized(Size, Size).With(new SettingsPanelFeatureView(gear));
    }

    public void Inject(OpenSettingsPanelController controller) => controller.SetView(this);
}

public sealed class OpenSettingsPanelController(IOpenPanelService panels)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenSettingsPanelView>
{
    /// <summary>
    /// The subscription lives as long as this controller, not the view.
    /// </summary>
    public void SetView(OpenSettingsPanelView view) =>
        view.OpenButton.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<SettingsPanelView>()).AddTo(Disposer);
}
