/*
 * Measures the desktop program from outside, as a separate process: how long it takes to start,
 * its memory, and its processor use when minimised. A headless game first leaves a busy bank in a
 * temporary folder, then a Release build is launched on that folder again and again. Each launch
 * goes through one helper that waits for the started message on standard output, hands the live
 * process to a callback and kills it afterwards. Launches run one after another because they share
 * the folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using CountingHouse.Desktop;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>The real program, launched on a savegame of the busy bank.</summary>
internal static partial class ProgramCost
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Measure(string? backends)
    {
        using var folder = new TempFolder();
        // The headless clock starts an hour back, which leaves room for the game time played here
        // before the real program opens the savegame on the machine's clock.
        var platform = new HeadlessPlatform(folder.Path) { Clock = { UtcNow = DateTime.UtcNow.AddHours(-1) } };
        // Disposed at once, so that the harness is finished with the folder before the program
        // opens it.
        BusyBank.Start(platform, backends).Dispose();

        var built = Build();
        // The first launch is reported by itself, as it lacks what an earlier run writes for the
        // next start to read ahead.
        WithProgram(built, folder.Path, (_, _, seconds) => Bench.Print("start_seconds_first", seconds));
        SecondsToStart(built, folder.Path);

        WithProgram(
            built,
            folder.Path,
            (program, output, _) =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(30));
                program.Refresh();
                // Shifting by 20 turns bytes into units of 1,048,576: 536,870,912 bytes print as
                // 512.
                Bench.Print("resident_mb", program.PeakWorkingSet64 >> 20);
                // Read before the unfocused and minimised measurements change the program's state,
                // though printed later.
                var holders = ResidentMemory.Of(program.Id);
                if (!Unfocused.TryMeasure(program, output))
                    Console.Error.WriteLine("The unfocused figures need xdotool on an X display.");
                ResidentMemory.Print(holders, output);
                // Minimising comes last because nothing here restores the window.
                if (TryMinimise(program))
                    Bench.Print("minimised_core_percent", CorePercent(program, TimeSpan.FromSeconds(10)));
                else
                    Console.Error.WriteLine("minimised_core_percent needs xdotool and a running window manager.");
            }
        );
    }

    /// <summary>The copy beside this tool is not compiled ahead of time, as the one that is played is. Returns its folder.</summary>
    private static string Build()
    {
        // Climbs from the tool's own folder to the nearest parent holding Directory.Build.props;
        // past the root of the disk there is no parent, and it throws.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Directory.Build.props")))
            root = root.Parent ?? throw new InvalidOperationException("The bench must run inside the repository.");
        var (project, output) = (
            Path.Combine(root.FullName, "src", "Desktop"),
            Path.Combine(root.FullName, "artifacts", "bench")
        );
        return Run("dotnet", ["build", project, "-c", "Release", "--output", output, "--disable-build-servers"])
            ? output
            : throw new InvalidOperationException($"\"dotnet build {project}\" failed.");
    }

    /// <summary>The median of the launches, and of each part of their starts, and the slowest launch.</summary>
    private static void SecondsToStart(string programFolder, string dataFolder)
    {
        List<double> starts = [];
        List<Dictionary<string, double>> parts = [];
        for (var launch = 0; launch < Launches; launch++)
            WithProgram(
                programFolder,
                dataFolder,
                (_, output, seconds) =>
                {
                    starts.Add(seconds);
                    // A launch without this line still counts in the start times but adds no
                    // parts. For "The start took 1.9 s: read save 0.4, first frame 1.5." the
                    // entries are read_save = 0.4 and first_frame = 1.5.
                    if (output.WaitFor(StartParts(), TimeSpan.Zero) is { } line)
                        parts.Add(
                            StartParts()
                                .Match(line)
                                .Groups["parts"]
                                .Value.Split(", ")
                                .Select(part => part.Split(' '))
                                .ToDictionary(
                                    part => string.Join('_', part[..^1]),
                                    part => double.Parse(part[^1], CultureInfo.InvariantCulture)
                                )
                        );
                }
            );
        // With five launches the index is ceiling(2.5) - 1 = 2, the third fastest.
        Bench.Print("start_seconds", starts.Percentile(0.5));
        Bench.Print("start_seconds_worst", starts.Max());
        // The names come from the first launch that reported parts, and the lookup throws if
        // another launch lacks one of them. With no parts at all, nothing is printed.
        foreach (var part in parts.FirstOrDefault()?.Keys ?? Enumerable.Empty<string>())
            Bench.Print($"start_{part}_seconds", parts.Select(launch => launch[part]).ToList().Percentile(0.5));
    }

    /// <summary>Calls back once the bank is on screen, with the seconds since the launch.</summary>
    private static void WithProgram(string programFolder, string dataFolder, Action<Process, ProgramOutput, double> use)
    {
        var output = new ProgramOutput();
        var path = Path.Combine(programFolder, typeof(DesktopGame).Assembly.GetName().Name!);
        var shown = new TaskCompletionSource<double>();
        // Taken before the process is created, so the figure includes the system's own work of
        // launching it.
        var start = Stopwatch.GetTimestamp();
        using var program = Process.Start(
            new ProcessStartInfo(path, ["--data-dir", dataFolder]) { RedirectStandardOutput = true }
        )!;
        try
        {
            program.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not { } text)
                    return;
                // Stored before the wait below is released, so that the callback can find this
                // line in the output.
                output.Add(text);
                if (text.Contains(DesktopGame.StartedMessage, StringComparison.Ordinal))
                    shown.TrySetResult(Stopwatch.GetElapsedTime(start).TotalSeconds);
            };
            program.BeginOutputReadLine();
            if (!shown.Task.Wait(Patience))
                throw new TimeoutException("The program never showed its bank.");
            use(program, output, shown.Task.Result);
            // Nobody quits as the bank appears, and what the next start reads ahead is written just after.
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
        finally
        {
            // Runs after a timeout or a failing callback too, so no program is left behind.
            // Waiting for the exit keeps the next launch from sharing the data folder with this
            // one.
            program.Kill();
            program.WaitForExit();
        }
    }

    /// <summary>
    /// Returns false when xdotool is missing, finds no window or leaves it visible, so that the
    /// caller skips the figure.
    /// </summary>
    private static bool TryMinimise(Process program)
    {
        string[] findWindow =
        [
            "search",
            "--onlyvisible",
            "--all",
            "--pid",
            $"{program.Id}",
            "--name",
            "Counting House",
        ];
        try
        {
            if (!Run("xdotool", [.. findWindow, "windowminimize"]))
                return false;
            // The game saves as it pauses.
            Thread.Sleep(TimeSpan.FromSeconds(3));
            // The same search must now find no visible window. A program that has exited would
            // pass that test as well, hence the second condition.
            return !Run("xdotool", findWindow) && !program.HasExited;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Returns whether the command ended with exit code 0. Output is read to its end before the
    /// wait, since a tool blocked on a full pipe would never exit. A command that cannot be started
    /// throws instead, which is what the minimising step catches.
    /// </summary>
    internal static bool Run(string command, string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>
    /// A hundred stands for one core fully used: 0.5 seconds of processor time in a period of 10
    /// gives 5. Threads on several cores can take it past 100.
    /// </summary>
    private static double CorePercent(Process program, TimeSpan period)
    {
        var before = program.TotalProcessorTime;
        Thread.Sleep(period);
        program.Refresh();
        return 100 * (program.TotalProcessorTime - before) / period;
    }

    [GeneratedRegex(@"The start took [\d.]+ s: (?<parts>.*)\.$")]
    private static partial Regex StartParts();
}
