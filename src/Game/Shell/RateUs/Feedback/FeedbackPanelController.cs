using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Game.Shell.RateUs.Feedback;

/// <summary>Leads an unhappy player to a mail to support, with their player id so that we can find them.</summary>
public sealed class FeedbackPanelController(
    IViewFactory<FeedbackPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IZentrikIdStorage playerId
) : PanelController<FeedbackPanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        View.YesButton.OnClickAsObservable().Subscribe(_ => WriteUs()).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer);
    }

    private void WriteUs()
    {
        Close();
        SupportMail.Send(playerId);
    }
}
