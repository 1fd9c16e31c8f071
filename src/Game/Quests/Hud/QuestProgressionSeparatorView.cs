/*
 * Draws a thin upright mark at a fraction of its parent's width: Build makes it, and
 * UpdatePosition puts both horizontal anchors at that fraction.
 */
namespace CountingHouse.Game.Quests.Hud;

/// <summary>The mark between two quests on the milestone bar.</summary>
public sealed class QuestProgressionSeparatorView : WidgetComponent
{
    public static QuestProgressionSeparatorView Build() =>
        new Widget("Separator") { SizeDelta = new Vector2(3, 0) }
            .With(new Image())
            .AddComponent(new QuestProgressionSeparatorView());

    public void UpdatePosition(float x) =>
        (Widget.AnchorMin, Widget.AnchorMax) = (new Vector2(x, 0), new Vector2(x, 1));
}
