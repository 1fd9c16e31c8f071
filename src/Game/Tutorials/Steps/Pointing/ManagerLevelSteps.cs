/*
 * Points the player at one manager's card or at the level-up button. ArrowStep finds the anchor,
 * shows the arrow and completes the step; the classes here decide which anchor fits, when the goal
 * is met and whether the arrow can be skipped.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

/// <summary>Points at the manager's card in the managers panel until its details are shown.</summary>
public sealed class FocusManagerTutorialStep(int managerId, IManagerSelectionModel selection)
    : ArrowStep(ArrowLocation.ManagerCard, ArrowSize.BigSquare)
{
    /// <summary>
    /// ArrowStep catches this exception and gives the step up, so a missing card is logged and the
    /// tutorial moves on.
    /// </summary>
    protected override ITutorialArrowRegistration Find(ITutorialArrowResolver anchors, ArrowLocation at) =>
        anchors.GetAnchors(at).FirstOrDefault(ComponentMatchesCriteria)
        ?? throw new KeyNotFoundException($"No context found for manager id {managerId}");

    protected override IObservable<Unit> Goal() =>
        selection.Selected.Where(manager => manager is not null && manager.Id == managerId).AsUnit();

    /// <summary>
    /// The card is either the registration's context or sits below its node; when neither yields
    /// one, the null Id equals no manager id.
    /// </summary>
    private bool ComponentMatchesCriteria(ITutorialArrowRegistration registration) =>
        (
            registration.Context as ManagerCardView
            ?? (registration as Component)?.Node.FindInChildren<ManagerCardView>()
        )?.Id == managerId;
}

public sealed class LevelUpManagerTutorialStep(int managerId, int targetLevel, IManagerCollectionModel managers)
    : ArrowStep(ArrowLocation.ManagerLevelUpButton, ArrowSize.BigArrowWideMask)
{
    private IReadOnlyReactiveProperty<int> Level => managers.GetManager(managerId).Upgrade.Level;

    /// <summary>
    /// With a target of 3, a manager at level 3 or above needs no arrow, while one at level 2 keeps
    /// it until the level reaches 3.
    /// </summary>
    protected override bool IsDoneAlready => Level.Value >= targetLevel;

    protected override IObservable<Unit> Goal() => Level.Where(level => level >= targetLevel).AsUnit();
}
