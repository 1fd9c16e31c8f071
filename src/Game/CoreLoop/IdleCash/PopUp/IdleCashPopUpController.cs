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

    public bool ForceShowCloseButton { private get; set; }

    public void Initialize()
    {
        model.OnTriggerPanelOpen.Subscribe(Open).AddTo(Disposer);
        model.OnAdRewardReceived.Subscribe(() => CloseIfOpen()).AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        absence
            .MaxIdleSeconds.Subscribe(seconds => View.MaxIdleTime.Text = LocalizationService.MaximumIdleTime(seconds))
            .AddTo(Disposer);
        absence
            .CappedIdleSeconds.Subscribe(seconds => View.OfflineTime.Text = LocalizationService.OfflineTime(seconds))
            .AddTo(Disposer);
        payouts.IdleTimePercentage.Subscribe(share => View.IdleTime.Value = share).AddTo(Disposer);
        idleCash.CashAmount.Subscribe(ShowAmount).AddTo(Disposer);
        idleCash.AdBoostFactor.Subscribe(ShowFactor).AddTo(Disposer);
        View.VideoButton.Button.OnClickAsObservable().Subscribe(model.ShowRewardedAd).AddTo(Disposer);
        videoButtons.Create(View.VideoButton, Disposer);
    }

    protected override void OnOpen()
    {
        whileOpen.Reset();
        View.CloseButton.Node.IsActive = ForceShowCloseButton;
        Timers.After(CloseButtonDelay).Subscribe(_ => View.CloseButton.Node.IsActive = true).AddTo(whileOpen);
    }

    protected override void OnClose() => whileOpen.Reset();

    private void ShowAmount(double cash) =>
        View.CurrentBalance.Text = LocalizationService.CurrencyAmountWithIcon(cash, CurrencyType.Cash);

    private void ShowFactor(double factor) =>
        View.VideoButton.OverwriteAvailableButtonText =
            $"{LocalizationService.Get()} {LocalizationService.AmountTimesX(factor)}";
}
