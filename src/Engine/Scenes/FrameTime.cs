namespace CountingHouse.Engine.Scenes;

public sealed class FrameTime
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame (a hitch, a return from pause) counts as this much, so that nothing leaps.</summary>
    public const float MaxDelta = 1 / 3f;

    private TimeSpan _lastReal;
    private double _fixedTime;

    internal FrameTime(TimeSpan real) => _lastReal = real;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The frame's true length, with any pause before it.</summary>
    public double RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    internal void BeginFrame(TimeSpan real)
    {
        RealDelta = (real - _lastReal).TotalSeconds;
        _lastReal = real;
        var step = Math.Min(RealDelta, MaxDelta);
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
        UnscaledNow += step;
        Now += step * Scale;
        Frame++;
    }

    internal bool TryFixedStep()
    {
        if (Now - _fixedTime < FixedDelta)
            return false;
        _fixedTime += FixedDelta;
        return true;
    }
}
