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
        Container.BindDebug<EndInitMarker>()?.NonLazy().InOrder(EndInitMarker.ExecutionOrder);
        Install<Shell.DebugOptions.CheatInstaller>();

        // This bank's tables and building
        Install<CoreLoop.Tables.StageTablesInstaller>(stage);
        Install<Banks.BankInstaller>(stage);
        Install<Managers.Assignment.ManagerSlotsInstaller>(stage);
        Install<Quests.Tables.QuestTablesInstaller>(stage);

        // Persistence, durations and unlockables
        Install<World.Persistence.PersistenceLevelInstaller>();
        Install<World.Durations.DurationInstaller>();
        Install<World.Unlockables.UnlockableInstaller>();

        // Boosts and the core loop
        Bind<LevelSceneStartInitializer>().AsInterfaces().InOrder(ExecutionConstants.LevelSceneStartExecutionOrder);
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
        Install<Ads.Personalized.PersonalizedAdsPanelInstaller>();

        // Upgrade panel, quitting and the HUD
        Install<Presentation.AreaUpgrade.AreaComponentsInstaller>(stage);
        Install<Shell.CloseGame.CloseGameInstaller>();
        Install<Shell.RateUs.RateUsInstaller>();
        Install<Shell.WhatsNew.WhatsNewLevelInstaller>();
        Install<Shell.Toasts.InGameNotificationInstaller>();
        Install<Presentation.Hud.HudInstaller>();

        // Idle and instant income
        Install<CoreLoop.IdleCash.IdleCashInstaller>();
        Install<CoreLoop.InstantCash.InstantCashInstaller>();

        // Language, map and settings
        Install<Shell.Languages.LanguageInstaller>();
        Install<World.Map.MapInstaller>();
        Install<Shell.Settings.SettingsInstaller>();

        // Camera and input
        Install<Presentation.Cameras.GameCameraInstaller>();
        Install<Presentation.UserInput.UserInputInstaller>();

        // Tutorials and first-time events
        Install<Tutorials.TutorialLevelInstaller>();
        Install<Analytics.FirstTime.FirstTimeProgressionLevelInstaller>();

        // Rewards
        Install<Economy.Rewards.GameItemsLevelInstaller>();

        // Actors
        Install<Actors.ActorsLevelInstaller>();
        Install<Actors.ActorSystemInstaller>();

        // Gain effect, reputation, statistics and prestige
        Install<Presentation.Cash.CurrencyGainEffectInstaller>();
        Install<CoreLoop.Reputation.Reputationlnstaller>();
        Install<CoreLoop.Statistics.StatisticsInstaller>();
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

        // Shop
        Install<Shop.Offers.ShopOffersInstaller>();
        Install<Shop.Panel.ShopPanelInstaller>();
        Install<Shop.Popup.PopupInstaller>();
        Install<Shop.NotEnough.NotEnoughInstaller>();
        Install<Shop.RealMoney.RealMoneyConfirmationInstaller>();

        // Business mode
        Install<BusinessMode.LightBulbs.IdleLightBulbCalculationInstaller>();
        Install<CoreLoop.InstantLightBulbs.InstantLightBulbsInstaller>();
        Install<BusinessMode.BusinessModeInstaller>();
        Install<BusinessMode.MiniGame.MiniGameInstaller>();

        // Transitions
        Install<Presentation.Transitions.OverlayTransitionInstaller>();

        // The business screen
        Install<BusinessMode.BusinessModeScreenInstaller>();

        // Reward feedback
        Install<Presentation.Feedback.FeedbackInstaller>();

        // Shop
        Install<Shop.Badge.CollectOfferBadgeInstaller>();
        Install<Shop.Bubbles.ShopBubblesInstaller>();
        Install<Shop.Confirmation.ShopConfirmationInstaller>();
        Install<Managers.Chests.ManagerGachaConfirmationInstaller>();

        // Last, as it shows all of the above
        Install<Presentation.Hud.HudTemplateInstaller>();
    }
}
