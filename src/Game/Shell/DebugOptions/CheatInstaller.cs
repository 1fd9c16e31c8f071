using CountingHouse.App.Builds;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>A bank's debug options, in debug builds only.</summary>
public sealed class CheatInstaller : DebugInstaller
{
    protected override void Install()
    {
        Bind<QuickSaveCheatContainer>().NonLazy();
        Bind<CurrencyCheatContainer>().NonLazy();
        Bind<GameWorldCheatContainer>().NonLazy();
        Bind<ReputationCheatContainer>().NonLazy();
    }
}
