/*
 * Opens the idle cash and validation panels, grants idle cash for a chosen offline time, and
 * forces the panel's close button to show. The minutes are merely held until the grant action
 * reads them. The close button switch takes effect at once, as its setter writes to both the
 * pop-up and the stored settings.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Settings;
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.CoreLoop.IdleCash.Validation;
using CountingHouse.Game.World.Sessions;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class IdleCashCheatContainer : AbstractCheatContainer
{
    private const string Category = "Idle Cash";

    private readonly IDebugIdleCashPopupController _popUp;
    private readonly IDebugStoredSettings _settings;

    public IdleCashCheatContainer(
        IDisposer disposer,
        IDebugIdleCashPopUpModel popUpModel,
        IDebugIdleCashPopupController popUp,
        IPanelManagementService panels,
        IStageModel stage,
        IDebugStoredSettings settings
    )
        : base(disposer)
    {
        // Both fields must be set before ForceShowCloseButton is assigned below, since its setter
        // uses them.
        _popUp = popUp;
        _settings = settings;
        // Taken once, so the grant action keeps to the session the stage had at construction.
        var session = (IDebugStageSessionModel)stage.Session;
        // Through the setter, so that the pop-up of this bank hears the stored switch too.
        ForceShowCloseButton = settings.ForceShowIdleCashCloseButton;

        Action("OpenIdlePanel", Category, 1, popUpModel.ForceOpenPanel, "Open Idle Panel");
        Action(
            "OpenValidationPanel",
            Category,
            2,
            panels.OpenPanel<IdleCashValidationDebugPanelView>,
            "Open Validation Panel"
        );
        Value("IdleMinutes", Category, 10, () => IdleMinutes, minutes => IdleMinutes = minutes);
        // Turns minutes into seconds: the initial 120 gives 7200. The factor is a double, so a
        // large number of minutes cannot overflow an int.
        Action("GiveIdleCash", Category, 20, () => session.ForceOfflineTime(IdleMinutes * 60.0));
        Value(
            "ForceShowCloseButton",
            Category,
            30,
            () => ForceShowCloseButton,
            value => ForceShowCloseButton = value,
            "Force Show Idle Panel Close Button (persistent)"
        );
    }

    public int IdleMinutes { get; private set; } = 120;

    public bool ForceShowCloseButton
    {
        get;
        private set
        {
            // Reads come from this backing field, so a change made directly in the settings does
            // not show here.
            field = value;
            _popUp.ForceShowCloseButton = value;
            _settings.ForceShowIdleCashCloseButton = value;
        }
    }
}
