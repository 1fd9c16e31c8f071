namespace CountingHouse.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Playback(AudioClip clip, AudioBus bus, bool loops)
{
    // Volume changes are spread over 20 ms, because a step would click.
    private const float GainStep = 1 / (0.02f * AudioClip.SampleRate);

    private volatile bool _stopped;
    private float _gain = bus.Gain;
    private int _position;

    public AudioClip Clip => clip;
    public AudioBus Bus => bus;
    public bool Loops => loops;

    internal bool HasSounded => _position > 0;

    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to <paramref name="output"/>; false when there are no more.</summary>
    internal bool MixInto(Span<float> output, bool paused)
    {
        if (clip.Samples is not { } samples)
            return !_stopped;

        var halting = _stopped || paused;
        var target = halting ? 0 : bus.Gain;
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            if (halting && _gain == 0)
                return !_stopped;
            if (_position == samples.Length)
            {
                if (!loops || samples.Length == 0)
                    return false;
                _position = 0;
            }
            _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
            output[i] += samples[_position++] * _gain / short.MaxValue;
            output[i + 1] += samples[_position++] * _gain / short.MaxValue;
        }
        return true;
    }
}
