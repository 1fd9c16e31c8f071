using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Milestones;

public sealed class QuestProgressionPanelView : PanelView
{
    private const float ScrollSeconds = 1;

    private readonly ReactiveButton _closeButton = new();

    public Widget RewardContainer { get; } = new();
    public ScrollView Milestones { get; } = new();

    public bool CanClose
    {
        set => _closeButton.Node.IsActive = Milestones.Enabled = value;
    }

    public static PanelFrame Template(QuestProgressionPanelView view) =>
        Dialog(
            Term(LocaKeys.QuestMilestones),
            Well(Caption(Term(LocaKeys.RewardsForQuestMilestone)), view.RewardContainer.AsRow().Spaced(12)),
            ScrollRow(view.Milestones),
            Caption(Term(LocaKeys.QuestMilestonesHint))
        ) with
        {
            Tone = Tone.Plum,
            Icon = "trophy",
            CloseButton = view._closeButton,
        };

    /// <summary>Null when the item is already in view.</summary>
    public Tween? ScrollTo(Widget item)
    {
        Milestones.Viewport.RebuildLayout();
        var seen = item.RectIn(Milestones.Viewport);
        var viewport = Milestones.Viewport.Rect;
        if (seen.Min.X >= viewport.Min.X && seen.Max.X <= viewport.Max.X)
            return null;
        var centred = Math.Clamp(Milestones.Offset + seen.Center.X - viewport.Center.X, 0, Milestones.MaxOffset);
        return Milestones.TweenOffset(centred, ScrollSeconds).Eased(Ease.InOutQuad).Unscaled().LinkedTo(Node);
    }
}
