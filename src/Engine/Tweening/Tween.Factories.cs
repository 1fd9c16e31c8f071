namespace CountingHouse.Engine.Tweening;

public abstract partial class Tween
{
    public static Tween Between(float from, float to, float duration, Action<float> write) =>
        To(() => from, write, to, duration);

    /// <summary>For amounts too large for a float. Ends exactly on <paramref name="to"/>.</summary>
    public static Tween Count(double from, double to, float duration, Action<double> write) =>
        Over(duration, () => from, (start, t) => write(t == 1 ? to : start + (to - start) * t));

    /// <summary>Counts in whole numbers, and writes only when the number changes or the count starts over.</summary>
    public static Tween CountWhole(int from, int to, float duration, Action<int> write)
    {
        int? shown = null;
        return Count(
            from,
            to,
            duration,
            exact =>
            {
                var value = (int)Math.Round(exact);
                if (value != shown || exact == from || exact == to)
                    write((shown = value).Value);
            }
        );
    }

    public static Tween To(Func<float> read, Action<float> write, float to, float duration) =>
        Over(duration, read, (start, t) => write(float.Lerp(start, to, (float)t)));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        Over(duration, read, (start, t) => write(Vector2.Lerp(start, to, (float)t)));

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        Over(duration, read, (start, t) => write(Vector3.Lerp(start, to, (float)t)));

    /// <summary>The general form: <paramref name="show"/> gets the start value and the eased progress.</summary>
    public static Tween Over<T>(float duration, Func<T> readStart, Action<T, double> show) =>
        new ValueTween<T>(duration, readStart, show);

    /// <summary>Calls <paramref name="action"/> after a wait.</summary>
    public static Sequence After(float seconds, Action action) => new Sequence().Wait(seconds).Call(action);

    private sealed class ValueTween<T>(float duration, Func<T> readStart, Action<T, double> show)
        : Tween(duration, Easing.Default)
    {
        private T _start = default!;
        private bool _hasStart;

        private protected override void Show(double progress, long lap, bool notify)
        {
            if (!_hasStart)
                (_start, _hasStart) = (readStart(), true);
            show(_start, lap + progress);
        }

        private protected override void ShowStart() => Show(0, 0, false);
    }
}
