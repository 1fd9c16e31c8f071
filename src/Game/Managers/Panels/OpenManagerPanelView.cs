using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels;

/// <summary>The managers' button in the main menu, under a lock until the managers are ready.</summary>
public sealed class OpenManagerPanelView : Component, IInjectableView
{
    public ReactiveButton OpenButton { get; } = new();
    public Widget LockedParent { get; } = new("Locked");

    /// <summary>The button shows with the managers' part of the HUD, and under a lock until managers can be had.</summary>
    public Bound<bool> IsVisible { get; } = new();
    public Bound<bool> IsLocked { get; } = new();

    public static Widget Build()
    {
        var view = new OpenManagerPanelView();
        var locked = Slot(view.LockedParent.ActiveWhile(view.IsLocked), IconBadge("lock", Tone.Neutral, 30))
            .Pinned(Pin.TopRight, -4, 4);
        return MenuButton(view.OpenButton, "managers", Term(LocaKeys.Managers), Tone.Navigate)
            .ActiveWhile(view.IsVisible)
            .Holding(locked)
            .ArrowAnchor(ArrowLocation.OpenManagersPanel)
            .With(view);
    }

    public void Inject(OpenManagerPanelController controller) => controller.SetView(this);
}
