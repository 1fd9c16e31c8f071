namespace CountingHouse.Engine.Tweening;

/// <summary>
/// Tweens, waits and calls on one timeline. What is added belongs to the sequence from then on: it runs on the
/// sequence's clock and dies with it. Finish building a sequence before adding it to another.
/// </summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<(double Start, Tween Tween)> _parts = [];
    private double _lastStart;
    private double _cursor;

    /// <summary>Starts <paramref name="tween"/> when everything added so far has ended.</summary>
    public Sequence Append(Tween tween) => Add(_lastStart = Duration, tween);

    /// <summary>Starts <paramref name="tween"/> together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween);

    public Sequence Insert(float seconds, Tween tween) => Add(Math.Max(0, seconds), tween);

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence().OnComplete(action));

    private Sequence Add(double start, Tween tween)
    {
        if (tween == this || tween.Parent is not null)
            throw new ArgumentException("The tween is already part of a sequence.", nameof(tween));
        tween.Parent = this;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));

        // An endless part counts as one loop, and goes on for as long as the sequence does.
        var length = tween.Loops == Forever ? tween.Delay + tween.Duration : tween.FullDuration;
        Duration = Math.Max(Duration, start + length);
        return this;
    }

    private protected override void Show(double progress, long lap, bool notify)
    {
        var time = Math.Clamp(progress, 0, 1) * Duration;
        var backwards = time < _cursor;
        _cursor = time;
        if (backwards)
        {
            for (var i = _parts.Count - 1; i >= 0; i--)
                _parts[i].Tween.MoveTo(time - _parts[i].Start, notify: false);
            return;
        }

        var orders = Orders;
        for (var i = 0; i < _parts.Count && _parts[i].Start <= time + Slack && orders == Orders; i++)
            _parts[i].Tween.MoveTo(time - _parts[i].Start, notify);
    }

    // Last to first, so that of two parts on one value the earlier one's start remains.
    private protected override void ShowStart()
    {
        _cursor = 0;
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Undo();
    }

    private protected override void KillParts()
    {
        for (var i = 0; i < _parts.Count; i++)
            _parts[i].Tween.Kill();
    }
}
