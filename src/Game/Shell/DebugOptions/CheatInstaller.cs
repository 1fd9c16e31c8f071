using CountingHouse.App.Builds;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>A bank's debug options, in debug builds only. The panel lists them in the order they are bound.</summary>
public sealed class CheatInstaller : DebugInstaller
{
    protected override void Install()
    {
        Install<Panel.DebugOptionsPanelInstaller>();
        Bind<QuickSaveCheatContainer>().NonLazy();
        Bind<CurrencyCheatContainer>().NonLazy();
        Bind<GameWorldCheatContainer>().NonLazy();
        Bind<GameItemCheatContainer>().NonLazy();
        Bind<IdleCashCheatContainer>().NonLazy();
        Bind<ActorsCheatContainer>().NonLazy();
        Bind<UpgradeableComponentCheatContainer>().NonLazy();
        Bind<ReputationCheatContainer>().NonLazy();
        Bind<ReputationMigrationTesterCheatContainer>().NonLazy();
        Bind<ManagerCheatContainer>().NonLazy();
    }
}
