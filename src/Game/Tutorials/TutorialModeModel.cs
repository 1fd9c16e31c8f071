using CountingHouse.App.Saving;
using CountingHouse.Game.Analytics.FirstTime;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials;

/// <summary>While it is active the player can touch only what the arrow points at, and nothing is saved.</summary>
public interface ITutorialModeModel
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>Closes the top panel, and no other, then turns active.</summary>
    void Enter();

    /// <summary>Saves at once.</summary>
    void Exit();
}

public sealed class TutorialModeModel(
    ISavegameScheduler saving,
    IUserInputModel input,
    ITutorialArrowModel arrow,
    IPanelManagementService panels,
    IFirstTimeProgressionEventModel firstTimeEvents,
    IInstantCashModel instantCash,
    IIdleCashTimeModel idleCash,
    IBackButtonService backButton,
    EngineLoop loop,
    ILogger logger
) : ITutorialModeModel, IDisposable
{
    private readonly ReactiveProperty<bool> _isActive = new();
    private readonly List<ITogglableFeature> _sideFeatures = [firstTimeEvents, instantCash, idleCash, backButton];

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void Enter()
    {
        if (_isActive.Value)
        {
            logger.Error("Attempted to enter TutorialMode when already active");
            return;
        }
        panels.TryCloseTopMostPanel();
        _isActive.Value = true;
        // A replay starts from the state before the tutorial, so the half-done one must never reach the disk.
        saving.Suspend();
        input.Disable();
        // The back key among them: a panel that the tutorial opens and closes holds the key and lets go of it, and
        // letting go gives back no key that is switched off.
        _sideFeatures.ForEach(feature => feature.SetIsEnabled(false));
    }

    public void Exit()
    {
        if (!_isActive.Value)
        {
            logger.Error("Attempted to exit TutorialMode when not active");
            return;
        }
        saving.Resume();
        arrow.DisableArrows();
        input.Enable();
        _sideFeatures.ForEach(feature => feature.SetIsEnabled(true));
        _isActive.Value = false;
    }

    /// <summary>Gives back whatever outlives the bank. It does not save, as this may be the game quitting.</summary>
    public void Dispose()
    {
        if (!_isActive.Value)
            return;
        saving.ResumeWithoutSaving();
        arrow.DisableArrows();
        input.Enable();
        backButton.SetIsEnabled(true);
        loop.Time.Scale = 1;
    }
}
