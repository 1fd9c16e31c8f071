/*
 * Turns the player's music and sound choices into mixer volumes. Storage holds the choice as
 * muted, the properties show it as enabled, and a setter stores first and then applies.
 * TemporaryMute changes volumes only, so RestoreSettings can bring back the stored choice.
 */
using CountingHouse.App.Settings;

namespace CountingHouse.App.Audio;

/// <summary>Silences the game for the length of a video, without touching the player's choice.</summary>
public interface IRewardedVideoAudioService
{
    void TemporaryMute();
    void RestoreSettings();
}

public interface IAudioService : IRewardedVideoAudioService
{
    bool MuteAll { set; }
    bool MusicEnabled { get; set; }
    bool SoundEnabled { get; set; }
}

public sealed class AudioService(IAudioConfig audioConfig, IStoredSettings storedSettings)
    : IAudioService,
        IInitializable
{
    /// <summary>
    /// Switches the mixer's snapshot and leaves both stored choices and channel volumes as they
    /// are.
    /// </summary>
    public bool MuteAll
    {
        set => audioConfig.AudioMixer.Snapshot = value ? audioConfig.MuteAllSnapshot : audioConfig.DefaultSnapshot;
    }

    public bool MusicEnabled
    {
        get => !storedSettings.MusicMuted;
        set
        {
            storedSettings.MusicMuted = !value;
            ApplyMusic(value);
        }
    }

    public bool SoundEnabled
    {
        get => !storedSettings.SoundMuted;
        set
        {
            storedSettings.SoundMuted = !value;
            ApplySound(value);
        }
    }

    /// <summary>
    /// Brings the mixer in line with the stored choices at the start, before either setter has been
    /// used.
    /// </summary>
    public void Initialize() => RestoreSettings();

    public void TemporaryMute()
    {
        ApplyMusic(false);
        ApplySound(false);
    }

    public void RestoreSettings()
    {
        ApplyMusic(MusicEnabled);
        ApplySound(SoundEnabled);
    }

    /// <summary>
    /// Off means the configured minimum volume; the source itself is not stopped, so music can be
    /// heard again without a new Play.
    /// </summary>
    private void ApplyMusic(bool isOn) =>
        audioConfig.AudioMixer[AudioConfig.MusicVolume].Decibels = isOn
            ? audioConfig.DefaultMusicVolume
            : audioConfig.MinMusicVolume;

    private void ApplySound(bool isOn) =>
        audioConfig.AudioMixer[AudioConfig.SoundVolume].Decibels = isOn
            ? audioConfig.DefaultSfxVolume
            : audioConfig.MinSfxVolume;
}
