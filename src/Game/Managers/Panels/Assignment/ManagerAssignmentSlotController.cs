/*
 * Connects one assignment slot to a view taken from the pool. Fixed facts such as the unlock level
 * are set once, while lock, occupant and notification follow the model. A tap on an open slot
 * selects it for the assignment panel; a tap on a locked one only shows a banner with the level it
 * needs.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Presentation.Feedback.Banner;

namespace CountingHouse.Game.Managers.Panels.Assignment;

public sealed class ManagerAssignmentSlotController
{
    public ManagerAssignmentSlotController(
        IManagerAssignmentSlotModel slot,
        ManagerAssignmentSlotView view,
        IManagerCollectionModel managers,
        IManagerConfig config,
        IManagerSlotSelectionModel selection,
        IFeedbackBannerModel banner,
        IDisposer disposer
    )
    {
        (view.Area, view.Id) = (slot.Area, slot.Id);
        view.UnlockingLevelText.Is(FormattableString.Invariant($"{slot.ReputationUnlockLevel}"));
        view.SpecialityIcon.Is(config.GetSpecialitySprite(slot.Speciality, isActive: false));
        view.IsLocked.From(slot.IsUnlocked.Negate());
        view.IsNotified.From(IsNotified(slot, managers));
        view.Manager.From(slot.AssignedManager);

        view.Button.OnClickAsObservable().SubscribeBlind(() => selection.OpenFor(slot)).AddTo(disposer);
        // The view makes its button non-interactable while the slot is locked, so such taps arrive
        // on this stream instead of the one above.
        view.Button.OnClickNonInteractableAsObservable()
            .SubscribeBlind(() =>
                banner.ShowBanner(LocalizationService.ReachReputationLevel(slot.ReputationUnlockLevel))
            )
            .AddTo(disposer);
    }

    /// <summary>An open, empty slot that an idle manager of its speciality could fill.</summary>
    private static IObservable<bool> IsNotified(IManagerAssignmentSlotModel slot, IManagerCollectionModel managers)
    {
        // Specialities are compared once, when the controller is made; only ownership and
        // assignment are watched afterwards.
        var candidates = managers.Managers.Where(manager => manager.Speciality == slot.Speciality).ToList();
        var anyIdle = candidates
            .Select(manager =>
                manager.Unlocked.CombineLatest(manager.Assignment.IsAssigned, (owned, busy) => owned && !busy)
            )
            .CombineLatest(idle => idle.Any(each => each))
            .StartWith(candidates.Count == 0 ? [false] : []);
        // With no candidates the inner CombineLatest has no source to emit from, so the false
        // placed in front of it lets this one emit. With candidates nothing is put in front, and
        // the first value is already the real answer. An open, empty slot with one owned, idle
        // candidate gives true; filling the slot or assigning that manager turns it false.
        return slot
            .IsUnlocked.CombineLatest(
                slot.AssignedManager,
                anyIdle,
                (isOpen, occupant, hasIdle) => isOpen && occupant is null && hasIdle
            )
            .DistinctUntilChanged();
    }

    /// <summary>
    /// The caller supplies the slot and the view; the remaining constructor arguments come from the
    /// container.
    /// </summary>
    public sealed class Factory
        : CustomFactory<
            IManagerAssignmentSlotModel,
            ManagerAssignmentSlotView,
            ManagerAssignmentSlotController,
            ManagerAssignmentSlotController
        >;
}
