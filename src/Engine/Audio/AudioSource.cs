namespace CountingHouse.Engine.Audio;

/// <summary>Plays into one bus: a clip of its own, and any number of effects over each other.</summary>
public sealed class AudioSource(AudioBus bus)
{
    private readonly AudioSystem _system = AudioSystem.Current;
    private Playback? _playback;

    public bool Loops { get; init; }

    /// <summary>Replaces the clip that the source was playing.</summary>
    public void Play(AudioClip clip)
    {
        Stop();
        _system.Start(_playback = new Playback(clip, bus, Loops));
    }

    public void PlayOnce(AudioClip clip) => _system.Start(new Playback(clip, bus, loops: false));

    public void Stop() => _playback?.Stop();
}
