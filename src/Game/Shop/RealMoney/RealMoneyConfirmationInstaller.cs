/*
 * Registers the panel that asks for confirmation before a real-money purchase, with its controller
 * and template.
 */
namespace CountingHouse.Game.Shop.RealMoney;

public sealed class RealMoneyConfirmationInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindPanel<RealMoneyConfirmationPanelController, RealMoneyConfirmationPanelView>(
            RealMoneyConfirmationPanelView.Template
        );
}
