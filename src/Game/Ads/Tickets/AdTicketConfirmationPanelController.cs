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
    /// <summary>The time follows the campaign only while the panel asks; it holds still as the panel fades.</summary>
    private readonly ReactiveProperty<bool> _asking = new(false);

    protected override void InitializeView()
    {
        View.AcceptButton.OnClickAsObservable().Subscribe(Accept).AddTo(Disposer);
        var time = campaign.CappedExtensionTime.WholeSeconds();
        View.CappedTime.Shows(
            _asking
                .Each(asking => asking ? time : Observable.Never<double>())
                .Select(seconds => LocalizationService.AdTicketConfirmationTime(Math.Max(1, seconds)))
        );
    }

    protected override void OnOpen()
    {
        _asking.Value = true;
        dispatcher.OnApplicationPauseEnter().Subscribe(_ => Close()).AddTo(whileOpen);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        StopAsking();
    }

    private void StopAsking()
    {
        _asking.Value = false;
        whileOpen.Reset();
    }

    private void Accept()
    {
        // Otherwise the time would drop to nothing as the panel fades.
        StopAsking();
        confirmation.Confirm();
        Close();
    }
}
