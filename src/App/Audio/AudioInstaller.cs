namespace CountingHouse.App.Audio;

public sealed class AudioInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<AudioConfig>().AsInterfaces();
        Bind<AudioPlayer>().AsInterfaces();

        // The volumes come first, so that muted music never sounds.
        Bind<AudioService>().AsInterfaces();
        Bind<MusicService>().AsInterfaces();
        Bind<SoundEffectServiceInitializer>().AsInterfaces();
    }
}
