using System.Diagnostics;
using CountingHouse.Desktop.Drawing;
using CountingHouse.Desktop.Windowing;
using CountingHouse.Game.Actors.Spawning;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>Whole frames, presented in a window of the design size as fast as they come.</summary>
internal sealed class DrawingCost(GameHarness game, GameWindow window)
{
    /// <summary>For each frame. Made with room for all, so that counting allocates nothing.</summary>
    private readonly List<double> _drawCalls = new(4096);

    public static void Measure(string? backends)
    {
        using var window = new GameWindow();
        using var game = BusyBank.Start(backends: backends);
        window.Show(fitsMonitor: false);
        new DrawingCost(game, window).Run();
    }

    private void Run()
    {
        game.FrameEnded += Present;
        game.Pan(seconds: 2);
        // The people's models and the interface's glyphs are made the first time that they are drawn, and kept, and
        // so is the room for the most people that a frame has in view. A minute of drawing first, with a turn out to
        // the widest view, which holds all the ground that the camera can show, keeps those makings out of the
        // garbage that the frames after it are charged with.
        var warmUp = Sample(() =>
        {
            var camera = game.Get<IGameCameraController>();
            camera.DoZoom(CameraZoomLevel.Max);
            game.Run(1);
            camera.DoZoom(CameraZoomLevel.Default);
            game.Run(59);
        });
        Bench.Print("allocated_bytes_per_frame_first_minute", warmUp.BytesPerFrame);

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

        var zooming = Sample(() => game.Zoom(seconds: 4));
        Bench.Print("frames_per_second_zooming", zooming.FramesPerSecond);
        Bench.Print("draw_calls_worst_frame", new[] { resting, panning, zooming }.Max(sample => sample.MostDrawCalls));

        Bench.Print("draw_calls", Sample(() => game.Run(3)).UsualDrawCalls);
        for (var extra = game.Customers(); extra > 0; extra--)
            game.Get<ICheatCustomerSpawner>().SpawnCustomer();
        Bench.Print("draw_calls_twice_the_customers", Sample(() => game.Run(3)).UsualDrawCalls);

        Bench.Print("bank_switch_seconds", new[] { StageId.Stage_1, StageId.Stage_2 }.Max(SecondsToEnter));
    }

    private double SecondsToEnter(StageId stage)
    {
        var start = Stopwatch.GetTimestamp();
        game.EnterBank(stage).Step();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        game.BuildBank(BankProgress.Complete).RunUncovered(1);
        return seconds;
    }

    private Figures Sample(Action play)
    {
        _drawCalls.Clear();
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        var processor = Environment.CpuUsage.TotalTime;
        play();
        var frames = _drawCalls.Count;
        return new Figures(
            frames / Stopwatch.GetElapsedTime(start).TotalSeconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / frames,
            (GC.GetTotalAllocatedBytes(precise: true) - allocated) / frames,
            _drawCalls.Percentile(0.5),
            _drawCalls.Max()
        );
    }

    private void Present()
    {
        window.Present(frameRate: 0);
        _drawCalls.Add(FrameRenderer.Current.DrawCalls);
    }

    /// <param name="ProcessorMilliseconds">Of all threads together: a busy machine changes it less than the rate.</param>
    private sealed record Figures(
        double FramesPerSecond,
        double ProcessorMilliseconds,
        long BytesPerFrame,
        double UsualDrawCalls,
        double MostDrawCalls
    );
}
