/*
 * Binds the banner's view template, its model and the controller that joins the two.
 */
namespace CountingHouse.Game.Presentation.Feedback.Banner;

public sealed class FeedbackBannerInstaller : Installer
{
    public override void InstallBindings()
    {
        BindTemplate(FeedbackBannerView.Template);
        Bind<FeedbackBannerModel>().AsInterfaces();
        Bind<FeedbackBannerController>().AsInterfaces();
    }
}
