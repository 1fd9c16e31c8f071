/*
 * Runs a toast as a state machine over two tweens, one that slides it and one that fills the bar
 * and holds. SetProgress prepares the fill paused and plays it at once only if the toast is open;
 * a hidden toast slides in first and plays it on arrival. When the fill has been held, the toast
 * slides out, and if new progress has come by then it slides in again. SetParents must be called
 * before the other methods that move the toast, because the parents start as null.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Toasts;

/// <summary>Slides in, fills its bar, holds and slides out. Progress that arrives meanwhile waits for its turn.</summary>
public sealed class QuestProgressionToastItemView : WidgetComponent
{
    private const float Width = 200;
    private const float SlideSeconds = 0.25f;
    private const float FillSeconds = 1;
    private const float HoldSeconds = 1;

    private readonly Slider _slider = new();
    private readonly Label _progressText = new();
    private readonly Image _iconBackground = new() { Corners = 14 };
    private Node _activeParent = null!;
    private Node _inactiveParent = null!;
    private Phase _phase;
    /// <summary>
    /// How far the toast is moved in, from 0 (out) to 1 (in place). It is stored so that a slide
    /// can start from where the toast stands.
    /// </summary>
    private float _presence;
    private Tween? _slide;
    /// <summary>
    /// The fill that is playing or waiting to play. A value other than null at the end of a
    /// slide-out means that there is progress left to show, so it must be cleared once it is done.
    /// </summary>
    private Tween? _currentTween;

    private enum Phase
    {
        Hidden,
        Opening,
        Open,
        Closing,
    }

    public ReactiveButton Button { get; } = new();
    public Image QuestIcon { get; } = new();
    public Label QuestDescription { get; } = new();

    [Inject]
    private IQuestSystemConfig Config { get; set; } = null!;

    public static QuestProgressionToastItemView Build()
    {
        var view = new QuestProgressionToastItemView();
        var icon = Row(Icon(view.QuestIcon, 36)).Sized(46, 46).With(view._iconBackground);
        var progress = Column(
            Text(view.QuestDescription, TextStyle.SmallLabel).Left(),
            Bar(view._slider, Tone.Navigate, view._progressText)
        );
        Tappable(view.Button, Card(Row(icon, progress.Spaced(4).Flex())).Padded(8)).Wide(Width).With(view);
        // Starts moved out, so that the first slide-in covers the whole distance.
        view.Place(0);
        return view;
    }

    public void SetParents(Node activeParent, Node inactiveParent)
    {
        (_activeParent, _inactiveParent) = (activeParent, inactiveParent);
        SetActive(false);
    }

    /// <summary>Under the active parent it is drawn; under the other it waits, keeping its place.</summary>
    public void SetActive(bool isActive) => Node.SetParent(isActive ? _activeParent : _inactiveParent, false);

    /// <summary>
    /// Leaves the phase alone, so a hidden toast stays hidden.
    /// </summary>
    public void SetInitialProgress(double amount, double totalAmount) => _slider.Value = (float)(amount / totalAmount);

    public void SetProgress(double amount, double totalAmount)
    {
        _progressText.Text = LocalizationService.XOutOfYMinified(amount, totalAmount);
        // Only the latest progress is kept: a newer value replaces a fill that is playing or
        // waiting, and its hold starts afresh.
        _currentTween?.Kill();
        _currentTween = GetProgressTween((float)(amount / totalAmount));
        // Nothing is started while the toast is opening or closing. The end of the slide-in plays
        // the waiting fill, and the end of the slide-out calls Appear for it.
        if (_phase == Phase.Open)
            _currentTween.Play();
        else if (_phase == Phase.Hidden)
            Appear();
    }

    /// <summary>Drops what waits to be shown and slides out anew, whatever it was doing: even a hidden toast does.</summary>
    public void ForceHide()
    {
        _currentTween?.Kill();
        // Must be null before the slide-out ends, or the toast would come straight back in.
        _currentTween = null;
        Hide();
    }

    /// <summary>A toast that is complete stays in its colours until a value short of complete comes.</summary>
    private Sequence GetProgressTween(float value)
    {
        // At 30 of 40 the value is 0.75 and the normal colours return at once. At 40 of 40 the bar
        // first fills for a second, and only then do the colours and text change to complete.
        var completes = value >= 1;
        if (!completes)
            SetComplete(false);
        return new Sequence()
            .Append(_slider.TweenValue(value, FillSeconds))
            .Call(() =>
            {
                if (completes)
                    SetComplete(true);
            })
            .Wait(HoldSeconds)
            .OnComplete(() =>
            {
                // Cleared before hiding, because the end of the slide-out takes a remaining tween
                // for new progress and would open the toast again.
                _currentTween = null;
                Hide();
            })
            .Unscaled()
            .LinkedTo(Node)
            .Paused();
    }

    private void Appear()
    {
        _phase = Phase.Opening;
        SetActive(true);
        _slide?.Kill();
        _slide = GetAppearTween();
    }

    private Tween GetAppearTween() =>
        Slide(1)
            .OnComplete(() =>
            {
                _phase = Phase.Open;
                _currentTween?.Play();
            });

    private void Hide()
    {
        _phase = Phase.Closing;
        PlayHideTween();
    }

    // A slide-out always starts from the moved-in place, so one begun again is a whole one.
    private void PlayHideTween()
    {
        _slide?.Kill();
        Place(1);
        _slide = Slide(0)
            .OnComplete(() =>
            {
                // The phase and parent are settled before the check, so a reopening starts from a
                // fully hidden toast.
                _phase = Phase.Hidden;
                SetActive(false);
                if (_currentTween is not null)
                    Appear();
            });
    }

    /// <summary>
    /// Takes the same time whatever the distance, since only the starting point depends on the
    /// current presence.
    /// </summary>
    private Tween Slide(float to) => Tween.Between(_presence, to, SlideSeconds, Place).Unscaled().LinkedTo(Node);

    /// <summary>
    /// Presence 1 means no offset, and presence 0 moves the toast sideways by its width plus a
    /// margin on both sides. At 0.5 it is half that distance away.
    /// </summary>
    private void Place(float presence)
    {
        _presence = presence;
        Widget.Nudge = new Vector2((1 - presence) * (Width + 2 * Margin), 0);
    }

    /// <summary>
    /// Going back to incomplete restores only the colours and gradient; the text has already been
    /// written by SetProgress.
    /// </summary>
    private void SetComplete(bool completed)
    {
        QuestIcon.Color = Config.GetToasterIconColor(completed);
        _iconBackground.Color = Config.GetToasterIconBackgroundColor(completed);
        _progressText.Color = Config.GetRewardTextColor(completed);
        _slider.Fill!.Get<Image>().Gradient = Config.GetToasterProgressBarGradient(completed);
        if (completed)
            _progressText.Text = LocalizationService.Completed();
    }
}
