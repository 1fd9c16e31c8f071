/*
 * Plays music, sound effects and stings through three sources on two mixer channels. Effects and
 * stings share the sound channel, so its volume governs both, while music has its own.
 */
using CountingHouse.Engine.Audio;

namespace CountingHouse.App.Audio;

public interface IAudioPlayer
{
    void PlayMusic(AudioClip clip);
    void PlaySfx(AudioClip clip);
    void PlaySting(AudioClip clip);
}

public sealed class AudioPlayer(IAudioConfig audioConfig) : IAudioPlayer, IDisposable
{
    /// <summary>
    /// Music repeats until it is replaced or Dispose stops it.
    /// </summary>
    private readonly AudioSource _musicSource = new(audioConfig.AudioMixer[AudioConfig.MusicVolume]) { Loops = true };
    private readonly AudioSource _sfxSource = new(audioConfig.AudioMixer[AudioConfig.SoundVolume]);
    private readonly AudioSource _stingsSource = new(audioConfig.AudioMixer[AudioConfig.SoundVolume]);

    public void PlayMusic(AudioClip clip) => _musicSource.Play(clip);

    public void PlaySfx(AudioClip clip) => _sfxSource.PlayOnce(clip);

    public void PlaySting(AudioClip clip) => _stingsSource.PlayOnce(clip);

    public void Dispose() => _musicSource.Stop();
}
