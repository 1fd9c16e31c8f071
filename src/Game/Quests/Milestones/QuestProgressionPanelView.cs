/*
 * Lays out the milestone dialog, with the rewards on top and a scrolling road of milestones below.
 * The controller fills RewardContainer and the content of Milestones, and sets CanClose, which
 * governs both the close button and scrolling by hand. ScrollTo hands its tween back, so that the
 * caller can wait for its end or cut it short.
 */
using CountingHouse.App.Panels.Helpers;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Milestones;

public sealed class QuestProgressionPanelView : PanelView
{
    private const float ScrollSeconds = 1;

    private readonly ReactiveButton _closeButton = new();

    public Widget RewardContainer { get; } = new();
    public ScrollView Milestones { get; } = new();

    /// <summary>False while a milestone is being completed: the road scrolls by itself and the panel stays.</summary>
    public Bound<bool> CanClose { get; } = new(true);

    public static PanelFrame Template(QuestProgressionPanelView view)
    {
        view._closeButton.ActiveWhile(view.CanClose);
        view.Milestones.EnabledWhile(view.CanClose);
        return Dialog(
            Term(LocaKeys.QuestMilestones),
            Showcase(view.RewardContainer),
            Card(Body(Term(LocaKeys.QuestMilestonesHint)), Road(view.Milestones)).Padded(Margin, 12)
        ) with
        {
            Tone = Tone.Plum,
            Icon = "trophy",
            CloseButton = view._closeButton,
        };
    }

    /// <summary>Null when the item is already in view.</summary>
    public Tween? ScrollTo(Widget item)
    {
        // The items may have been made just now, and measuring them needs a finished layout.
        Milestones.Viewport.RebuildLayout();
        if (Milestones.Viewport.Contains(item))
            return null;
        var seen = item.RectIn(Milestones.Viewport);
        var viewport = Milestones.Viewport.Rect;
        // The item is measured within the viewport, so the current offset is added. From offset 0,
        // an item centred at 900 in a viewport centred at 300 needs 600; with a MaxOffset of 500
        // the road stops at 500, its end.
        var centred = Math.Clamp(Milestones.Offset + seen.Center.X - viewport.Center.X, 0, Milestones.MaxOffset);
        return Milestones.TweenOffset(centred, ScrollSeconds).Eased(Ease.InOutQuad).Unscaled().LinkedTo(Node);
    }

    private static Widget Showcase(Widget rewards) =>
        Card(
                new Image { Gradient = Tone.Reward.Face },
                new Widget("Light").Stretched().With(new Mask { Radius = 18 }).Holding(Halo(560, Palette.Paper)),
                Text(Term(LocaKeys.RewardsForQuestMilestone), TextStyle.Button with { Outline = Tone.Reward.Outline }),
                rewards.AsRow().Spaced(12)
            )
            .Spaced(12)
            .Padded(new Insets(Margin, Margin, Margin, 28));

    private static Widget Road(ScrollView milestones)
    {
        var road = ScrollRow(milestones);
        milestones.Content.Spaced(4);
        return road;
    }
}
