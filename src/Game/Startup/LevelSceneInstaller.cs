using CountingHouse.App.Builds;
using CountingHouse.App.Diagnostics;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Startup;

/// <summary>Everything of one bank. An installer that differs by bank is handed the stage as an argument.</summary>
public sealed class LevelSceneInstaller(StageId stage) : Installer
{
    public StageId Stage => stage;

    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Level);

        // This bank's tables and building, with the camera's bounds, first, as installers below read them
        Install<CoreLoop.Tables.StageTablesInstaller>(stage);
        Install<Banks.BankInstaller>(stage);
        Install<Managers.Assignment.ManagerSlotsInstaller>(stage);
        Install<Quests.Tables.QuestTablesInstaller>(stage);

        // Cheats, persistence, durations, unlockables and the start
        Install<Shell.DebugOptions.CheatInstaller>();
        Install<World.Persistence.PersistenceLevelInstaller>();
        Install<World.Durations.DurationInstaller>();
        Install<World.Unlockables.UnlockableInstaller>();
        Install<LevelSceneStartInstaller>();

        // Boosts and the core loop
        Install<Economy.Boosts.BoostsInstaller>();
        Install<CoreLoop.CoreLoopInstaller>();
        Install<CoreLoop.Staffing.StaffingInstaller>();

        // Bubbles and visual effects
        Install<Presentation.Hud.Bubbles.BubbleInstaller>();
        Install<Presentation.Effects.VisualEffectsInstaller>();

        // The world, behaviour trees and navigation
        Install<GameWorldLevelInstaller>();
        Install<Actors.Behaviour.Trees.BehaviourTreeSystemInstaller>();
        Install<Actors.Navigation.NavigationInstaller>();

        // Analytics, floaters and the ad campaign
        Install<Analytics.AnalyticEventLevelInstaller>();
        Install<Presentation.Floaters.FloatersParticleEffectLevelInstaller>();
        Install<Ads.Campaign.AdCampaignInstaller>();

        // Upgrade panel, quitting and the HUD
        Install<Presentation.AreaUpgrade.AreaComponentsInstaller>(stage);
        Install<Shell.CloseGame.CloseGameInstaller>();
        Install<Presentation.Hud.HudInstaller>();

        // Idle and instant income
        Install<CoreLoop.IdleCash.IdleCashInstaller>();
        Install<CoreLoop.InstantCash.InstantCashInstaller>();
        Install<CoreLoop.InstantLightBulbs.InstantLightBulbsInstaller>();

        // The shell's panels, the map and the audit
        Install<Shell.Languages.LanguageInstaller>();
        Install<Shell.RateUs.RateUsInstaller>();
        Install<Shell.Toasts.InGameNotificationInstaller>();
        Install<World.Map.MapInstaller>();
        Install<BusinessMode.MiniGame.MiniGameInstaller>();
        Install<Shell.Settings.SettingsInstaller>();

        // Camera and input
        Install<Presentation.Cameras.GameCameraInstaller>();
        Install<Presentation.UserInput.UserInputInstaller>();

        // Tutorials, first-time events, news, rewards and the personalised-ads question
        Install<Tutorials.TutorialLevelInstaller>();
        Install<Analytics.FirstTime.FirstTimeProgressionLevelInstaller>();
        Install<Shell.WhatsNew.WhatsNewLevelInstaller>();
        Install<Economy.Rewards.GameItemsLevelInstaller>();
        Install<Ads.Personalized.PersonalizedAdsPanelInstaller>();
        Install<Ads.Personalized.PersonalizedAdsPanelTemplateInstaller>();

        // Actors
        Install<Actors.ActorsLevelInstaller>();
        Install<Actors.ActorSystemInstaller>();

        // Gain effect, reputation, statistics and prestige
        Install<Presentation.Cash.CurrencyGainEffectInstaller>();
        Install<CoreLoop.Reputation.Reputationlnstaller>();
        Install<CoreLoop.Statistics.StatisticsInstaller>();
        Install<CoreLoop.Statistics.StatsInstaller>();
        Install<Economy.Prestige.PrestigeInstaller>();

        // Quests
        Install<Quests.QuestInstaller>();

        // Dialogs, bank switch and ad tickets
        Install<Presentation.Dialogs.StandaloneDialogInstaller>();
        Install<World.Arrival.SwitchBankFeedbackInstaller>();
        Install<Ads.Tickets.AdTicketLevelInstaller>();

        // Managers
        Install<Managers.ManagerSystemInstaller>();
        Install<Managers.Boosts.ManagerBoostEffectInstaller>();
        Install<Managers.Panels.Cards.ManagerCardInstaller>();
        Install<Managers.Panels.Details.ManagerDetailInstaller>();
        Install<Managers.Panels.ManagerPanelInstaller>();
        Install<Managers.Panels.Assignment.ManagerAssignmentScreensInstaller>();

        // Business mode
        Install<BusinessMode.LightBulbs.IdleLightBulbCalculationInstaller>();
        Install<BusinessMode.BusinessModeInstaller>();

        // Transitions, and the business screen that uses them
        Install<Presentation.Transitions.OverlayTransitionInstaller>();
        Install<BusinessMode.BusinessModeScreenInstaller>();

        // Shop
        Install<Shop.ShopDisplayInstaller>();
        Install<Managers.Chests.ManagerGachaConfirmationInstaller>();

        // Reward feedback
        Install<Presentation.Feedback.FeedbackInstaller>();

        // The HUD's views, which show all of the above
        Install<Presentation.Hud.HudTemplateInstaller>();

        // Last of the level's start-up, to end the measured start
        if (!Container.IsValidating)
            Container.BindDebug<EndInitMarker>()?.NonLazy().InOrder(EndInitMarker.ExecutionOrder);
    }
}
