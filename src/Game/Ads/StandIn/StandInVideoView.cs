/*
 * Plays the film for a fixed time inside a full-screen layer and reports once how it ended. Build
 * assembles the layer, Awake shows the first frame, and Update advances the clock until it runs
 * out or Stop is called. Both ways go through End, after which Update only fades the layer out and
 * destroys the node. The owner must therefore expect the result before the view is gone.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.StandIn;

/// <summary>The player around the stand-in film: what it is, how long it has to go, and the way out.</summary>
public sealed class StandInVideoView : Component, IUpdatable
{
    /// <summary>
    /// The film's last scene starts at 3.35 and its last piece leaves at 4.26, so a shorter time
    /// would cut it off.
    /// </summary>
    public const float Seconds = 5;

    private const float FadeSeconds = 0.2f;

    // Time spent in the background, or on one long frame, is not time watched.
    private const float LongestStep = 0.25f;

    private readonly Signal<bool> _onEnded = new();
    private readonly WidgetGroup _group = new() { Alpha = 0 };
    private readonly PiggyBankFilm _film = new();
    private readonly Label _countdown = new();
    private readonly Slider _progress = new();
    private float _time;
    /// <summary>
    /// Starts at 0, a value the countdown never shows, so the first Show always writes the text.
    /// </summary>
    private int _secondsShown;

    public ReactiveButton CloseButton { get; } = new();

    /// <summary>Once: true when the film ran to its end, false when it was closed before.</summary>
    public IObservable<bool> OnEnded => _onEnded;

    /// <summary>
    /// Read from the signal, so there is no separate flag to keep in step.
    /// </summary>
    private bool HasEnded => _onEnded.IsDisposed;

    public static StandInVideoView Build()
    {
        var view = new StandInVideoView();
        var top = Row(
            Pill("gift", Text(view._countdown, TextStyle.Counter)).Wide(208),
            Spacer(),
            Pieces.CloseButton(view.CloseButton)
        );
        var notice = DarkCard(
                Bar(view._progress, Tone.Reward),
                Text(Term(LocaKeys.StandInVideoNotice), TextStyle.LightBody),
                Text(Term(LocaKeys.StandInVideoHint), TextStyle.LightCaption)
            )
            .Padded(Margin);
        ScreenLayer(
                Layers.Video,
                view._film.Build(),
                top.Padded(new Insets(8, 0, 0, 0)).Tall(48).Docked(Pin.Top, Margin, y: -Margin),
                notice.Docked(Pin.Bottom, Margin, y: 24)
            )
            .Named("Video")
            .With(view._group, view);
        return view;
    }

    public void Stop() => End(wasWatched: false);

    public void Update()
    {
        // Unscaled, so the game's time scale has no effect. A frame of 3 seconds counts as 0.25,
        // and a paused loop holds both the film and the fade.
        var step = Loop.IsPaused ? 0 : Math.Min(Time.UnscaledDelta, LongestStep);
        // Checked before the clock moves, so the film freezes on its last frame while it fades and
        // cannot end a second time from here.
        if (HasEnded)
        {
            // Starts from the alpha reached so far, so closing during the fade-in does not flash
            // to full.
            _group.Alpha -= step / FadeSeconds;
            if (_group.Alpha <= 0)
                Node.Destroy();
            return;
        }

        _time += step;
        Show();
        if (_time >= Seconds)
            End(wasWatched: true);
    }

    protected override void Awake()
    {
        CloseButton.OnClickAsObservable().Subscribe(Stop).AddTo(this);
        Show();
    }

    private void Show()
    {
        _group.Alpha = Math.Min(1, _time / FadeSeconds);
        _progress.Value = _time / Seconds;
        _film.ShowAt(_time);
        // Rounded up and kept at 1 or more: 5 at the start, 1 at 4.2 seconds, and still 1 on the
        // final frame, where the ceiling is 0.
        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(Seconds - _time));
        // The text is rebuilt only when the whole second changes, not on each frame.
        if (secondsLeft != _secondsShown)
            _countdown.Text = Term(LocaKeys.StandInVideoCountdown, _secondsShown = secondsLeft);
    }

    private void End(bool wasWatched)
    {
        // The result has to go out before completion, which closes the signal.
        _onEnded.OnNext(wasWatched);
        _onEnded.OnCompleted();
    }
}
