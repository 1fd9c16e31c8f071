using CountingHouse.Game.Ads.Campaign;

namespace CountingHouse.Game.Ads.Tickets;

/// <summary>Asks before a ticket is spent on less than a full block of campaign time.</summary>
public sealed class AdTicketConfirmationPanelController(
    IViewFactory<AdTicketConfirmationPanelView> viewFactory,
    IAdTicketConfirmationPanelModel confirmation,
    IAdCampaignModel campaign,
    IDispatcher dispatcher,
    ICustomLifecycle whileOpen,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<AdTicketConfirmationPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView() =>
        View.AcceptButton.OnClickAsObservable().Subscribe(Accept).AddTo(Disposer);

    protected override void OnOpen()
    {
        dispatcher.OnApplicationPauseEnter().Subscribe(_ => Close()).AddTo(whileOpen);
        campaign
            .CappedExtensionTime.WholeSeconds()
            .Subscribe(seconds =>
                View.CappedTime.Text = LocalizationService.AdTicketConfirmationTime(Math.Max(1, seconds))
            )
            .AddTo(whileOpen);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        whileOpen.Reset();
    }

    private void Accept()
    {
        // Otherwise the time would drop to nothing as the panel fades.
        whileOpen.Reset();
        confirmation.Confirm();
        Close();
    }
}
