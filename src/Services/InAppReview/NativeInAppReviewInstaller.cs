namespace CountingHouse.Services.InAppReview;

public sealed class NativeInAppReviewInstaller : Installer
{
    public override void InstallBindings() => Bind<NativeInAppReviewDummy>().AsInterfaces();
}
