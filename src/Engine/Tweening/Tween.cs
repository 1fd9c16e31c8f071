namespace CountingHouse.Engine.Tweening;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop carries on from where the last one ended. A sequence simply restarts.</summary>
    Incremental,
}

/// <summary>What a tween does about the node it is linked to. Destroying the node always kills it.</summary>
public enum TweenLink
{
    Lifetime,

    /// <summary>Pauses while the node is hidden and starts over when it is shown again.</summary>
    RestartWhenShown,
}

/// <summary>
/// A change over time. It plays from the next animation phase on and dies when it completes, unless
/// <see cref="TweenOptions"/> say otherwise. Start values are read on the first run and kept for later ones.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private readonly TweenRunner _runner = TweenRunner.Current;
    private bool _alive = true;
    private bool _playing = true;
    private bool _suspended;
    private double _elapsed;

    private protected Tween(float duration, Ease ease)
    {
        Duration = duration > 0 ? duration : 0;
        Ease = ease;
        _runner.Add(this);
    }

    /// <summary>The seconds that one loop takes.</summary>
    public double Duration { get; private protected set; }

    /// <summary>The seconds from start to completion, with the delay and all loops.</summary>
    public double FullDuration => Loops == Forever ? double.PositiveInfinity : Delay + Duration * Loops;

    public float TimeScale { get; set; } = 1;
    public bool IsAlive => _alive && Link is not { IsDestroyed: true } && Parent?.IsAlive != false;
    public bool IsPlaying => IsAlive && (Parent is null ? _playing : _begun && !IsComplete && Parent.IsPlaying);
    public bool IsComplete { get; private set; }

    internal Ease Ease { get; set; }
    internal EaseCurve? Curve { get; set; }
    internal double Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsReusable { get; set; }
    internal Node? Link { get; set; }
    internal TweenLink LinkKind { get; set; }
    internal Sequence? Parent { get; set; }
    internal bool IsListed { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>A tween at rest is left to the garbage collector, unless a node's end must reach it.</summary>
    internal bool NeedsRunner => _alive && Parent is null && (_playing || Link is not null);

    // A tween inside a sequence is played by that sequence alone.
    private bool TakesOrders => IsAlive && Parent is null;

    public void Play()
    {
        if (!TakesOrders || IsComplete)
            return;
        _playing = true;
        _suspended = false;
        _runner.Add(this);
    }

    public void Pause()
    {
        if (!TakesOrders)
            return;
        _playing = _suspended = false;
        _orders++;
    }

    /// <summary>Puts the start values back at once, and pauses.</summary>
    public void Rewind()
    {
        if (!TakesOrders)
            return;
        Pause();
        _elapsed = 0;
        Undo();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (!TakesOrders || IsComplete || Loops == Forever)
            return;
        _orders++;
        Run(FullDuration);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!_alive)
            return;
        _alive = _playing = false;
        _orders++;
        KillParts();
        Notify(Killed);
    }

    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (!NeedsRunner)
            return;
        if (Link is { } node)
            Follow(node);
        if (!_playing)
            return;
        var delta = (IsUnscaled ? unscaledDelta : scaledDelta) * TimeScale;
        if (delta > 0)
            Run(_elapsed + delta);
    }

    internal void Watch() => _runner.Add(this);

    private protected virtual void KillParts() { }

    private void Follow(Node node)
    {
        if (node.IsDestroyed)
        {
            Kill();
        }
        else if (LinkKind == TweenLink.RestartWhenShown)
        {
            if (_playing && !node.IsActiveInHierarchy)
            {
                Pause();
                _suspended = true;
            }
            else if (_suspended && node.IsActiveInHierarchy)
            {
                Restart();
            }
        }
    }

    private void Run(double time)
    {
        _elapsed = time;
        try
        {
            MoveTo(time, notify: true);
        }
        catch (Exception exception)
        {
            // A value that cannot be written would fail again on every frame.
            _runner.Report(exception);
            Kill();
        }
    }

    private void Finish()
    {
        if (Parent is null)
            _playing = false;
        Notify(Completed);

        // The callback may have restarted it.
        if (Parent is null && IsComplete && !IsReusable)
            Kill();
    }

    private void Notify(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                _runner.Report(exception);
            }
        }
    }
}
