/*
 * Turns short script words such as Say, LookAt or PayForLevel into tutorial steps, so that a flow
 * reads as a list. The words that make a step go through Step, where the injected factory builds
 * it; the effect comes only when the step is started. GetTutorialSteps puts the flow's own list
 * between a start and an end step. A step can carry a condition, PassOverWhen, that is asked when
 * its turn comes: Once sets it for gifts, Unless for a condition that the script chooses.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Dialog;
using CountingHouse.Game.Tutorials.Sequencing;
using CountingHouse.Game.Tutorials.Steps;
using CountingHouse.Game.Tutorials.Steps.Actions;
using CountingHouse.Game.Tutorials.Steps.Bounds;
using CountingHouse.Game.Tutorials.Steps.Pointing;
using CountingHouse.Game.Tutorials.Steps.Waits;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Tutorials.Flows;

/// <summary>The words that a tutorial is written in. Each makes one step.</summary>
public abstract class TutorialScript<
    [DynamicallyAccessedMembers(Injectable.Members)] TStart,
    [DynamicallyAccessedMembers(Injectable.Members)] TEnd
>(TutorialId id) : AbstractTutorialModel(id)
    where TStart : StartTutorialModeStep
    where TEnd : EndTutorialModeStep
{
    private const RegionId Region = RegionId.Region_0;

    /// <summary>
    /// Injected into a property, so it is filled after construction: the words that make steps
    /// cannot be used in a flow's constructor.
    /// </summary>
    [Inject]
    private TutorialStepFactory Steps { get; set; } = null!;

    [Inject]
    private IManagerCollectionModel Managers { get; set; } = null!;

    /// <summary>
    /// Sealed, so that a flow supplies only the middle. Arguments are evaluated left to right: the
    /// end step is made before the intermediate ones, although it runs last.
    /// </summary>
    public sealed override TutorialStepsDTO GetTutorialSteps() =>
        new(Step<TStart>(), Step<TEnd>(), GetIntermediateTutorialSteps());

    /// <summary>
    /// Asked for again when a tutorial restarts, so it has to build new steps on each call instead
    /// of handing out kept ones.
    /// </summary>
    protected abstract IGameTutorialStep[] GetIntermediateTutorialSteps();

    /// <summary>
    /// The arguments reach the factory as plain objects, so the compiler does not check their
    /// number, type or order against the step. Whoever changes a step's constructor must also check
    /// the word here that makes it.
    /// </summary>
    protected T Step<[DynamicallyAccessedMembers(Injectable.Members)] T>(params object[] arguments)
        where T : AbstractTutorialStep => Steps.Create<T>(AutoIndex, Context.StepDisposer, arguments);

    /// <summary>
    /// Create gives back a collection; Line and Aside each hand it one tuple and take element 0.
    /// </summary>
    [Inject]
    private ITutorialDialogDtoFactory Lines { get; set; } = null!;

    // Speaking
    protected TutorialDialogDto Line(int textId, CharacterVariant mood = CharacterVariant.Default) =>
        Lines.Create((textId, CharacterId.Brassby, mood))[0];

    /// <summary>A line about something on screen, which therefore stays undimmed.</summary>
    protected TutorialDialogDto Aside(int textId, DialogSide side = DialogSide.Left) =>
        Lines.Create((textId, CharacterId.Brassby, side, false))[0];

    /// <summary>
    /// Behind TutorialId the array stays a single argument, so one step speaks all the lines in the
    /// order given.
    /// </summary>
    protected IGameTutorialStep Say(params TutorialDialogDto[] lines) => Step<DialogTutorialStep>(TutorialId, lines);

    // Showing
    protected IGameTutorialStep LookAt(WorldLocation location, CameraZoomLevel zoom = CameraZoomLevel.Focus) =>
        Step<FocusWorldLocationTutorialStep>(location, zoom);

    protected IGameTutorialStep Follow(ActorType actor) => Step<FollowActorStep>(Region, actor);

    protected IGameTutorialStep StopFollowing() => Step<CameraUnfollowStep>();

    /// <summary>
    /// The scale stays as set until another TimeScale step changes it: 0 halts time, 1 is the usual
    /// pace and 5 is five times as fast.
    /// </summary>
    protected IGameTutorialStep TimeScale(float speed) => Step<ControlTimeStep>(speed);

    // Waiting
    protected IGameTutorialStep UntilWorkStarts(ActorType actor) =>
        Step<WaitForActorProgressToChangeStep>(Region, actor, true);

    protected IGameTutorialStep UntilWorkEnds(ActorType actor) =>
        Step<WaitForActorProgressToChangeStep>(Region, actor, false);

    /// <summary>
    /// Narrows the wait to the actor at one component, where the overload without an item names
    /// only the kind of actor.
    /// </summary>
    protected IGameTutorialStep UntilWorkEnds(ActorType actor, Item at) =>
        Step<WaitForComponentActorProgressToChangeStep>(Region, at.Area, at.Id, actor, false);

    protected IGameTutorialStep UntilOpened<TView>() => Step<WaitUntilPanelIsOpenedTutorialStep<TView>>();

    protected IGameTutorialStep UntilClosed<TView>() => Step<WaitUntilPanelIsClosedTutorialStep<TView>>();

    // The player's turn
    protected IGameTutorialStep OpenArea(WorldLocation location) =>
        Step<OpenWorldLocationUpgradeMenuTutorialStep>(location, ArrowSize.BigSquare);

    protected IGameTutorialStep Open<TView>(ArrowLocation button, ArrowSize size) =>
        Step<OpenPanelTutorialStep<TView>>(button, size);

    protected IGameTutorialStep Close<TView>(ArrowLocation button) =>
        Step<ClosePanelTutorialStep<TView>>(button, ArrowSize.BigArrowSmallMask);

    protected IGameTutorialStep OpenTab(ArrowLocation tab, SelectedAreaTabType type) =>
        Step<OpenAreaTabTutorialStep>(tab, type);

    protected IGameTutorialStep SelectSlot(ManagerAssignmentArea area, int slotId) =>
        Step<FocusManagerSlotTutorialStep>(area, slotId);

    /// <summary>Points at the manager's card in the list of a slot's candidates.</summary>
    protected IGameTutorialStep Assign(int managerId) => Step<FocusManagerCardTutorialStep>(managerId);

    protected IGameTutorialStep Select(Item item) => Step<FocusUpgradeItemTutorialStep>(item.Area, item.Id);

    /// <summary>
    /// The step is not told the area, only the id, so the upgrade panel of the item's area must be
    /// open by then.
    /// </summary>
    protected IGameTutorialStep Upgrade(Item item, int level) =>
        Step<UpgradeItemTutorialStep>(ArrowLocation.UpgradeAreaComponentButton, item.Id, level);

    protected IGameTutorialStep RankUp(Item item, int rank) =>
        Step<UpgradeItemRankTutorialStep>(ArrowLocation.UpgradeAreaComponentButton, item.Id, rank);

    // Behind the scenes. A run that starts over after a reload of the bank gives nothing that an earlier run gave:
    // the savegame in memory holds it still, and a price taken again would be paid twice.
    protected IGameTutorialStep PayForLevel(Item item, int level) =>
        Once(Step<GiveUpgradeCostStep>(Region, item.Area, item.Id, level));

    protected IGameTutorialStep PayForRank(Item item, int rank) =>
        Once(Step<GiveUpgradeRankCostStep>(Region, item.Area, item.Id, rank));

    protected IGameTutorialStep PayForTrack(int targetStep) =>
        Once(Step<GiveBusinessModeProgressionCostStep>(targetStep));

    /// <summary>
    /// Returns the concrete step type because GiveManager needs to read Gave from it.
    /// </summary>
    protected GiveRewardTutorialStep Give(GameItemType type, int subType, double amount, RewardFeedbackType feedback) =>
        Once(Step<GiveRewardTutorialStep>(type, subType, amount, feedback));

    /// <summary>
    /// Marks the gift itself and returns the same object, keeping its type. A step holds one
    /// condition, so putting a gift inside Unless would replace this one and lose the guard against
    /// giving twice.
    /// </summary>
    private T Once<T>(T gift)
        where T : AbstractTutorialStep
    {
        gift.PassOverWhen = WasReachedBefore;
        return gift;
    }

    /// <summary>A manager's card, which the player dismisses.</summary>
    protected IGameTutorialStep[] GiveManager(int managerId)
    {
        // Kept in a variable because the steps after it depend on its outcome. The lambda reads
        // Gave when their turn comes, not now, when nothing has been given yet. If the card was
        // passed over, no panel opens, and without the condition UntilClosed would wait for one.
        // Otherwise input is on just while the player dismisses the card.
        var card = Give(GameItemType.ManagerCard, managerId, 1, RewardFeedbackType.FullscreenQueued);
        return
        [
            card,
            .. Unless(
                () => !card.Gave,
                UserInput(true),
                UntilClosed<SingleManagerCardFeedbackPanelView>(),
                UserInput(false)
            ),
        ];
    }

    /// <summary>Whether the manager sits in the slot already, put there by an earlier run.</summary>
    protected Func<bool> IsSeated(int managerId, ManagerAssignmentArea area, int slotId) =>
        () =>
            Managers.GetManager(managerId).Assignment is { IsAssigned.Value: true } seat
            && seat.Area == area
            && seat.SlotId == slotId;

    protected IGameTutorialStep UserInput(bool isEnabled) => Step<ToggleUserInputTutorialStep>(isEnabled);

    protected IGameTutorialStep Enable(ITogglableFeature feature) => Step<SetFeatureEnableStep>(feature, true);

    protected IGameTutorialStep Disable(ITogglableFeature feature) => Step<SetFeatureEnableStep>(feature, false);

    protected IGameTutorialStep Unlock(FeatureId feature) => Step<UnlockFeatureStep>(feature);

    /// <summary>The analytics backend knows these names: they stay as they are.</summary>
    protected IGameTutorialStep CreatePublishTutorialEventStep(string tutorialEvent) =>
        Step<PublishTutorialEventStep>(TutorialId, tutorialEvent);

    /// <summary>
    /// Only reports: the completed flag is set by TutorialModel once the end step is over.
    /// </summary>
    protected IGameTutorialStep ReportCompletion() => Step<PublishMarketingTutorialCompletionEventStep>(TutorialId);

    /// <summary>Steps that are passed over, each when its turn comes, while the condition holds.</summary>
    protected static IGameTutorialStep[] Unless(Func<bool> passOver, params IGameTutorialStep[] steps)
    {
        // The cast is needed because PassOverWhen belongs to the base class; a step that does not
        // derive from it throws here, while the script is built. The steps share one delegate, but
        // each asks it for itself, so the answer may change between them.
        foreach (var step in steps.Cast<AbstractTutorialStep>())
            step.PassOverWhen = passOver;
        return steps;
    }

    /// <summary>A component of the bank.</summary>
    protected readonly record struct Item(AreaId Area, int Id);
}
