using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>The business button in the main menu, under a lock until the managers are ready.</summary>
public sealed class OpenBusinessModePanelView : Component, IInjectableView
{
    public ReactiveButton OpenButton { get; } = new();
    public Widget LockedParent { get; } = new("Locked");
    public Bound<bool> IsVisible { get; } = new();

    /// <summary>A locked button takes no tap, and says why when pressed.</summary>
    public Bound<bool> IsLocked { get; } = new();

    public static Widget Build()
    {
        var view = new OpenBusinessModePanelView();
        view.ActiveWhile(view.IsVisible);
        view.OpenButton.InteractableWhile(view.IsLocked.Select(isLocked => !isLocked));
        var locked = Slot(view.LockedParent.ActiveWhile(view.IsLocked), IconBadge("lock", Tone.Neutral, 30))
            .Pinned(Pin.TopRight, -4, 4);
        return MenuButton(view.OpenButton, "business", Term(LocaKeys.Business), Tone.Navigate)
            .Holding(locked)
            .ArrowAnchor(ArrowLocation.OpenBusinessModePanel)
            .With(view);
    }

    public void Inject(OpenBusinessModePanelController controller) => controller.SetView(this);
}
