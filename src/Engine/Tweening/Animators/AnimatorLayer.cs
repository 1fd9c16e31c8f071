namespace CountingHouse.Engine.Tweening.Animators;

/// <summary>What one layer of an animator is playing, for a figure to pose itself from.</summary>
public sealed class AnimatorLayer
{
    private double _seconds;
    private double _previousSeconds;

    internal AnimatorLayer(AnimatorState? first, AnimatorState? resting) => Restart(first, resting);

    /// <summary>As it was made with these states.</summary>
    internal void Restart(AnimatorState? first, AnimatorState? resting)
    {
        (State, Resting, Previous, Blend) = (first ?? resting, resting, null, 1);
        (_seconds, _previousSeconds) = (0, 0);
    }

    /// <summary>Null on a layer of one-shots while none plays.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>The loop that is playing, or that the one-shot will return to.</summary>
    public AnimatorState? Resting { get; private set; }

    /// <summary>The state that is fading out.</summary>
    public AnimatorState? Previous { get; private set; }

    /// <summary>Lengths of the state played so far: the whole part counts its loops.</summary>
    public float NormalizedTime => State is null ? 0 : (float)(_seconds / State.Seconds);

    /// <summary>From 0 to 1 through the state, or through its current loop.</summary>
    public float Phase => PhaseOf(State, _seconds);

    public float PreviousPhase => PhaseOf(Previous, _previousSeconds);

    /// <summary>From 0, all <see cref="Previous"/>, to 1, all <see cref="State"/>.</summary>
    public float Blend { get; private set; } = 1;

    internal bool IsBusy => State is { Loops: false, EndEvent: not null };

    internal void Play(AnimatorState? state)
    {
        // Asking for the loop that is playing must not make it stutter.
        if (state is { Loops: true } && ReferenceEquals(state, State))
            return;
        if (state is { Loops: true })
            Resting = state;
        // A state that was replaced before it showed is nothing to fade from.
        if (Blend > 0)
            (Previous, _previousSeconds) = (State, _seconds);
        (State, _seconds, Blend) = (state, 0, 0);
    }

    /// <returns>The event of a one-shot that ended.</returns>
    internal string? Advance(float delta)
    {
        _seconds += delta;
        _previousSeconds += delta;
        var blendSeconds = (State ?? Previous)?.BlendSeconds ?? 0;
        Blend = _seconds >= blendSeconds ? 1 : (float)(_seconds / blendSeconds);

        if (State is not { Loops: false } ended || _seconds < ended.Seconds)
            return null;
        Play(Resting);
        return ended.EndEvent;
    }

    private static float PhaseOf(AnimatorState? state, double seconds) =>
        state switch
        {
            null => 0,
            { Loops: true } => (float)(seconds / state.Seconds % 1),
            _ => (float)Math.Min(seconds / state.Seconds, 1),
        };
}
