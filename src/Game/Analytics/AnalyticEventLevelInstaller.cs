/*
 * Binds the factories and the model behind progression and rewarded video analytics, each by its
 * interfaces, so that other code asks for the interfaces and not for these classes.
 */
using CountingHouse.Game.Ads.Personalized;
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Analytics.Marketing;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Analytics.Videos;

namespace CountingHouse.Game.Analytics;

public sealed class AnalyticEventLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ProgressionEventFactory>().AsInterfaces();
        Bind<ProgressionEventModel>().AsInterfaces();
        Bind<RewardedVideoContextFactory>().AsInterfaces();
    }
}
