namespace CountingHouse.Engine.Audio;

/// <summary>Where all sound goes. Without an <see cref="Output"/> nothing is synthesised.</summary>
public sealed class AudioSystem
{
    public AudioSystem()
    {
        var loop = EngineLoop.Current;
        loop.PauseChanged.Add(() => Output?.IsPaused = loop.IsPaused);
    }

    public static AudioSystem Current => EngineLoop.Current.Local<AudioSystem>();

    /// <summary>Set before the first scene loads.</summary>
    public AudioOutput? Output { get; set; }

    /// <summary>Raised for every sound, whether or not it can be heard.</summary>
    public event Action<Playback>? Started;

    /// <summary>Has the clip made now, so that its first playing is not late.</summary>
    public void Preload(AudioClip clip)
    {
        if (Output is not null)
            clip.Prepare();
    }

    internal void Start(Playback playback)
    {
        Output?.Start(playback);
        Started?.Invoke(playback);
    }
}
