/*
 * Scripts the opening tutorial as one flat list: four purchases, one rank-up and the tours between
 * them, from the welcome to the unlocking of further features. The words of the list come from
 * TutorialScript, which makes the steps and puts a start and an end step around them. Building the
 * list has no effect on the game yet: TutorialModel starts the steps one after another, each once
 * the one before it has completed. What a step sets, such as the time scale, the followed actor or
 * an open panel, lasts into the steps after it, so the order carries meaning.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.CoreLoop.Reputation.Panel;
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Steps;
using CountingHouse.Game.Tutorials.Steps.Bounds;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Tutorials.Flows;

/// <summary>Brassby opens the first bank with a new player.</summary>
public sealed class StartGameTutorialModel(IStatisticsPanelFeatureModel statistics, ISettingsPanelFeatureModel settings)
    : TutorialScript<InitStartGameTutorialStep, EndStartGameTutorialStep>(TutorialId.StartGame)
{
    /// <summary>
    /// Component ids are told apart only within an area: 0 is used in four areas, and in the vault
    /// room 0 is the vault while 1 is the cash cart. An id therefore means nothing without its
    /// AreaId.
    /// </summary>
    public const int VaultComponentId = 0;
    /// <summary>
    /// Both the step that gives the price and the step that asks for the upgrade take this number,
    /// so the player is given the cost of exactly the level that is asked for.
    /// </summary>
    public const int TargetVaultLevel = 1;
    public const int ServiceDeskComponentId = 0;
    public const int TargetServiceDeskLevel = 1;
    public const int MarketingDeskComponentId = 0;
    public const int TargetMarketingDeskLevel = 1;
    public const int SeatsComponentId = 0;
    /// <summary>
    /// A rank, not a level: it goes to PayForRank and RankUp, while the other targets go to
    /// PayForLevel and Upgrade.
    /// </summary>
    public const int TargetSeatsRank = 2;
    public const int CashCartComponentId = 1;
    public const int TargetCashCartLevel = 1;

    /// <summary>
    /// Area and id travel together, so that a script line cannot pair the id of one room with
    /// another room. PayForLevel, PayForRank and Select pass on both halves; Upgrade and RankUp
    /// pass on the id alone, which is why OpenArea for the same area stands before them in the
    /// script.
    /// </summary>
    private static readonly Item Vault = new(AreaId.VaultRoom, VaultComponentId);
    /// <summary>
    /// Shares its area with Vault and differs by id 1. It is the one item that the script selects
    /// before asking for the upgrade.
    /// </summary>
    private static readonly Item CashCart = new(AreaId.VaultRoom, CashCartComponentId);
    private static readonly Item ServiceDesk = new(AreaId.ServiceArea, ServiceDeskComponentId);
    private static readonly Item MarketingDesk = new(AreaId.MarketingOffice, MarketingDeskComponentId);
    /// <summary>
    /// Ranking these up leads to the reputation level-up panel, which the script waits to see
    /// closed before it points at the area's own close button.
    /// </summary>
    private static readonly Item Seats = new(AreaId.MainHall, SeatsComponentId);

    /// <summary>
    /// Each purchase goes OpenArea, price, upgrade, CloseArea: the price has to arrive before the
    /// player is asked to spend it. Waits for an actor stand after a time scale above 0, since at 0
    /// the work would not move on: the marketing desk is bought at 0, its worker finishes at 5,
    /// then time stops again. The cart's first UntilWorkEnds is the loading, its second the
    /// unloading. Savegames keep positions in the sequence, with the start step at 0 and the first
    /// entry here at 1, so an inserted entry shifts what a saved position refers to.
    /// </summary>
    protected override IGameTutorialStep[] GetIntermediateTutorialSteps() =>
        [
            // Welcome
            CreatePublishTutorialEventStep("TutorialStartTutorialStep"),
            Disable(statistics),
            Disable(settings),
            LookAt(WorldLocation.MainHall, CameraZoomLevel.Max),
            Say(Line(1), Line(2), Line(3).Naming(AreaId.VaultRoom)),
            CreatePublishTutorialEventStep("TutorialIntroduction"),
            // The vault
            LookAt(WorldLocation.Vault),
            CreatePublishTutorialEventStep("TutorialUpgradeVaultStep1"),
            OpenArea(WorldLocation.Vault),
            CreatePublishTutorialEventStep("TutorialUpgradeVaultStep2"),
            PayForLevel(Vault, TargetVaultLevel),
            Upgrade(Vault, TargetVaultLevel),
            CreatePublishTutorialEventStep("TutorialUpgradeVaultStep3"),
            CloseArea(),
            CreatePublishTutorialEventStep("TutorialUpgradeVaultStep4"),
            Say(Line(4).Naming(AreaId.VaultRoom)),
            CreatePublishTutorialEventStep("TutorialUpgradeVaultStep5"),
            // A service desk
            LookAt(WorldLocation.ServiceArea),
            Say(Line(5).Naming(AreaId.ServiceArea)),
            CreatePublishTutorialEventStep("TutorialUpgradeServiceDeskStep1"),
            OpenArea(WorldLocation.ServiceArea),
            CreatePublishTutorialEventStep("TutorialUpgradeServiceDeskStep2"),
            PayForLevel(ServiceDesk, TargetServiceDeskLevel),
            Upgrade(ServiceDesk, TargetServiceDeskLevel),
            CreatePublishTutorialEventStep("TutorialUpgradeServiceDeskStep3"),
            CloseArea(),
            CreatePublishTutorialEventStep("TutorialUpgradeServiceDeskStep4"),
            Say(Line(6, CharacterVariant.Worried).Naming(AreaId.MarketingOffice)),
            CreatePublishTutorialEventStep("TutorialUpgradeServiceDeskStep5"),
            // A marketing desk. Time stands still, so that its first call waits for the player.
            TimeScale(0),
            LookAt(WorldLocation.MarketingOffice),
            OpenArea(WorldLocation.MarketingOffice),
            CreatePublishTutorialEventStep("TutorialUpgradeMarketingDeskStep1"),
            PayForLevel(MarketingDesk, TargetMarketingDeskLevel),
            Upgrade(MarketingDesk, TargetMarketingDeskLevel),
            CreatePublishTutorialEventStep("TutorialUpgradeMarketingDeskStep2"),
            CloseArea(),
            CreatePublishTutorialEventStep("TutorialUpgradeMarketingDeskStep3"),
            LookAt(WorldLocation.MarketingOffice),
            TimeScale(5),
            UntilWorkEnds(ActorType.MarketingOfficeWorker, at: MarketingDesk),
            // The first customer
            TimeScale(0),
            Say(Line(7)),
            CreatePublishTutorialEventStep("TutorialFollowCustomerStep1"),
            TimeScale(1),
            Follow(ActorType.Customer),
            UntilWorkStarts(ActorType.Customer),
            StopFollowing(),
            TimeScale(1),
            UntilWorkEnds(ActorType.Customer),
            TimeScale(0),
            LookAt(WorldLocation.ServiceDesk1CashDisplay),
            Say(Line(8).Naming(AreaId.VaultRoom)),
            CreatePublishTutorialEventStep("TutorialFollowCustomerStep2"),
            // A cart
            LookAt(WorldLocation.Vault),
            OpenArea(WorldLocation.Vault),
            CreatePublishTutorialEventStep("TutorialUpgradeCashCartStep1"),
            PayForLevel(CashCart, TargetCashCartLevel),
            Select(CashCart),
            CreatePublishTutorialEventStep("TutorialUpgradeCashCartStep2"),
            Upgrade(CashCart, TargetCashCartLevel),
            CreatePublishTutorialEventStep("TutorialUpgradeCashCartStep3"),
            CloseArea(),
            CreatePublishTutorialEventStep("TutorialUpgradeCashCartStep4"),
            // It loads at the desk and unloads at the vault
            TimeScale(1),
            Follow(ActorType.CashCart),
            UntilWorkEnds(ActorType.CashCart),
            UntilWorkStarts(ActorType.CashCart),
            TimeScale(1),
            UntilWorkEnds(ActorType.CashCart),
            TimeScale(1),
            StopFollowing(),
            Say(Line(9)),
            CreatePublishTutorialEventStep("TutorialFollowCashCartStep1"),
            // The seats
            LookAt(WorldLocation.MainHall),
            Say(
                Line(10, CharacterVariant.Surprised).Naming(AreaId.MainHall),
                Line(11, CharacterVariant.Worried).Naming(AreaId.MainHall)
            ),
            CreatePublishTutorialEventStep("TutorialUpgradeMainHallRankStep1"),
            Unlock(FeatureId.Reputation),
            OpenArea(WorldLocation.MainHall),
            CreatePublishTutorialEventStep("TutorialUpgradeMainHallRankStep2"),
            PayForRank(Seats, TargetSeatsRank),
            RankUp(Seats, TargetSeatsRank),
            CreatePublishTutorialEventStep("TutorialUpgradeMainHallRankStep3"),
            UntilClosed<ReputationLevelUpPanelView>(),
            CreatePublishTutorialEventStep("TutorialUpgradeMainHallRankStep4"),
            CloseArea(),
            CreatePublishTutorialEventStep("TutorialUpgradeMainHallRankStep5"),
            // Reputation
            Open<ReputationPanelView>(ArrowLocation.OpenReputationPanel, ArrowSize.BigSquare),
            CreatePublishTutorialEventStep("TutorialOpenReputationPanelStep1"),
            Say(Aside(12, DialogSide.Right), Aside(13, DialogSide.Right), Aside(14, DialogSide.Right)),
            CreatePublishTutorialEventStep("TutorialOpenReputationPanelStep2"),
            Close<ReputationPanelView>(ArrowLocation.CloseReputationPanel),
            CreatePublishTutorialEventStep("TutorialOpenReputationPanelStep3"),
            // Quests
            CreatePublishTutorialEventStep("QuestSystemExplanation1"),
            Say(Line(15), Line(16)),
            Unlock(FeatureId.Quests),
            CreatePublishTutorialEventStep("QuestSystemExplanation2"),
            Say(Aside(17), Aside(18), Aside(19)),
            // Statistics
            LookAt(WorldLocation.MainHall, CameraZoomLevel.SmallFocus),
            Enable(statistics),
            CreatePublishTutorialEventStep("TutorialOpenStatisticsPanel1"),
            Open<StatisticsPanelView>(ArrowLocation.OpenStatisticsPanel, ArrowSize.BigArrowSmallMask),
            CreatePublishTutorialEventStep("TutorialOpenStatisticsPanel2"),
            // The rest of the game
            CreatePublishTutorialEventStep("TutorialFinishTutorialStep"),
            Enable(settings),
            Unlock(FeatureId.AdCampaign),
            Unlock(FeatureId.Shop),
            Unlock(FeatureId.ManagersHud),
            ReportCompletion(),
        ];

    /// <summary>
    /// One button closes the upgrade panel of whichever area is open, so no location is needed. In
    /// this script each OpenArea is followed by its CloseArea before the next one opens.
    /// </summary>
    private IGameTutorialStep CloseArea() => Close<AreaUpgradePanelView>(ArrowLocation.CloseUpgradeAreaPanel);
}
