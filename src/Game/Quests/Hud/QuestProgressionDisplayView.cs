/*
 * Shows the way to the current milestone as a bar with a gift button, and swaps both for a next
 * bank button when the controller says so. Build ties each part's visibility to a bound value, and
 * the controller supplies those values after injection. A reached milestone also recolours the
 * gift button and starts a looping animation on it, which stops when the notification ends.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Hud;

/// <summary>The bar towards the current milestone, which gives way to the road to the next bank.</summary>
public sealed class QuestProgressionDisplayView : Component, IInjectableView
{
    private const float Height = 44;

    private readonly Widget _progression = new();
    private readonly Widget _nextBankContent = new();
    private readonly Widget _gift = Icon("gift", 30);
    private readonly Widget _notificationIcon = Badge("!");
    private readonly Widget _shineEffect = Gleam(radius: 14);
    private IQuestSystemConfig _config = null!;
    /// <summary>
    /// Made when a milestone is first reached and replayed after that; null until then.
    /// </summary>
    private Tween? _attention;

    public ReactiveButton ProgressPanelButton { get; } = new();
    public ReactiveButton NextBankButton { get; } = new();
    public Widget SeparatorParent { get; } = new("Separators");
    public Slider Progress { get; } = new();
    public Label Count { get; } = new();

    /// <summary>How far the bar would reach with the finished quests collected.</summary>
    public Slider NextQuestProgress { get; } = new();
    public Bound<bool> CanCollectQuest { get; } = new();
    public Bound<bool> ShowNotification { get; } = new();
    public Bound<bool> ShowNextBankButton { get; } = new();

    public static Widget Build()
    {
        var view = new QuestProgressionDisplayView();
        // The preview slider belongs to the bar, but it shows just while collecting quests would
        // move the bar on.
        view.NextQuestProgress.ActiveWhile(view.CanCollectQuest);
        view._notificationIcon.ActiveWhile(view.ShowNotification);
        view._shineEffect.ActiveWhile(view.ShowNotification);
        view._nextBankContent.ActiveWhile(view.ShowNextBankButton);
        // The exact opposite of the line above, so the bar and the next bank button never show
        // together.
        view._progression.ActiveWhile(view.ShowNextBankButton.Select(shown => !shown));
        // Subscribed through Bind, so the animation and colours follow the notification without a
        // call from the controller.
        view.Bind(() => view.ShowNotification.Subscribe(view.CallAttention));
        var bar = Bar(view.Progress, Tone.Plum, preview: view.NextQuestProgress)
            .Holding(view.SeparatorParent.Stretched());
        // The strip is 4 lower than the view, 40 against 44, and takes the width that the gift
        // button leaves.
        var strip = Card(Row(bar, Text(view.Count, TextStyle.Label)).FlexTall()).Padded(12, 0).Tall(Height - 4).Flex();
        var gift = SmallButton(view.ProgressPanelButton, Tone.Plum, view._gift, view._shineEffect)
            .Wide(56)
            .Badged(view._notificationIcon);
        var nextBank = SmallButton(
            view.NextBankButton,
            Tone.Reward,
            Icon("bank", 32),
            Text(Term(LocaKeys.NextBank), TextStyle.Button),
            Icon("chevron-right", 20),
            Gleam(radius: 14)
        );
        // Both contents lie in one overlay, so swapping them leaves the height as it is. The strip
        // is wrapped in its own view, which makes it open the milestones too.
        return Overlay(
                view._progression.AsRow(OpenQuestProgressionPanelView.Build(strip), gift)
                    .Aligned(vertical: Align.Start),
                view._nextBankContent.AsOverlay(nextBank)
            )
            .Tall(Height)
            .With(view);
    }

    public void Inject(QuestProgressionDisplayController controller, IQuestSystemConfig config)
    {
        // The config must be there before SetView, because binding the notification can run
        // CallAttention, which reads it.
        _config = config;
        controller.SetView(this);
    }

    /// <summary>
    /// Runs for both values: true applies the reached colours and starts the loop, false brings
    /// back the plain colours and stops it.
    /// </summary>
    private void CallAttention(bool isReached)
    {
        // The face and the lip are the configuration's, and the outline of the words follows the lip.
        var look = ProgressPanelButton.Node.Get<ButtonAnimationComponent>();
        // A copy of the tone with just the face and lip replaced, so its other settings stay.
        look.Tone = look.Tone with
        {
            Face = _config.GetRewardButtonGradient(isReached),
            Lip = _config.GetRewardButtonBevel(isReached),
        };
        if (isReached)
            (_attention ??= CreateAttentionLoop()).Restart();
        else
            _attention?.Rewind();
    }

    /// <summary>
    /// The parts play one after another: the button punches for 0.5 s, the gift shakes for 0.6 s,
    /// then the badge pulses. Its four yoyo passes are an even number, so it ends at the scale it
    /// began with and the next round starts without a jump. The sequence is made paused, and
    /// CallAttention starts it.
    /// </summary>
    private Sequence CreateAttentionLoop() =>
        new Sequence()
            .Append(ProgressPanelButton.Node.PunchScale(0.14f, 0.5f, vibrato: 4))
            .Append(_gift.PunchRotation(new Vector3(0, 0, 16), 0.6f))
            .Append(_notificationIcon.TweenScale(1.25f, 0.2f).Looped(4, LoopType.Yoyo))
            .Looped()
            .Unscaled()
            .Reusable()
            .LinkedTo(Node)
            .Paused();
}
