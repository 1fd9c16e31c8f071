namespace CountingHouse.Engine.Tweening;

/// <summary>A smooth hand-made curve through keys. It is level at every peak and valley, and beyond its ends.</summary>
public sealed class EaseCurve
{
    private readonly (float Time, float Value)[] _keys;

    public EaseCurve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (SlopeAt(i - 1) * (1 - t) - SlopeAt(i) * t);
        }
        return _keys[^1].Value;
    }

    // The harmonic mean keeps the curve from overshooting between keys.
    private float SlopeAt(int key)
    {
        var before = Incline(Math.Max(key - 1, 0));
        var after = Incline(Math.Min(key, _keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Incline(int key)
    {
        var span = _keys[key + 1].Time - _keys[key].Time;
        return span > 0 ? (_keys[key + 1].Value - _keys[key].Value) / span : 0;
    }
}
