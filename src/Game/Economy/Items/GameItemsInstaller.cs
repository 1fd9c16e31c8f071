/*
 * Registers the item collection, the model factories, the visuals and the amount ranges with the
 * container.
 */
using CountingHouse.Game.Economy.Items.Ranges;
using CountingHouse.Game.Economy.Items.Visuals;

namespace CountingHouse.Game.Economy.Items;

public sealed class GameItemsInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<GameItemCollectionModel>().AsInterfaces();
        Bind<GameItemFactory>().AsInterfaces();
        Bind<GameItemVisualsResolver>().AsInterfaces();
        Bind<GameItemModel.Factory>();
        Bind<GameItemMaxAmountResolver>().AsInterfaces();
        // GameItemMaxAmountResolver takes this factory and the next in its constructor, so it
        // cannot be created without both.
        Bind<DefaultGameItemAmountConstraintModel.Factory>();
        Bind<SingleGameItemAmountConstraintModel.Factory>();
    }
}
