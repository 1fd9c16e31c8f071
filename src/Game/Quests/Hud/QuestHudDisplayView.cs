/*
 * Stacks the milestone bar and the quest cards in one column that is hidden as a whole.
 */
using CountingHouse.Game.Quests.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Hud;

/// <summary>The milestone bar over the row of quest cards.</summary>
public sealed class QuestHudDisplayView : Component, IInjectableView
{
    private readonly Widget _questContainer = new("Quests");

    public Bound<bool> IsVisible { get; } = new();

    public static Widget Build()
    {
        var view = new QuestHudDisplayView();
        // The inner container is switched, not the widget that carries this component, so the view
        // itself stays active while the quests are hidden.
        view._questContainer.ActiveWhile(view.IsVisible);
        return Overlay(
                view._questContainer.AsColumn(QuestProgressionDisplayView.Build(), QuestSlotsDisplayView.Build())
            )
            .With(view);
    }

    public void Inject(QuestHudDisplayController controller) => controller.SetView(this);
}
