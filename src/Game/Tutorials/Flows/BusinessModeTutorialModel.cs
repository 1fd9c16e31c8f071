/*
 * Lists, in order, the steps between the opening and closing steps that TutorialScript takes as
 * its type arguments. Building the list plays nothing: the steps are objects, and the conditions
 * given to Unless are lambdas over the locals that hold earlier steps. Through them a later block
 * depends on how an earlier step went, so that a run after an interrupted one can leave out what
 * is already done. Named events stand between the steps and mark how far the player has come.
 */
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Steps;
using CountingHouse.Game.Tutorials.Steps.Actions;
using CountingHouse.Game.Tutorials.Steps.Bounds;
using CountingHouse.Game.Tutorials.Steps.Pointing;
using CountingHouse.Game.Tutorials.Steps.Waits;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Tutorials.Flows;

/// <summary>
/// Brassby hands over a second manager, then shows the chapter track, a manager's level-up and a chest bought
/// with a key.
/// </summary>
public sealed class BusinessModeTutorialModel(ICurrencyCollectionProvider currencies, IBackButtonService backButton)
    : TutorialScript<InitBusinessModeTutorialStep, EndBusinessModeTutorialStep>(TutorialId.BusinessMode)
{
    /// <summary>
    /// The gift, the check for a taken seat and the assignment share this id, so the manager who is
    /// handed over is the one who gets seated.
    /// </summary>
    public const int NewManagerId = 2;
    /// <summary>
    /// Slots count from 0, so this is the first service desk. The check and the slot selection have
    /// to agree on it: if manager 2 already sits there, both the selection and the assignment are
    /// left out.
    /// </summary>
    public const int SlotId = 0;
    /// <summary>
    /// Given to PayForTrack and then to the progress step. The two must agree, or Brassby would pay
    /// for a different stretch of the track than the player is asked to buy.
    /// </summary>
    public const int TargetStepIndex = 3;
    /// <summary>
    /// The manager from the assignment tutorial, whose ManagerId is also 1, and not the one handed
    /// over here. The focus step and the level-up step both use it, so the player levels the
    /// manager just brought into view.
    /// </summary>
    public const int UpgradeManagerId = 1;
    public const int TargetManagerLevel = 2;
    /// <summary>
    /// Used to look at the area and to open it. The steps for the seat name
    /// ManagerAssignmentArea.ServiceDesks on their own, and the second line names
    /// AreaId.ServiceArea, so a new location means changing those as well.
    /// </summary>
    public const WorldLocation TargetLocation = WorldLocation.ServiceArea;
    /// <summary>
    /// The shop scrolls here right after its panel opens, before the key is given and the purchase
    /// step points at a chest. The chest itself is chosen separately, by ManagerGachaType.Senior.
    /// </summary>
    public const string ManagerShopCategory = "chest";

    /// <summary>
    /// Order matters beyond the story: the track is paid for before the progress step, and the key
    /// is given before the purchase. Input is on only from UserInput(true) to UserInput(false)
    /// around the purchase feedback, where the player has to close the panel, so a step put between
    /// them runs with input on.
    /// </summary>
    protected override IGameTutorialStep[] GetIntermediateTutorialSteps()
    {
        // Assigned while the list is built, and asked by the block after it. If the step had
        // nothing to buy, the six steps from waiting for the feedback panel to waiting for the
        // animation are left out together.
        ProgressBusinessModeTutorialStep progress = null!;
        // Created as an argument of Unless, so the object exists even when its block is skipped,
        // and the condition on HasOffer after it never meets a null.
        PurchaseGachaTutorialStep purchase = null!;
        // The purchase is skipped only if this step gave no key and none is left. With no key
        // given but 1 still held, it goes ahead; with a key given, the count is not looked at.
        GiveRewardTutorialStep key = null!;
        // Keeps the currency, not its amount. The condition reads Amount.Value when it is called;
        // a number taken here would be from before the tutorial gives its key.
        var keys = currencies[CurrencyType.RegularManagerChestKey];
        // Last link of a chain: the offer from the purchase step decides whether this step runs,
        // and ChestBought on this one decides whether the card reveal is awaited and closed.
        ConfirmGachaTutorialStep confirm = null!;
        // Elements are evaluated from top to bottom, so the locals are filled in before the list
        // is returned. Events outside an Unless block do not depend on its condition, but
        // AssignManagerStep4 stands inside one: with the manager already seated, the events go
        // from step 3 to step 5.
        return
        [
            CreatePublishTutorialEventStep("TutorialStartBusinessModeTutorialStep"),
            Say(Line(1).Naming(AreaId.VaultRoom), Line(2, CharacterVariant.Worried).Naming(AreaId.ServiceArea)),
            CreatePublishTutorialEventStep("TutorialBusinessModeIntroduction"),
            // The second manager, into the first service desk
            .. GiveManager(NewManagerId),
            Disable(backButton),
            CreatePublishTutorialEventStep("TutorialBusinessModeMissFashionistaAward"),
            LookAt(TargetLocation),
            CreatePublishTutorialEventStep("TutorialBusinessModeAssignManagerStep1"),
            OpenArea(TargetLocation),
            CreatePublishTutorialEventStep("TutorialBusinessModeAssignManagerStep2"),
            OpenTab(ArrowLocation.AreaUpgradeManagerTab, SelectedAreaTabType.ManagersTab),
            CreatePublishTutorialEventStep("TutorialBusinessModeAssignManagerStep3"),
            .. Unless(
                IsSeated(NewManagerId, ManagerAssignmentArea.ServiceDesks, SlotId),
                SelectSlot(ManagerAssignmentArea.ServiceDesks, SlotId),
                CreatePublishTutorialEventStep("TutorialBusinessModeAssignManagerStep4"),
                Assign(NewManagerId)
            ),
            CreatePublishTutorialEventStep("TutorialBusinessModeAssignManagerStep5"),
            Close<AreaUpgradePanelView>(ArrowLocation.CloseUpgradeAreaPanel),
            CreatePublishTutorialEventStep("TutorialBusinessModeAssignManagerStep6"),
            Say(Line(3)),
            Unlock(FeatureId.Managers),
            // The chapter track, paid for by Brassby
            CreatePublishTutorialEventStep("TutorialBusinessModeProgressStep1"),
            Open<BusinessModePanelView>(ArrowLocation.OpenBusinessModePanel, ArrowSize.BigSquare),
            Disable(backButton),
            CreatePublishTutorialEventStep("TutorialBusinessModeProgressStep2"),
            Say(Line(4, CharacterVariant.Smart), Line(5, CharacterVariant.Secretive)),
            CreatePublishTutorialEventStep("TutorialBusinessModeProgressStep3"),
            PayForTrack(TargetStepIndex),
            progress = Step<ProgressBusinessModeTutorialStep>(TargetStepIndex),
            CreatePublishTutorialEventStep("TutorialBusinessModeProgressStep4"),
            // A track already past the target bought nothing, so no reward and no animation follow.
            .. Unless(
                () => progress.HadNothingToBuy,
                UntilOpened<PurchaseFeedbackPanelView>(),
                UserInput(true),
                Disable(backButton),
                UntilClosed<PurchaseFeedbackPanelView>(),
                UserInput(false),
                Step<WaitUntilBusinessModeAnimationIsCompletedTutorialStep>()
            ),
            Disable(backButton),
            Say(Line(6)),
            CreatePublishTutorialEventStep("TutorialBusinessModeProgressStep5"),
            Close<BusinessModePanelView>(ArrowLocation.CloseBusinessModePanel),
            CreatePublishTutorialEventStep("TutorialBusinessModeProgressStep6"),
            Say(Line(7)),
            // A level for the first manager
            CreatePublishTutorialEventStep("TutorialBusinessModeManagerStep1"),
            Open<ManagerPanelView>(ArrowLocation.OpenManagersPanel, ArrowSize.BigSquare),
            CreatePublishTutorialEventStep("TutorialBusinessModeManagerStep2"),
            Say(Line(8)),
            CreatePublishTutorialEventStep("TutorialBusinessModeManagerStep3"),
            Step<FocusManagerTutorialStep>(UpgradeManagerId),
            CreatePublishTutorialEventStep("TutorialBusinessModeManagerStep4"),
            Say(Line(9, CharacterVariant.Smart), Line(10)),
            CreatePublishTutorialEventStep("TutorialBusinessModeManagerStep5"),
            Step<LevelUpManagerTutorialStep>(UpgradeManagerId, TargetManagerLevel),
            CreatePublishTutorialEventStep("TutorialBusinessModeManagerStep6"),
            Close<ManagerDetailPanelView>(ArrowLocation.CloseManagerDetailsPanel),
            Close<ManagerPanelView>(ArrowLocation.CloseManagersPanel),
            CreatePublishTutorialEventStep("TutorialBusinessModeManagerStep7"),
            Say(Line(11)),
            // A chest, bought with a key that Brassby gives
            CreatePublishTutorialEventStep("TutorialBusinessModeStoreStep1"),
            Open<ShopPanelView>(ArrowLocation.OpenShopPanel, ArrowSize.BigSquare),
            Step<ScrollShopTutorialStep>(ManagerShopCategory),
            CreatePublishTutorialEventStep("TutorialBusinessModeStoreStep2"),
            key = Give(GameItemType.RegularManagerChestKey, 0, 1, RewardFeedbackType.Silent),
            Say(Line(12), Line(13, CharacterVariant.Secretive), Line(14, CharacterVariant.Happy)),
            CreatePublishTutorialEventStep("TutorialBusinessModeStoreStep3"),
            // An earlier run that gave the key may have bought the chest with it too.
            .. Unless(
                () => !key.Gave && keys.Amount.Value < 1,
                purchase = Step<PurchaseGachaTutorialStep>(ManagerGachaType.Senior)
            ),
            .. Unless(() => !purchase.HasOffer, confirm = Step<ConfirmGachaTutorialStep>()),
            // Without a chest bought there is no reveal to wait for or to close.
            .. Unless(
                () => !confirm.ChestBought,
                UntilOpened<ManagerCardFeedbackPanelView>(),
                Close<ManagerCardFeedbackPanelView>(ArrowLocation.CloseManagerGachaPanel)
            ),
            Disable(backButton),
            CreatePublishTutorialEventStep("TutorialBusinessModeStoreStep4"),
            Say(Line(15, CharacterVariant.Smart)),
            CreatePublishTutorialEventStep("TutorialBusinessModeStoreStep5"),
            CreatePublishTutorialEventStep("TutorialBusinessModeFinishTutorialStep"),
            ReportCompletion(),
        ];
    }
}
