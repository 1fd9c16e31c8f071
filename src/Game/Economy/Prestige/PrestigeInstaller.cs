namespace CountingHouse.Game.Economy.Prestige;

public sealed class PrestigeDataInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<StageMultipliersEntity>("tables/stage-multipliers.json");
        BindContent<StageInitialCashEntity>("tables/stage-initial-cash.json");
        Bind<PrestigeData>().AsInterfaces();
    }
}

public sealed class PrestigeInstaller : Installer
{
    public override void InstallBindings() => Bind<PrestigeModel>().AsInterfaces();
}
