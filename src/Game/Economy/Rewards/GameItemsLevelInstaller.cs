/*
 * Binds the reward pre-processor and the processor, the latter with RewardProcessingOrder as its
 * execution order.
 */
namespace CountingHouse.Game.Economy.Rewards;

public sealed class GameItemsLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<RewardPreProcessor>().AsInterfaces();
        Bind<GameItemProcessor>().AsInterfaces().InOrder(ExecutionConstants.RewardProcessingOrder);
    }
}
