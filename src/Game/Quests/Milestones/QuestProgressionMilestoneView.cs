/*
 * Draws a milestone as a stretch of road beside a stop with the reward, its number and a
 * checkmark. Build wires the widgets to bound values once; each use then sets those values and
 * calls Setup, which puts the view in its start or its end state. AnimateProgress plays the way
 * between the two through the same ShowRoad, ShowCheckmark and ShowCollectedIcon, so a change to
 * the completed look belongs in those methods.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Milestones;

/// <summary>One milestone of the row, with the stretch of road that leads to it.</summary>
public sealed class QuestProgressionMilestoneView : Component
{
    private const float RoadLength = 20;
    private const float DropSeconds = 0.35f;
    private const float DropHeight = 24;

    private readonly Slider _progress = new();
    private readonly Widget _progressContainer = new("Road");
    /// <summary>
    /// Stands for the road while it is not travelled; ShowRoad swaps it for the bar.
    /// </summary>
    private readonly Widget _dots = Row(Enumerable.Range(0, 2).Select(_ => Dot())).Spaced(4);
    private readonly Widget _checkmark = IconBadge("check", Tone.Confirm, 34);
    private readonly Widget _marker = Rim();
    private readonly Image _ground = new() { Corners = 18 };
    private readonly WidgetGroup _checkmarkGroup = new();

    public Image RewardIcon { get; } = new();
    public Label Number { get; } = new();
    public Widget RewardItem { get; } = new("Milestone");

    // A pooled milestone is shown for one id after another: each spawn names every value again.
    public Bound<bool> ShowProgressBar { get; } = new();

    /// <summary>Whether this is the milestone that the player is working towards.</summary>
    public Bound<bool> IsCurrent { get; } = new();

    public Bound<float> RewardSize { get; } = new();
    public Bound<Sprite?> Icon { get; } = new();
    public Bound<string> Title { get; } = new();

    /// <summary>How far the road to this milestone is travelled; the completion's tween moves it on.</summary>
    public float Progress
    {
        get => _progress.Value;
        set => _progress.Value = value;
    }

    [Inject]
    private IQuestSystemConfig Config { get; set; } = null!;

    public static QuestProgressionMilestoneView Build()
    {
        var view = new QuestProgressionMilestoneView();
        view._progressContainer.ActiveWhile(view.ShowProgressBar);
        view._marker.ActiveWhile(view.IsCurrent);
        view._ground.Colored(view.IsCurrent.Select(isCurrent => isCurrent ? Tone.Reward.Wash : Tone.Plum.Wash));
        view.RewardIcon.Shows(view.Icon);
        view.Number.Shows(view.Title);
        // The icon is square, so one number sets both sides, and a reused view follows each new
        // size.
        view.Bind(() => view.RewardSize.Subscribe(size => view.RewardIcon.Widget.Sized(size, size)));
        var bar = Bar(view._progress, Tone.Plum).Named("Progress").Tall(8);
        bar.MinWidth = RoadLength;
        var road = view._progressContainer.AsRow(view._dots, bar).Wide(RoadLength);
        var checkmark = view._checkmark.Pinned(Pin.Center).With(view._checkmarkGroup);
        var stop = view
            .RewardItem.AsColumn(Row(Icon(view.RewardIcon, 56), checkmark), Value(view.Number), view._marker)
            .Spaced(0)
            .Padded(6, 8)
            .With(view._ground);
        Row(road, stop).Spaced(4).With(view);
        return view;
    }

    /// <summary>
    /// A pooled view may still carry the look of its last milestone, so each part that the
    /// animation changes is set here, whether completed or not.
    /// </summary>
    public void Setup(bool completed)
    {
        ShowCollectedIcon(completed);
        ShowRoad(completed);
        Progress = completed ? 1 : 0;
        ShowCheckmark(completed ? 1 : 0);
    }

    /// <summary>
    /// The steps run in order: wait, fill the road if there is one, drop the checkmark, grey the
    /// reward, pause, call back. The callback comes after the pause, so the finished milestone
    /// stays in sight for a moment.
    /// </summary>
    public Tween AnimateProgress(bool hasProgressBar, bool skipInitialDelay, Action onComplete)
    {
        var sequence = new Sequence().Wait(skipInitialDelay ? 0 : Config.MilestoneCompletionAnimationDelay);
        if (hasProgressBar)
            sequence
                .Call(() => ShowRoad(true))
                .Append(Tween.To(() => Progress, value => Progress = value, 1, Config.ProgressBarAnimationDuration));
        return sequence
            .Append(Tween.Between(0, 1, DropSeconds, ShowCheckmark).Eased(Ease.InQuad))
            .Call(() => ShowCollectedIcon(true))
            .Wait(Config.MilestoneRewardPopupDelay)
            .OnComplete(onComplete)
            .Unscaled()
            .LinkedTo(Node);
    }

    /// <summary>A collected reward is shown in grey.</summary>
    public void ShowCollectedIcon(bool collected) => RewardIcon.Greyed = collected;

    private static Widget Dot() =>
        new Widget("Dot").Sized(8, 8).With(new Image { Color = Palette.Steel, Corners = Corners.Round });

    private void ShowRoad(bool isTravelled)
    {
        // Exactly one part is active. With isTravelled false, the dots give true != false and
        // show, while the bar gives false != false and hides; with true it is the reverse.
        foreach (var part in _progressContainer.Children)
            part.IsActive = (part == _dots) != isTravelled;
    }

    /// <summary>
    /// The value runs from 0 to 1. At 0 the mark is hidden; at 0.5 it is half opaque, 1.5 times its
    /// size and 12 units off its place; at 1 it is opaque, at its own size and in place.
    /// </summary>
    private void ShowCheckmark(float landed)
    {
        _checkmark.IsActive = landed > 0;
        _checkmarkGroup.Alpha = landed;
        _checkmark.LocalScale = new Vector3(2 - landed);
        _checkmark.AnchoredPosition = new Vector2(0, DropHeight * (1 - landed));
    }
}
