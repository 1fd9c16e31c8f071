/*
 * Shows one line on how managers lengthen the idle earnings. Build makes the view and attaches it
 * to its widget; Inject then hands it to the controller, which rewrites the text whenever the
 * number of unlocked managers changes.
 */
using CountingHouse.Game.CoreLoop.IdleCash;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels;

/// <summary>How much longer the bank earns while the player is away, for each manager owned.</summary>
public sealed class ManagerIdleCashStatsView : Component, IInjectableView
{
    public Label StatsText { get; } = new();

    public static Widget Build()
    {
        var view = new ManagerIdleCashStatsView();
        return Well(Row(Icon("clock", 36), Caption(view.StatsText).Flex()).Spaced(8)).With(view);
    }

    public void Inject(ManagerIdleCashStatsController controller) => controller.SetView(this);
}

public sealed class ManagerIdleCashStatsController(IIdleCashTimeConfig idle, IManagerCollectionModel managers)
    : IInjectableViewController<ManagerIdleCashStatsView>
{
    public void SetView(ManagerIdleCashStatsView view) =>
        view.StatsText.Shows(managers.UnlockedManagers.Select(UpdateStats));

    /// <summary>
    /// Both times are passed in seconds, and the wording is left to LocalizationService.
    /// </summary>
    public string UpdateStats(int unlockedManagers) =>
        LocalizationService.IdleCashManagerStats(idle.ManagerIdleSeconds, idle.TotalMaxIdleSeconds, unlockedManagers);
}
