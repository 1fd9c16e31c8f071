namespace CountingHouse.Services.InAppReview;

/// <summary>
/// The phone's review flow, on every platform: this machine has no review service of its own, so a local one plays
/// it, and shows nothing. The rate-us panel stands in for the dialog.
/// </summary>
public sealed class NativeInAppReviewInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<LocalReviewManager>().AsInterfacesAndSelf();
        BindMethod<Func<IReviewManager>>(container => () => container.Resolve<IReviewManager>());
        Bind<NativeInAppReviewAndroid>().AsInterfaces();
    }
}
