/*
 * Presents the last idle payout and offers a video to increase it. Initialize lets the model open
 * the panel and closes it once the ad reward arrives. InitializeView binds the texts and buttons
 * to live values, so they follow later payouts. OnOpen and OnClose manage only the delayed close
 * button, whose timer belongs to whileOpen and not to the controller's longer-lived Disposer.
 */
using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.CoreLoop.IdleCash.PopUp;

public interface IDebugIdleCashPopupController
{
    bool ForceShowCloseButton { set; }
}

public sealed class IdleCashPopUpController(
    IViewFactory<IdleCashPopUpView> viewFactory,
    IIdleCashPopUpModel model,
    IIdleCashCalculationModel idleCash,
    IIdleCashTimeModel payouts,
    IIdleTimeProvider absence,
    IRewardedVideoButtonControllerFactory videoButtons,
    ICustomLifecycle whileOpen,
    IPanelControllerDependenciesProvider dependencies
)
    : PanelController<IdleCashPopUpView>(viewFactory, dependencies, OpenPanelType.OnTop),
        IDebugIdleCashPopupController,
        IInitializable
{
    private const double CloseButtonDelay = 2;

    /// <summary>
    /// Read only when the panel opens, so setting it on an open panel takes effect at the next
    /// opening.
    /// </summary>
    public bool ForceShowCloseButton { private get; set; }

    /// <summary>The close button waits a moment at each opening, so that a tap meant for the bank does not dismiss it.</summary>
    private readonly ReactiveProperty<bool> _canClose = new(false);

    public void Initialize()
    {
        model.OnTriggerPanelOpen.Subscribe(Open).AddTo(Disposer);
        model.OnAdRewardReceived.Subscribe(() => CloseIfOpen()).AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        View.MaxIdleTime.Shows(absence.MaxIdleSeconds.Select(seconds => LocalizationService.MaximumIdleTime(seconds)));
        View.OfflineTime.Shows(absence.CappedIdleSeconds.Select(seconds => LocalizationService.OfflineTime(seconds)));
        View.IdleTime.Shows(payouts.IdleTimePercentage);
        // Shows the last payout before the video's factor, not the cash the player owns.
        View.CurrentBalance.Shows(
            idleCash.CashAmount.Select(cash => LocalizationService.CurrencyAmountWithIcon(cash, CurrencyType.Cash))
        );
        View.VideoButton.OverwriteAvailableButtonText.From(idleCash.AdBoostFactor.Select(FactorText));
        View.ShowsCloseButton.From(_canClose);
        // A click only starts the ad; the panel stays open until the model reports the reward.
        View.VideoButton.Button.OnClickAsObservable().Subscribe(model.ShowRewardedAd).AddTo(Disposer);
        videoButtons.Create(View.VideoButton, Disposer);
    }

    protected override void OnOpen()
    {
        // Drops a timer left from an earlier opening before a new one starts.
        whileOpen.Reset();
        _canClose.Value = ForceShowCloseButton;
        Timers.After(CloseButtonDelay).Subscribe(_ => _canClose.Value = true).AddTo(whileOpen);
    }

    /// <summary>
    /// Without this, closing after 1 second and reopening half a second later would let the old
    /// timer show the button after only another half second, were OnOpen not to reset too.
    /// </summary>
    protected override void OnClose() => whileOpen.Reset();

    private static string? FactorText(double factor) =>
        $"{LocalizationService.Get()} {LocalizationService.AmountTimesX(factor)}";
}
