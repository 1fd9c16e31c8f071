/*
 * Builds the unseen cover that catches clicks while IsVisible is true.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.UserInput.Interception;

public sealed class InputInterceptionView(IButton button) : Component
{
    public IButton Button => button;

    /// <summary>The interceptor stands over the screen while a blocker is open.</summary>
    public Bound<bool> IsVisible { get; } = new();

    public static InputInterceptionView Template()
    {
        var button = new ReactiveButton();
        // Clear in colour but still a raycast target, so it draws nothing and yet takes the taps.
        var cover = new Widget("Interceptor").With(new Image { Color = Color.Clear, RaycastTarget = true }, button);
        // One layer below the panels, so that an open panel keeps its own clicks.
        var view = ScreenLayer(Layers.Panels - 1, cover.Stretched()).AddComponent(new InputInterceptionView(button));
        view.ActiveWhile(view.IsVisible);
        return view;
    }
}
