/*
 * Plays a bank for 480 simulated minutes and prints the managed heap at each full hour. Measure
 * owns the one game and steps it a minute at a time; at regular minutes it hands one of Kinds to
 * Reload and then tours the panels. The game lives through it all, so leftovers stay in the
 * readings.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Scenes;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>A long day in one engine, so that whatever a customer or a reload leaves behind adds up.</summary>
internal static class Soak
{
    private const int Hours = 8;
    private const int Reloads = 20;
    /// <summary>
    /// 480 / 20 = 24 minutes.
    /// </summary>
    private const int MinutesPerReload = Hours * 60 / Reloads;

    private static readonly Action<ISceneManagementService>[] Kinds =
    [
        scenes => scenes.ReloadSavegame(),
        scenes => scenes.ReloadGame(),
        scenes => scenes.ReloadLevel(),
    ];

    public static void Measure()
    {
        using var game = BusyBank.Start();
        game.FrameRate = 15;

        List<double> heapByHour = [];
        var fewestPanels = int.MaxValue;
        for (var minute = 1; minute <= Hours * 60; minute++)
        {
            // Remainder 1 puts the first reload at minute 1, then 25, 49 and so on to 457, which
            // makes 20.
            if (minute % MinutesPerReload == 1)
            {
                // The quotient counts reloads so far: minute 25 gives 1, 49 gives 2, 73 gives 3
                // and wraps to the first kind.
                Reload(game, Kinds[minute / MinutesPerReload % Kinds.Length]);
                // Whatever a panel leaves behind after it closes would add up over the day too.
                fewestPanels = Math.Min(fewestPanels, PanelTour.Visit(game));
            }
            game.Run(60);
            if (minute % 60 != 0)
                continue;
            // A full collection first, so that garbage not yet collected does not pass for growth.
            heapByHour.Add(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20));
            Bench.Print($"heap_mb_hour_{heapByHour.Count}", heapByHour[^1]);
        }
        Bench.Print("customers", game.Customers());
        Bench.Print("panels_opened_after_each_reload", fewestPanels);
        // The first hour is the baseline, so what loads during it does not count: 50 MB then and
        // 55 MB at the end print 10.
        Bench.Print("heap_growth_percent", 100 * (heapByHour[^1] / heapByHour[0] - 1));
    }

    private static void Reload(GameHarness game, Action<ISceneManagementService> reload)
    {
        game.Get<ISavegameScheduler>().SaveAll();
        reload(game.Get<ISceneManagementService>());
        game.WaitForBank();
    }
}
