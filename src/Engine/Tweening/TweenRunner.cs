namespace CountingHouse.Engine.Tweening;

/// <summary>Advances every outermost tween once a frame, in the order in which they were started.</summary>
internal sealed class TweenRunner
{
    private readonly EngineLoop _loop = EngineLoop.Current;
    private readonly List<Tween> _tweens = [];

    public TweenRunner() => _loop.Animation.Add(Tick);

    public static TweenRunner Current => EngineLoop.Current.Local<TweenRunner>();

    public void Add(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        _tweens.Add(tween);
    }

    public void Report(Exception exception) => _loop.Log.Exception(exception);

    private void Tick()
    {
        // Tweens made by callbacks during this pass wait for the next.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Tick(_loop.Time.Delta, _loop.Time.UnscaledDelta);
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.NeedsRunner));
    }
}
