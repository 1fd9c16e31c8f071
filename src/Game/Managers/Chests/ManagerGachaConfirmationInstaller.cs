namespace CountingHouse.Game.Managers.Chests;

/// <summary>The panel; its model is the shop's, bound with the other confirmations.</summary>
public sealed class ManagerGachaConfirmationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindViewPool(ManagerRarityTooltipView.Build);
        Bind<ManagerRarityTooltipController.Factory>().AsSelf();
        Container.BindPanel<ManagerGachaPurchaseConfirmationPanelController, ManagerGachaPurchaseConfirmationPanelView>(
            ManagerGachaPurchaseConfirmationPanelView.Template
        );
    }
}
