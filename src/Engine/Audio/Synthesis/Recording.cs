namespace CountingHouse.Engine.Audio.Synthesis;

/// <summary>
/// A stereo tape that notes and noises are laid on. On a looping tape, what rings past the end goes on at the
/// start, so there is no seam. Times are seconds; pan runs from -1 (left) to 1.
/// </summary>
public sealed class Recording(double seconds, bool loops = false)
{
    private const double FadeOutSeconds = 0.03;

    private readonly int _frames = FramesIn(seconds);
    private readonly float[][] _channels = [new float[FramesIn(seconds)], new float[FramesIn(seconds)]];
    private readonly Dictionary<(Instrument, string, double), float[]> _notes = [];
    private readonly Random _noise = new(1);

    public Recording Note(
        Instrument instrument,
        string note,
        double at,
        double length,
        double level = 1,
        double pan = 0
    )
    {
        if (!_notes.TryGetValue((instrument, note, length), out var samples))
            _notes[(instrument, note, length)] = samples = instrument.Render(Pitch.Of(note), length);
        return Lay(samples, at, level, pan);
    }

    /// <summary>Plays blank-separated notes <paramref name="step"/> seconds apart, from left to right.</summary>
    public Recording Run(Instrument instrument, string notes, double at, double step, double length, double level = 1)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
            Note(instrument, names[i], at + i * step, length, level, (i + 0.5) / names.Length * 0.7 - 0.35);
        return this;
    }

    /// <summary>A pure tone that slides from one note to another as it dies away.</summary>
    public Recording Glide(string from, string to, double at, double length, double level = 1)
    {
        var (start, end, phase) = (Pitch.Of(from), Pitch.Of(to), 0.0);
        return Swell(
            at,
            length,
            level,
            0,
            t => Math.Sin(phase += Math.Tau * double.Lerp(start, end, t * (2 - t)) / AudioClip.SampleRate)
        );
    }

    /// <summary>A breath of noise in a band whose middle moves from one frequency to another.</summary>
    public Recording Hiss(double fromHertz, double toHertz, double at, double length, double level = 1, double pan = 0)
    {
        var (low, lower, floor) = (0.0, 0.0, 0.0);
        return Swell(
            at,
            length,
            level,
            pan,
            t =>
            {
                var share = 1 - Math.Exp(-Math.Tau * double.Lerp(fromHertz, toHertz, t) / AudioClip.SampleRate);
                low += share * (_noise.NextDouble() * 2 - 1 - low);
                lower += share * (low - lower);
                floor += share * (lower - floor);
                return (lower - floor) * 6;
            }
        );
    }

    /// <summary>Puts everything so far in a room that rings for <paramref name="ringSeconds"/>.</summary>
    public Recording InRoom(double ringSeconds, float amount)
    {
        for (var channel = 0; channel < _channels.Length; channel++)
        {
            var (samples, room) = (_channels[channel], new Reverb(ringSeconds, channel));

            // A loop starts in a room that still rings with its end.
            for (var i = loops ? Math.Max(0, _frames - FramesIn(2 * ringSeconds)) : _frames; i < _frames; i++)
                room.Next(samples[i]);
            for (var i = 0; i < _frames; i++)
                samples[i] += amount * room.Next(samples[i]);
        }
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peakDecibels"/> below full scale.</summary>
    public short[] Master(double peakDecibels)
    {
        var peak = _channels.Max(samples => Math.Max(samples.Max(), -samples.Min()));
        var gain = peak > 0 ? short.MaxValue * Math.Pow(10, Math.Min(0, peakDecibels) / 20) / peak : 0;
        var result = new short[_frames * AudioClip.Channels];
        for (var i = 0; i < _frames; i++)
        {
            var fade = loops ? 1 : Math.Min(1, (_frames - 1 - i) / (FadeOutSeconds * AudioClip.SampleRate));
            result[2 * i] = (short)Math.Round(_channels[0][i] * gain * fade);
            result[2 * i + 1] = (short)Math.Round(_channels[1][i] * gain * fade);
        }
        return result;
    }

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    private Recording Swell(double at, double length, double level, double pan, Func<double, double> wave)
    {
        var samples = new float[FramesIn(length)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / samples.Length;
            samples[i] = (float)(wave(t) * Math.Min(1, t * 10) * (1 - t) * (1 - t));
        }
        return Lay(samples, at, level, pan);
    }

    private Recording Lay(float[] samples, double at, double level, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = FramesIn(at);
        var count = loops ? samples.Length : Math.Min(samples.Length, _frames - start);
        for (var i = 0; i < count; i++)
        {
            var frame = (start + i) % _frames;
            _channels[0][frame] += (float)(samples[i] * level * left);
            _channels[1][frame] += (float)(samples[i] * level * right);
        }
        return this;
    }
}
