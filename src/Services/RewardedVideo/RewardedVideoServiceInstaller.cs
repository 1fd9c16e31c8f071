namespace CountingHouse.Services.RewardedVideo;

public sealed class RewardedVideoServiceInstaller<T> : Installer
    where T : struct, Enum
{
    public override void InstallBindings() => Bind<RewardedVideoService<T>>().AsInterfacesAndSelf().NonLazy();
}
