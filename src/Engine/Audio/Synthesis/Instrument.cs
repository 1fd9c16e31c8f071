namespace CountingHouse.Engine.Audio.Synthesis;

/// <summary>A sine wave at a multiple of the note's frequency that falls to a third in <paramref name="Decay"/> seconds.</summary>
public readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A sound made of overtones, faded in over <paramref name="Attack"/> and out over <paramref name="Release"/> seconds.</summary>
public sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    private const double HighestFrequency = 10_000;

    internal float[] Render(double frequency, double seconds)
    {
        var samples = new float[Recording.FramesIn(seconds + Release)];
        foreach (var overtone in Overtones.Where(o => o.Ratio * frequency < HighestFrequency))
            Add(samples, overtone, frequency);

        var attack = Math.Min(Recording.FramesIn(Attack), samples.Length);
        for (var i = 0; i < attack; i++)
            samples[i] *= Ramp(i, attack);
        var release = Recording.FramesIn(Release);
        for (var i = 0; i < release; i++)
            samples[^(i + 1)] *= Ramp(i, release);
        return samples;
    }

    private static float Ramp(int step, int steps)
    {
        var t = (float)step / steps;
        return t * t * (3 - 2 * t);
    }

    // A dying sine follows from its last two samples, which is far cheaper than calling Sin and Exp.
    private static void Add(float[] samples, Overtone overtone, double frequency)
    {
        var angle = Math.Tau * overtone.Ratio * frequency / AudioClip.SampleRate;
        var fade = Math.Exp(-1 / (overtone.Decay * AudioClip.SampleRate));
        var (a, b) = (2 * fade * Math.Cos(angle), fade * fade);
        var (current, next) = (0.0, overtone.Level * fade * Math.Sin(angle));
        var audible = Math.Min(samples.Length, Recording.FramesIn(overtone.Decay * 10));
        for (var i = 0; i < audible; i++)
        {
            samples[i] += (float)current;
            (current, next) = (next, a * next - b * current);
        }
    }
}
