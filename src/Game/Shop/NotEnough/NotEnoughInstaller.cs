/*
 * Binds the shortage panel's controller and view, with the view's static Template as its layout.
 */
namespace CountingHouse.Game.Shop.NotEnough;

public sealed class NotEnoughInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindPanel<NotEnoughCurrencyPanelController, NotEnoughCurrencyPanelView>(
            NotEnoughCurrencyPanelView.Template
        );
}
