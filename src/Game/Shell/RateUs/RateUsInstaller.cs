/*
 * Binds the rate-us model and the two panels with their templates.
 */
using CountingHouse.Game.Shell.RateUs.Feedback;

namespace CountingHouse.Game.Shell.RateUs;

public sealed class RateUsInstaller : Installer
{
    public override void InstallBindings()
    {
        // Created at once, since it must already be listening when panels start to close.
        Bind<RateUsModel>().AsInterfacesAndSelf().NonLazy();
        Container.BindPanel<FeedbackPanelController, FeedbackPanelView>(FeedbackPanelView.Template);
        Container.BindPanel<RateUsPanelController, RateUsPanelView>(RateUsPanelView.Template);
    }
}
