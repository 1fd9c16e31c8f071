/*
 * Shows the offer's panel and passes what the player does there on to the model. InitializeView
 * wires the buttons and the cash amount, Localize fills in the texts, and OnOpen and OnClose
 * switch the back key off and on around the time the panel is up.
 */
using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.CoreLoop.InstantBonuses;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.CoreLoop.InstantCash;

public sealed class InstantCashPanelController(
    IViewFactory<InstantCashPanelView> viewFactory,
    IInstantCashModel offer,
    IRewardedVideoButtonControllerFactory videoButtons,
    IBackButtonService backButton,
    IPanelControllerDependenciesProvider dependencies
) : InstantBonusPanelController<InstantCashPanelView>(viewFactory, dependencies, offer)
{
    private readonly BackKeySwitch _backKey = new(backButton);

    protected override void InitializeView()
    {
        _backKey.AddTo(Disposer);
        videoButtons.Create(View.VideoButton, Disposer);
        // After the bonus's own answer, which starts the video.
        base.InitializeView();
        View.YesButton.OnClickAsObservable().Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
        View.CashAmount.Shows(
            offer.CashAmount.Select(cash => LocalizationService.CurrencyAmountWithIcon(cash, CurrencyType.Cash))
        );
    }

    protected override void Localize()
    {
        View.Title.Is(LocalizationService.GetTerm(LocaKeys.InstantCashOfferTitle));
        View.Prompt.Is(LocalizationService.GetTerm(LocaKeys.InstantCashOfferDescription));
        View.CTA.Is(LocalizationService.Get());
        View.NoButtonText.Is(LocalizationService.GetTerm(LocaKeys.NoThanks));
    }

    /// <summary>
    /// OnClose has to undo this, or the back key would stay off once the panel is gone.
    /// </summary>
    protected override void OnOpen() => _backKey.SetIsEnabled(false);

    protected override void OnClose()
    {
        _backKey.SetIsEnabled(true);
        // Yes and no both end here, so the cooldown starts even when a video was chosen. Dismiss
        // leaves the cash amount alone, which Collect still needs.
        offer.Dismiss();
    }
}
