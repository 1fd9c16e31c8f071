namespace CountingHouse.Engine.Audio;

/// <summary>Sums what is playing into one stream. The game starts sounds; a device's thread pulls the samples.</summary>
public sealed class AudioOutput
{
    private const int MaxPlaybacks = 24;
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Playback> _playing = new(MaxPlaybacks);

    /// <summary>Fades out, and holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    public void Start(Playback playback)
    {
        playback.Clip.Prepare();
        lock (_lock)
        {
            if (playback.Loops || !IsCrowded(playback.Clip))
                _playing.Add(playback);
        }
    }

    /// <summary>Overwrites <paramref name="output"/> with the next samples, left and right in turn.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].MixInto(output, IsPaused))
                    _playing.RemoveAt(i);
            }
        }

        // A pile of effects is bent towards full scale rather than cut off at it.
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    // Two copies of a clip that start together are no richer than one, only twice as loud.
    private bool IsCrowded(AudioClip clip)
    {
        foreach (var other in _playing)
        {
            if (other.Clip == clip && !other.HasSounded)
                return true;
        }
        return _playing.Count >= MaxPlaybacks;
    }
}
