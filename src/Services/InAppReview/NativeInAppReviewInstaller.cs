namespace CountingHouse.Services.InAppReview;

/// <summary>
/// A phone asks its platform's review service (<see cref="NativeInAppReviewAndroid"/>). This machine has none, so its
/// requests are done at once and the rate-us panel stands in for the dialog.
/// </summary>
public sealed class NativeInAppReviewInstaller : Installer
{
    public override void InstallBindings() => Bind<NativeInAppReviewDummy>().AsInterfaces();
}
