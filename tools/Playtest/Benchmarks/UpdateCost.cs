using System.Diagnostics;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>Frames without drawing. Needs no display.</summary>
internal static class UpdateCost
{
    private const int Frames = 5 * 60 * 60;

    /// <summary>A panel every twenty seconds: their cost shows in the timings, as a player's visits would.</summary>
    private const int FramesBetweenPanels = 20 * 60;

    public static void Measure(string? backends)
    {
        using var game = BusyBank.Start(backends: backends);
        game.Platform.UsesWorkerThreads = true;

        var panels = new BusyBank.PanelRound(game);
        Bench.Print("update_first_openings_kb", FirstOpenings(game, panels) / 1024.0);

        var milliseconds = new double[Frames];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            if (frame % FramesBetweenPanels == FramesBetweenPanels / 2)
                panels.Start();
            panels.Frame();
            game.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        Bench.Print("customers", game.Customers());
        Bench.Print("update_ms_median", milliseconds.Percentile(0.5));
        Bench.Print("update_ms_p99", milliseconds.Percentile(0.99));
        Bench.Print("update_bytes_per_frame", allocated / Frames);
    }

    /// <summary>
    /// The first opening of each panel builds its view, which then stays: memory kept, not garbage. Returns the bytes
    /// that those openings allocated, so that they are not counted as garbage of the frames measured after them.
    /// </summary>
    private static long FirstOpenings(GameHarness game, BusyBank.PanelRound panels)
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var panel = 0; panel < panels.Count; panel++)
        {
            panels.Start();
            for (var frame = 0; frame < FramesBetweenPanels / 2; frame++)
            {
                panels.Frame();
                game.Step();
            }
        }
        return GC.GetTotalAllocatedBytes(precise: true) - allocated;
    }
}
