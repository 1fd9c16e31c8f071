using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>The business button in the main menu, under a lock until the managers are ready.</summary>
public sealed class OpenBusinessModePanelView : Component, IInjectableView
{
    public ReactiveButton OpenButton { get; } = new();
    public Widget LockedParent { get; } = new("Locked");

    public static Widget Build()
    {
        var view = new OpenBusinessModePanelView();
        var locked = Slot(view.LockedParent, IconBadge("lock", Tone.Neutral, 30)).Pinned(Pin.TopRight, -4, 4);
        return MenuButton(view.OpenButton, "business", Term(LocaKeys.Business), Tone.Navigate)
            .Holding(locked)
            .ArrowAnchor(ArrowLocation.OpenBusinessModePanel)
            .With(view);
    }

    public void Inject(OpenBusinessModePanelController controller) => controller.SetView(this);
}
