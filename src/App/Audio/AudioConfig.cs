/*
 * Supplies the mixer, snapshots, clips and volume levels that the audio services work with. The
 * two channel names both create the mixer's channels and look them up later, so each use must go
 * through these constants.
 */
using CountingHouse.App.Audio.Composition;
using CountingHouse.Engine.Audio;

namespace CountingHouse.App.Audio;

/// <summary>Volumes are in decibels.</summary>
public interface IAudioConfig
{
    AudioMixer AudioMixer { get; }
    AudioSnapshot DefaultSnapshot { get; }
    AudioSnapshot MuteAllSnapshot { get; }
    AudioClip Music { get; }
    float DefaultMusicVolume { get; }
    float MinMusicVolume { get; }
    float DefaultSfxVolume { get; }
    float MinSfxVolume { get; }
    AudioClip GetSoundEffect(SoundEffectId id);
}

public sealed class AudioConfig : IAudioConfig
{
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";

    /// <summary>
    /// Built once with the object. Two settings with the same id make ToDictionary throw, so a
    /// duplicate shows at construction and not when the sound is played.
    /// </summary>
    private readonly Dictionary<SoundEffectId, AudioClip> _soundEffectCache = SoundEffects
        .All()
        .ToDictionary(setting => setting.Id, setting => setting.AudioClip);

    public AudioMixer AudioMixer { get; } = new(MusicVolume, SoundVolume);
    public AudioSnapshot DefaultSnapshot { get; } = new("Default", 0);
    public AudioSnapshot MuteAllSnapshot { get; } = new("MuteAll", AudioMixer.Silence);
    public AudioClip Music { get; } = new(nameof(Music), OpeningHours.Render);
    /// <summary>
    /// In decibels, where 0 is full level: -13 is about 0.22 of full amplitude.
    /// </summary>
    public float DefaultMusicVolume => -13;
    public float MinMusicVolume => AudioMixer.Silence;
    public float DefaultSfxVolume => 0;
    public float MinSfxVolume => AudioMixer.Silence;

    /// <summary>
    /// An id without a setting throws instead of giving a null clip.
    /// </summary>
    public AudioClip GetSoundEffect(SoundEffectId id) =>
        _soundEffectCache.GetValueOrDefault(id)
        ?? throw new ArgumentException($"No setting defined for SfxAudioClipId {id}");

    public sealed record SoundEffectSetting(SoundEffectId Id, AudioClip AudioClip);
}
