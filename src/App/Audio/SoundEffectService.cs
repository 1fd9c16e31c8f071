/*
 * Keeps the config and the player in state that belongs to the current EngineLoop, not in static
 * fields, so Initialize must run for the loop that Play will use.
 */
namespace CountingHouse.App.Audio;

/// <summary>Plays sound effects from anywhere. Silent until it is initialized.</summary>
public static class SoundEffectService
{
    public static void Initialize(IAudioConfig audioConfig, IAudioPlayer audioPlayer) =>
        EngineLoop.Current.Local<State>().Parts = (audioConfig, audioPlayer);

    public static void Play(SoundEffectId id)
    {
        // Parts that were never set are null and fail the pattern.
        if (id != SoundEffectId.None && EngineLoop.Current.Local<State>().Parts is var (config, player))
            player.PlaySfx(config.GetSoundEffect(id));
    }

    private sealed class State
    {
        public (IAudioConfig Config, IAudioPlayer Player)? Parts { get; set; }
    }
}
