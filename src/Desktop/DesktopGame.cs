using CountingHouse.App.Logging;
using CountingHouse.Desktop.Drawing;
using CountingHouse.Desktop.Machine;
using CountingHouse.Desktop.Sound;
using CountingHouse.Desktop.Windowing;
using CountingHouse.Engine.Audio;
using CountingHouse.Game.Startup;

namespace CountingHouse.Desktop;

/// <summary>The program from its start to its exit code.</summary>
public static class DesktopGame
{
    private const int CrashExitCode = 2;

    /// <summary>Logged once, when the first frame of a bank has been presented.</summary>
    public const string StartedMessage = "The bank is on screen.";

    public static int Run(string dataPath, string? automationSocket = null)
    {
        EngineLog? log = null;
        var timeline = new StartTimeline();
        try
        {
            // Disposed from the bottom up: the game saves while it still has its window and its folder.
            using var signals = new TerminationSignals();
            using var folder = DataFolder.Claim(dataPath);
            HeadStart.Begin(folder);
            log = OpenLog(folder);
            // The sound device opens while the window does.
            var connecting = Task.Run(Speakers.Connect);
            using var window = new GameWindow();
            using var loop = new EngineLoop(new DesktopPlatform(folder.Path, log), log);

            using var speakers = connecting.GetAwaiter().GetResult();
            if (speakers is null)
                log.Warning("There is no sound device: the game plays silently.");
            AudioSystem.Current.Output = speakers?.Output;
            window.Show();
            timeline.WindowOpened();
            window.Feed(loop);
            // Only a debug build reads it; a release build opens no socket whatever it is given.
            loop.Local<App.Automation.AutomationOptions>().SocketPath = automationSocket;
            (loop.Local<ContentReadings>().IsNoting, loop.Local<PlannedTypes>().IsNoting) = (true, true);
            loop.Local<FrameRenderer>().IsWorldHidden = () => GameApplication.IsLoading(loop);
            GameApplication.Start(loop);
            var (hasStarted, isReleased) = (false, false);
            var throttle = new FocusThrottle(log);
            // Once the bank is built and before the world is first drawn: its pictures are then made in the room
            // that the start's leftovers took, rather than beside them.
            void ReleaseOnceInBank()
            {
                if (isReleased || !GameApplication.IsInBank(loop))
                    return;
                isReleased = true;
                StartLeftovers.Release();
            }
            while (!signals.IsRaised && !window.IsCloseRequested && !loop.IsQuitRequested)
            {
                var wasInBank = hasStarted || GameApplication.IsInBank(loop);
                if (!hasStarted)
                    timeline.FrameStarting();
                RunFrame(window, loop, throttle, hasStarted ? null : ReleaseOnceInBank);
                if (!hasStarted && (hasStarted = wasInBank))
                {
                    log.Info(timeline.Describe(loop.Local<StartCosts>()));
                    HeadStart.Started(folder, loop.Local<ContentReadings>(), loop.Local<PlannedTypes>());
                    _ = StartLeftovers.ReleaseAfterSettling();
                    log.Info(StartedMessage);
                }
            }
            return 0;
        }
        catch (StartFailure failure)
        {
            return failure.Report();
        }
        catch (Exception crash) when (log is not null)
        {
            // Started from an icon there is no console, and the file is all that a player can send us.
            log.Exception(crash);
            return CrashExitCode;
        }
    }

    private static void RunFrame(GameWindow window, EngineLoop loop, FocusThrottle throttle, Action? beforeDrawing)
    {
        loop.SetPaused(window.IsMinimised);
        if (loop.IsPaused)
        {
            window.Idle();
            return;
        }
        window.Feed(loop);
        loop.Tick();
        beforeDrawing?.Invoke();
        var target = loop.TargetFrameRate > 0 ? loop.TargetFrameRate : int.MaxValue;
        window.Present(throttle.FrameRate(window.IsFocused, target));
    }

    private static EngineLog OpenLog(DataFolder folder)
    {
        var log = new EngineLog();
        var file = new LogFile(folder.Path);
        log.Written += entry =>
        {
            var plain = entry with { Message = LogColorizer.Plain(entry.Message) };
            (entry.IsError ? Console.Error : Console.Out).WriteLine(plain);
            file.Write(plain);
        };
        return log;
    }
}
