using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.CoreLoop.InstantCash;

public sealed class InstantCashPanelController(
    IViewFactory<InstantCashPanelView> viewFactory,
    IInstantCashModel offer,
    IRewardedVideoButtonControllerFactory videoButtons,
    IBackButtonService backButton,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<InstantCashPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    private readonly SerialDisposable _backButtonBlock = new();

    protected override void InitializeView()
    {
        _backButtonBlock.AddTo(Disposer);
        videoButtons.Create(View.YesButton, Disposer);
        View.YesButton.OverwriteAvailableButtonText = LocalizationService.Get();
        View.YesButton.Button.OnClickAsObservable().Subscribe(Accept).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Merge(offer.AdShown).Subscribe(() => CloseIfOpen()).AddTo(Disposer);
        offer.CashAmount.Subscribe(ShowAmount).AddTo(Disposer);

        // Not the current value: closing a view while it is being made would leave it on screen for good.
        offer.IsAvailable.Skip(1).Where(isAvailable => !isAvailable).Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
    }

    // Intercepted, not switched off: switching it on again could undo a tutorial's switch.
    protected override void OnOpen() => _backButtonBlock.Disposable = backButton.Intercept(() => { });

    protected override void OnClose()
    {
        _backButtonBlock.Disposable = null;
        offer.Dismiss();
    }

    private void Accept()
    {
        offer.ShowAd();
        CloseIfOpen();
    }

    private void ShowAmount(double cash) =>
        View.CashAmount.Text = LocalizationService.CurrencyAmountWithIcon(cash, CurrencyType.Cash);
}
