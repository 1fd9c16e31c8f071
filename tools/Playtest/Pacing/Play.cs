/*
 * Defines the play command and carries out one run of it. Command turns the options into a
 * platform, a time limit and a trace writer; Run refuses a folder that holds a savegame, lets
 * Playthrough play, shuts the game down and prints the figures. Figures go to standard output,
 * while messages, errors and the trace go to standard error. The exit code is 2 for the refusal, 1
 * for an exception, a game error or an unfinished tutorial, and 0 otherwise.
 */
using System.CommandLine;
using CountingHouse.App.Saving.Files;

namespace CountingHouse.Playtest.Pacing;

/// <summary>Has a bot play a new game, and prints how long everything took.</summary>
public static class Play
{
    public static Command Command()
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where to leave the game; it must hold none yet",
        };
        var minutes = new Option<double?>("--minutes") { Description = "Stop after this game time, absences included" };
        var seed = new Option<int>("--seed") { Description = "Decides all chance", DefaultValueFactory = _ => 1 };
        var frameRate = new Option<int>("--frame-rate")
        {
            Description = "Frames in a second of game time, after the tutorial",
            DefaultValueFactory = _ => 12,
        };
        var trace = new Option<bool>("--trace") { Description = "Write each quest, with the rates, to standard error" };
        var noManagers = new Option<bool>("--no-managers")
        {
            Description = "Leave the managers and light bulbs alone once the tutorials are done",
        };
        var command = new Command("play", "Let a bot play, and measure the pacing")
        {
            folder,
            minutes,
            seed,
            frameRate,
            trace,
            noManagers,
        };
        command.SetAction(arguments =>
        {
            // Serves as the data folder when none is given, and has to last until Run returns.
            using var scratch = new TempFolder();
            return Run(
                new HeadlessPlatform(
                    Path.GetFullPath(arguments.GetValue(folder) ?? scratch.Path),
                    arguments.GetValue(seed)
                ),
                arguments.GetValue(minutes) is { } limit ? TimeSpan.FromMinutes(limit) : TimeSpan.MaxValue,
                arguments.GetValue(frameRate),
                arguments.GetValue(trace) ? Console.Error : TextWriter.Null,
                arguments.GetValue(noManagers)
            );
        });
        return command;
    }

    private static int Run(
        HeadlessPlatform platform,
        TimeSpan limit,
        int frameRate,
        TextWriter trace,
        bool ignoresManagers
    )
    {
        // The bot would spend a real player's cash, and set their clock back.
        if (File.Exists(Path.Combine(platform.DataFolder, DefaultSavegamePathProvider.Filename)))
        {
            Console.Error.WriteLine($"{platform.DataFolder} already holds a game.");
            return 2;
        }
        Directory.CreateDirectory(platform.DataFolder);

        var game = new GameHarness(platform) { StartingPoint = StartingPoint.NewPlayer };
        var report = new PacingReport(game, trace);
        var hasFailed = false;
        try
        {
            new Playthrough(game, report, limit, ignoresManagers).Run(frameRate);
            // Has to come while the game is still there to ask. After an exception it is skipped,
            // and the stock taken earlier, if any, is printed.
            report.TakeStock();
        }
        catch (Exception exception)
        {
            // Caught here so that the game still quits and the figures gathered up to then are
            // still printed.
            Console.Error.WriteLine(exception);
            hasFailed = true;
        }
        game.Quit();

        // Taken after quitting, so that errors raised on the way out count too, and before the
        // harness is disposed.
        var errors = game.TakeErrors();
        game.Dispose();
        // Five errors with two different messages print two entries here, but count as five in the
        // figures.
        foreach (var error in errors.DistinctBy(error => error.Message))
            Console.Error.WriteLine(error);
        if (report.Tutorial is null)
            Console.Error.WriteLine("The tutorial was not finished.");
        foreach (var (name, value) in report.Figures().Append(("errors", errors.Count)))
            Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
        return hasFailed || errors.Count > 0 || report.Tutorial is null ? 1 : 0;
    }
}
