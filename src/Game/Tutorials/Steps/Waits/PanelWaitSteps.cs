/*
 * Steps that complete when a panel, chosen by the type parameter TView, opens or closes.
 */
namespace CountingHouse.Game.Tutorials.Steps.Waits;

public sealed class WaitUntilPanelIsOpenedTutorialStep<TView>(IPanelManagementService panels) : AbstractTutorialStep
{
    public override void Start() => CompleteOn(panels.IsPanelOpened<TView>().IfTrue());
}

public sealed class WaitUntilPanelIsClosedTutorialStep<TView>(IPanelManagementService panels) : AbstractTutorialStep
{
    /// <summary>
    /// Follows the panel's open state being false, not the closing event that
    /// ClosePanelNoArrowTutorialStep waits for.
    /// </summary>
    public override void Start() => CompleteOn(panels.IsPanelOpened<TView>().IfFalse());
}

/// <summary>Waits for the panel's next closing, even if it is not open yet.</summary>
public sealed class ClosePanelNoArrowTutorialStep<TView>(IPanelManagementService panels) : AbstractTutorialStep
{
    public override void Start() => CompleteOn(panels.OnPanelClosed.ForPanel<TView>());
}
