using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels;

/// <summary>The managers' button in the main menu, under a lock until the managers are ready.</summary>
public sealed class OpenManagerPanelView : Component, IInjectableView
{
    public ReactiveButton OpenButton { get; } = new();
    public Widget LockedParent { get; } = new("Locked");

    public static Widget Build()
    {
        var view = new OpenManagerPanelView();
        var locked = Slot(view.LockedParent, IconBadge("lock", Tone.Neutral, 30)).Pinned(Pin.TopRight, -4, 4);
        return MenuButton(view.OpenButton, "managers", Term(LocaKeys.Managers), Tone.Navigate)
            .Holding(locked)
            .ArrowAnchor(ArrowLocation.OpenManagersPanel)
            .With(view);
    }

    public void Inject(OpenManagerPanelController controller) => controller.SetView(this);
}
