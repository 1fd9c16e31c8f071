/*
 * Wraps any widget in a button and shows it while IsVisible holds. Injection hands the view to its
 * controller, which supplies the click's effect and the visibility.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Hud;

/// <summary>Makes a piece open the milestones.</summary>
public sealed class OpenQuestProgressionPanelView : Component, IInjectableView
{
    public ReactiveButton OpenButton { get; } = new();
    public Bound<bool> IsVisible { get; } = new();

    public static Widget Build(Widget piece)
    {
        var view = new OpenQuestProgressionPanelView();
        view.ActiveWhile(view.IsVisible);
        return Tappable(view.OpenButton, piece).With(view);
    }

    public void Inject(OpenQuestProgressionPanelController controller) => controller.SetView(this);
}
