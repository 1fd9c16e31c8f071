/*
 * Connects SoundEffectService to its parts, then preloads the clip of each id but None, so that
 * those ids are looked up at startup.
 */
using CountingHouse.Engine.Audio;

namespace CountingHouse.App.Audio;

public sealed class SoundEffectServiceInitializer(IAudioConfig audioConfig, IAudioPlayer audioPlayer) : IInitializable
{
    public void Initialize()
    {
        SoundEffectService.Initialize(audioConfig, audioPlayer);
        foreach (var id in Enum.GetValues<SoundEffectId>().Except([SoundEffectId.None]))
            AudioSystem.Current.Preload(audioConfig.GetSoundEffect(id));
    }
}
