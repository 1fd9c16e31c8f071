/*
 * Starts the configured music when the container initializes this service.
 */
namespace CountingHouse.App.Audio;

public sealed class MusicService(IAudioConfig audioConfig, IAudioPlayer audioPlayer) : IInitializable
{
    public void Initialize() => audioPlayer.PlayMusic(audioConfig.Music);
}
