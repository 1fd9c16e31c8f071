/*
 * Lays out the milestone reward panel: title, gift with confetti, a row for the reward cards and
 * the continue button. The controller fills the title and the row and starts the animations.
 */
using CountingHouse.App.Animation.Modular;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Rewards;

public sealed class QuestMilestoneRewardPanelView : PanelView
{
    public Label Title { get; } = new();
    public Widget RewardContainer { get; } = new();
    public ReactiveButton ContinueButton { get; } = new();
    public Confetti Confetti { get; } = new();
    /// <summary>
    /// Null until Template has run, as it needs the gift widget to scale.
    /// </summary>
    public ScaleAnimationView AnimationView { get; private set; } = null!;

    public static PanelFrame Template(QuestMilestoneRewardPanelView view)
    {
        var gift = Sunburst("gift", 144).With(view.Confetti);
        // Only set up here; the controller plays it on opening.
        view.AnimationView = new ScaleAnimationView(
            gift,
            new(Duration: 0.45f, ScaleStart: 0.2f, ScaleEnd: 1, Ease.OutBack)
        );
        return Stage(
            Gap(72),
            Text(view.Title, TextStyle.Display).With(view.AnimationView),
            gift,
            view.RewardContainer.AsRow().Spaced(12).Tall(176),
            Row(Button(view.ContinueButton, Term(LocaKeys.Continue), Tone.Confirm).Wide(240))
        );
    }
}
