/*
 * Points the player at an assignment slot or at a manager's card in the assignment list. Both
 * steps search the anchors registered for their location and pick the one whose view matches, then
 * leave the arrow and the completion to ArrowStep. The slot step ends on the slot selection, the
 * card step on the manager's own assignment updates.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

public sealed class FocusManagerSlotTutorialStep(
    ManagerAssignmentArea area,
    int slotId,
    IManagerSlotSelectionModel selection
) : ArrowStep(ArrowLocation.ManagerAssignmentSlotButton, ArrowSize.BigSquare)
{
    /// <summary>
    /// Several slots can share this arrow location, so the match picks one of them. Without a match
    /// the exception makes ArrowStep log and complete the step instead of waiting for a slot that
    /// is not there.
    /// </summary>
    protected override ITutorialArrowRegistration Find(ITutorialArrowResolver anchors, ArrowLocation at) =>
        anchors.GetAnchors(at).FirstOrDefault(ComponentMatchesCriteria)
        ?? throw new KeyNotFoundException($"No context found for slot id {slotId}");

    /// <summary>
    /// Area and id must both match, as they did for the anchor: selecting slot 1 of another area
    /// does not finish a step for slot 1 of this one. Null means that no slot is selected.
    /// </summary>
    protected override IObservable<Unit> Goal() =>
        selection.Selected.Where(slot => slot is not null && slot.Area == area && slot.Id == slotId).AsUnit();

    private bool ComponentMatchesCriteria(ITutorialArrowRegistration registration) =>
        registration.Context is ManagerAssignmentSlotView slot && slot.Area == area && slot.Id == slotId;
}

/// <summary>Done with the manager's next move, wherever the player puts them.</summary>
public sealed class FocusManagerCardTutorialStep(int managerId, IManagerCollectionModel managers)
    : ArrowStep(ArrowLocation.ManagerAssignmentCard, ArrowSize.BigSquare)
{
    protected override ITutorialArrowRegistration Find(ITutorialArrowResolver anchors, ArrowLocation at) =>
        anchors.GetAnchors(at).FirstOrDefault(ComponentMatchesCriteria)
        ?? throw new KeyNotFoundException($"No context found for manager id {managerId}");

    /// <summary>
    /// Listens to this one manager, so moving a different one leaves the step waiting.
    /// </summary>
    protected override IObservable<Unit> Goal() => managers.GetManager(managerId).Assignment.OnAssignmentUpdated;

    // The list's item may hold its card rather than be one.
    private bool ComponentMatchesCriteria(ITutorialArrowRegistration registration) =>
        (
            registration.Context as ManagerCardView
            ?? (registration as Component)?.Node.FindInChildren<ManagerCardView>()
        )?.Id == managerId;
}
