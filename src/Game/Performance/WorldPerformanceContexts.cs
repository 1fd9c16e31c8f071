/*
 * Turns engine frames and bank events into the start and end of the game-load and stage-switch
 * contexts. Each class does its work in its constructor, by subscribing, and the given disposer
 * ends the subscriptions.
 */
using System.Reactive.Linq;
using CountingHouse.App.Scenes;
using CountingHouse.Game.World.Events;
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Performance;

/// <summary>From the frame after start-up to the first bank on screen, once a run.</summary>
public sealed class GameLoadPerformanceContext
{
    public GameLoadPerformanceContext(
        IPerformanceContextService<GamePerformanceContext> contexts,
        IEngineWrapper engine,
        ILevelSceneStartEventSource levels,
        IDisposer disposer
    )
    {
        // The first update opens the context, and only then does the wait for a bank begin, so the
        // end cannot come before the start. Take(1) on both streams keeps later frames and banks
        // from marking a load again.
        engine
            .Update.Take(1)
            .Subscribe(_ =>
            {
                contexts.SetContext(true, GamePerformanceContext.GameLoad);
                levels
                    .OnLevelStarted.Take(1)
                    .Subscribe(_ => contexts.SetContext(false, GamePerformanceContext.GameLoad))
                    .AddTo(disposer);
            })
            .AddTo(disposer);
    }
}

/// <summary>From a bank switch to the new bank's start.</summary>
public sealed class StageSwitchPerformanceContext
{
    /// <summary>
    /// True from a switch until the next bank start. Two switches followed by one start give a
    /// single true and a single false.
    /// </summary>
    private bool _hasLevelSwitched;

    public StageSwitchPerformanceContext(
        IPerformanceContextService<GamePerformanceContext> contexts,
        ILevelSwitchAnalyticsEventSource switches,
        ILevelSceneStartEventSource levels,
        IDisposer disposer
    )
    {
        switches
            .OnLevelChanged.Subscribe(_ =>
            {
                // A second switch before the bank started would be refused as already running.
                if (_hasLevelSwitched)
                    return;
                _hasLevelSwitched = true;
                contexts.SetContext(true, GamePerformanceContext.StageSwitch);
            })
            .AddTo(disposer);
        // A bank also starts without a switch, as at game load; the filter keeps such a start from
        // closing a context that was never opened.
        levels
            .OnLevelStarted.Where(_ => _hasLevelSwitched)
            .Subscribe(_ =>
            {
                _hasLevelSwitched = false;
                contexts.SetContext(false, GamePerformanceContext.StageSwitch);
            })
            .AddTo(disposer);
    }
}
