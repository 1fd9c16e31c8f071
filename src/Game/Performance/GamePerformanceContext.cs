/*
 * Names the measured stretches of play and the phases of a panel, and pairs each panel's loading
 * stretch with its open one. IsLoadingEvent tells the two kinds apart, which
 * PanelPerformanceStrategy uses to single out the first load.
 */
namespace CountingHouse.Game.Performance;

/// <summary>The stretches of play that are measured; their names are what the reports carry.</summary>
public enum GamePerformanceContext
{
    GameLoad = 0,
    StageSwitch = 1,
    AdCampaignLoading = 2,
    AdCampaign = 3,
    IdleCashLoading = 4,
    IdleCash = 5,
    AreaUpgradeLoading = 6,
    AreaUpgrade = 7,
    InstantCashLoading = 8,
    InstantCash = 9,
    ReputationLoading = 10,
    Reputation = 11,
}

public static class GamePerformanceContextExtensions
{
    /// <summary>
    /// Lists each named value on one side or the other, so a new context throws here until it is
    /// placed. GameLoad counts as false, because only panel loadings are true.
    /// </summary>
    public static bool IsLoadingEvent(this GamePerformanceContext context) =>
        context switch
        {
            GamePerformanceContext.AdCampaignLoading
            or GamePerformanceContext.IdleCashLoading
            or GamePerformanceContext.AreaUpgradeLoading
            or GamePerformanceContext.InstantCashLoading
            or GamePerformanceContext.ReputationLoading => true,
            GamePerformanceContext.GameLoad
            or GamePerformanceContext.StageSwitch
            or GamePerformanceContext.AdCampaign
            or GamePerformanceContext.IdleCash
            or GamePerformanceContext.AreaUpgrade
            or GamePerformanceContext.InstantCash
            or GamePerformanceContext.Reputation => false,
            _ => throw new ArgumentOutOfRangeException(
                nameof(context),
                context,
                $"{context} has not been implemented in {nameof(GamePerformanceContext)}"
            ),
        };
}

/// <summary>
/// A panel starts at Close and moves through Loading, LoadingComplete and Open as frames pass;
/// LoadingComplete lasts a single frame.
/// </summary>
public enum PanelStateContext
{
    Loading = 0,
    LoadingComplete = 1,
    Open = 2,
    Close = 3,
}

public readonly record struct PanelPerformanceContextDto(
    GamePerformanceContext PerformanceContext,
    GamePerformanceContext LoadingPerformanceContext
);
