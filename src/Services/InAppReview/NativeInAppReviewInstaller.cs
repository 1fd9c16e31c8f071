namespace CountingHouse.Services.InAppReview;

/// <summary>
/// An Android phone asks its platform's review service (<see cref="NativeInAppReviewAndroid"/>); this machine, which
/// reports itself as one, has none, so its requests are done at once and the rate-us panel stands in for the dialog.
/// Reporting itself as an iPhone, it asks for that platform's rating prompt, over the local stand-in.
/// </summary>
public sealed class NativeInAppReviewInstaller(IPlatform platform) : Installer
{
    public override void InstallBindings()
    {
        if (platform.Kind == RuntimePlatform.Iphone)
        {
            Bind<LocalReviewManager>().AsInterfacesAndSelf();
            Bind<NativeInAppReviewIos>().AsInterfaces();
        }
        else
            Bind<NativeInAppReviewDummy>().AsInterfaces();
    }
}
