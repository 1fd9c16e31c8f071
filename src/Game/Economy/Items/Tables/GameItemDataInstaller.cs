/*
 * Binds the three item tables to their JSON content and registers the importers that index them,
 * GameItemImporter for the first two and GameItemWeightsImporter for the third.
 */
namespace CountingHouse.Game.Economy.Items.Tables;

public sealed class GameItemDataInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<GameItemsEntity>("tables/items.json");
        BindContent<GameItemTypeDefinitionsEntity>("tables/item-types.json");
        BindContent<GameItemWeightsEntity>("tables/item-weights.json");
        Bind<GameItemImporter>().AsInterfaces();
        Bind<GameItemWeightsImporter>().AsInterfaces();
    }
}
