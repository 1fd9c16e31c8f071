namespace CountingHouse.Game.Shop;

/// <summary>What the shop needs for the whole run: the texts of the catalogue in the player's language.</summary>
public sealed class ShopClientServiceInstaller : Installer
{
    public override void InstallBindings() => Bind<Texts.ShopLocalizationProvider>().AsInterfaces();
}
