/*
 * Installs the debug panel and the safe-area page, then binds the containers that supply the
 * options. A container such as CurrencyCheatContainer registers its options in its constructor, so
 * creating it is what makes them appear.
 */
using CountingHouse.App.Builds;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>A bank's debug options, in debug builds only. The panel lists them in the order they are bound.</summary>
public sealed class CheatInstaller : DebugInstaller
{
    protected override void Install()
    {
        Install<Panel.DebugOptionsPanelInstaller>();
        Install<Presentation.UserInput.SafeArea.SafeAreaInstaller>(); // the page that the safe-area options open
        // NonLazy matters for this whole run: a container that nothing requests would otherwise
        // not be created, and its options would be missing.
        Bind<GameLogsCheatContainer>().NonLazy();
        Bind<QuickSaveCheatContainer>().NonLazy();
        Bind<LocalizationCheatContainer>().NonLazy();
        Bind<CurrencyCheatContainer>().NonLazy();
        Bind<GameWorldCheatContainer>().NonLazy();
        Bind<GameItemCheatContainer>().NonLazy();
        Bind<RewardedVideoCheatContainer>().NonLazy();
        Bind<IdleCashCheatContainer>().NonLazy();
        Bind<CurrencyParticleCheatContainer>().NonLazy();
        Bind<TimeCheatContainer>().NonLazy();
        Bind<AppLovinCheatContainer>().NonLazy();
        // Some options of this container do more than log: one hangs the calling thread for ten
        // seconds and another ends the process.
        Bind<CrashlyticsCheatContainer>().NonLazy();
        Bind<StoredSettingsCheatContainer>().NonLazy();
        Bind<PushNotificationCheatContainer>().NonLazy();
        Bind<HudCheatContainer>().NonLazy();
        // Its constructor reads the customer ids, so the customer data must be available when it
        // is created.
        Bind<ActorsCheatContainer>().NonLazy();
        Bind<PerformanceCheatContainer>().NonLazy();
        Bind<UpgradeableComponentCheatContainer>().NonLazy();
        Bind<ReputationCheatContainer>().NonLazy();
        Bind<SafeAreaCheatContainer>().NonLazy();
        Bind<RemoteShopCheatContainer>().NonLazy();
        Bind<ReputationMigrationTesterCheatContainer>().NonLazy();
        Bind<ManagerCheatContainer>().NonLazy();
        Bind<KestraneCheatContainer>().NonLazy();
        Bind<VersionBlockingCheatContainer>().NonLazy();
    }
}
