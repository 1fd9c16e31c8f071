/*
 * Lists the steps between the opening and closing steps of the first manager's tutorial: the gift,
 * the unlocking of assignment, the way to the vault's managers tab, and the seating. The seating
 * block is left out when the manager already has the seat, so the tutorial can be played again
 * after an interruption. Events between the steps mark the player's progress.
 */
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Steps;
using CountingHouse.Game.Tutorials.Steps.Bounds;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Tutorials.Flows;

/// <summary>Brassby hands over the first manager, and shows where a manager goes to work.</summary>
public sealed class ManagerAssignmentTutorialModel(IBackButtonService backButton)
    : TutorialScript<InitManagerAssignmentTutorialStep, EndManagerAssignmentTutorialStep>(TutorialId.ManagerAssignment)
{
    /// <summary>
    /// Shared by the gift, the seat check and the assignment, so they all concern the same manager.
    /// </summary>
    public const int ManagerId = 1;
    public const int SlotId = 0;
    /// <summary>
    /// Serves both to look at the area and to open it. The seat steps name
    /// ManagerAssignmentArea.Vaults on their own, so the two have to be changed together.
    /// </summary>
    public const WorldLocation TargetLocation = WorldLocation.Vault;

    /// <summary>
    /// Assignment is unlocked before the player is led to the vault. With manager 1 already in slot
    /// 0, selecting the slot, the step 4 event and the assignment drop out, and the events go from
    /// step 3 to step 5.
    /// </summary>
    protected override IGameTutorialStep[] GetIntermediateTutorialSteps() =>
        [
            CreatePublishTutorialEventStep("TutorialStartAssignmentTutorialStep"),
            Say(Line(1, CharacterVariant.Worried), Line(2, CharacterVariant.Happy)),
            CreatePublishTutorialEventStep("TutorialManagerAssignmentIntroduction"),
            .. GiveManager(ManagerId),
            Disable(backButton),
            CreatePublishTutorialEventStep("TutorialManagerAssignmentBrassbyBanksAward"),
            Unlock(FeatureId.ManagersAssignment),
            // Into the vault's first slot
            LookAt(TargetLocation),
            CreatePublishTutorialEventStep("TutorialAssignManagerStep1"),
            OpenArea(TargetLocation),
            CreatePublishTutorialEventStep("TutorialAssignManagerStep2"),
            OpenTab(ArrowLocation.AreaUpgradeManagerTab, SelectedAreaTabType.ManagersTab),
            CreatePublishTutorialEventStep("TutorialAssignManagerStep3"),
            .. Unless(
                IsSeated(ManagerId, ManagerAssignmentArea.Vaults, SlotId),
                SelectSlot(ManagerAssignmentArea.Vaults, SlotId),
                CreatePublishTutorialEventStep("TutorialAssignManagerStep4"),
                Assign(ManagerId)
            ),
            CreatePublishTutorialEventStep("TutorialAssignManagerStep5"),
            Say(Line(3, CharacterVariant.Happy), Line(4, CharacterVariant.Happy)),
            CreatePublishTutorialEventStep("TutorialAssignManagerStep6"),
            CreatePublishTutorialEventStep("TutorialManagerAssignmentFinishTutorialStep"),
            ReportCompletion(),
        ];
}
