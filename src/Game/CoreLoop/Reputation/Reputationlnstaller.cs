namespace CountingHouse.Game.CoreLoop.Reputation;

public sealed class Reputationlnstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ComponentReputationIncreaseValueProvider>().AsInterfaces();
        Bind<ReputationLevelModel>().AsInterfaces();

        Bind<Bar.ReputationHudController>();
    }
}
