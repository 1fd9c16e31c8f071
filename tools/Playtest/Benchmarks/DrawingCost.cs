using System.Diagnostics;
using CountingHouse.Desktop.Drawing;
using CountingHouse.Desktop.Windowing;
using CountingHouse.Game.Actors.Spawning;
using CountingHouse.Game.World;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>Whole frames, presented in a window of the design size as fast as they come.</summary>
internal sealed class DrawingCost(GameHarness game, GameWindow window)
{
    private int _frames;
    private int _mostDrawCalls;

    public static void Measure()
    {
        using var window = new GameWindow();
        using var game = BusyBank.Start();
        window.Show(fitsMonitor: false);
        new DrawingCost(game, window).Run();
    }

    private void Run()
    {
        game.FrameEnded += Present;
        game.Pan(seconds: 2);
        game.Run(3);

        // Thirty seconds hold a whole round of both timed saves.
        var resting = Sample(() => game.Run(30));
        Bench.Print("frames_per_second", resting.FramesPerSecond);
        Bench.Print("processor_ms_per_frame", resting.ProcessorMilliseconds);
        Bench.Print("allocated_bytes_per_frame", resting.BytesPerFrame);
        Bench.Print("triangles", FrameRenderer.Current.Triangles);

        var panning = Sample(() => game.Pan(seconds: 10));
        Bench.Print("frames_per_second_panning", panning.FramesPerSecond);
        Bench.Print("processor_ms_per_frame_panning", panning.ProcessorMilliseconds);
        Bench.Print("allocated_bytes_per_frame_panning", panning.BytesPerFrame);
        Bench.Print("draw_calls", Math.Max(resting.DrawCalls, panning.DrawCalls));

        for (var extra = game.Customers(); extra > 0; extra--)
            game.Get<ICheatCustomerSpawner>().SpawnCustomer();
        Bench.Print("draw_calls_twice_the_customers", Sample(() => game.Pan(seconds: 2)).DrawCalls);

        Bench.Print("bank_switch_seconds", new[] { StageId.Stage_1, StageId.Stage_2 }.Max(SecondsToEnter));
    }

    private double SecondsToEnter(StageId stage)
    {
        var start = Stopwatch.GetTimestamp();
        game.EnterBank(stage).Step();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        game.BuildBank(BankProgress.Complete).Run(1);
        return seconds;
    }

    private Figures Sample(Action play)
    {
        (_frames, _mostDrawCalls) = (0, 0);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        var processor = Environment.CpuUsage.TotalTime;
        play();
        return new Figures(
            _frames / Stopwatch.GetElapsedTime(start).TotalSeconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / _frames,
            (GC.GetTotalAllocatedBytes(precise: true) - allocated) / _frames,
            _mostDrawCalls
        );
    }

    private void Present()
    {
        window.Present(frameRate: 0);
        _frames++;
        _mostDrawCalls = Math.Max(_mostDrawCalls, FrameRenderer.Current.DrawCalls);
    }

    /// <param name="ProcessorMilliseconds">Of all threads together: a busy machine changes it less than the rate.</param>
    private sealed record Figures(
        double FramesPerSecond,
        double ProcessorMilliseconds,
        long BytesPerFrame,
        int DrawCalls
    );
}
