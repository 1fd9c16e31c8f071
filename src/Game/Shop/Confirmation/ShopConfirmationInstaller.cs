namespace CountingHouse.Game.Shop.Confirmation;

/// <summary>The gold confirmation panel; the models it answers for are the game scope's.</summary>
public sealed class ShopConfirmationInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindPanel<
            PremiumCurrencyPurchaseConfirmationPanelController,
            PremiumCurrencyPurchaseConfirmationPanelView
        >(PremiumCurrencyPurchaseConfirmationPanelView.Template);
}
