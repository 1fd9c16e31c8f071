using System.CommandLine;
using System.Globalization;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>Measures what the game costs at its busiest. It judges nothing: timings depend on the machine.</summary>
public static class Bench
{
    private static readonly Dictionary<string, Action<string?>> Groups = new()
    {
        ["update"] = UpdateCost.Measure,
        ["drawing"] = DrawingCost.Measure,
        ["program"] = ProgramCost.Measure,
    };

    public static Command Command()
    {
        var soak = new Option<bool>("--soak") { Description = "Play for eight hours of game time and watch the heap" };
        var only = new Option<string>("--only") { Description = "Only one group of figures" };
        var backends = new Option<bool>("--backends")
        {
            Description = "Play against the local backends, with the analytics pipeline sending",
        };
        only.AcceptOnlyFromAmong([.. Groups.Keys]);
        var command = new Command("bench", "Measure the third bank, fully built and busy") { soak, only, backends };
        command.SetAction(arguments =>
        {
#if DEBUG
            Console.Error.WriteLine("This is a Debug build: its figures say little about the game that ships.");
#endif
            if (arguments.GetValue(soak))
            {
                PrintLoad("soak");
                Soak.Measure();
            }
            else
                Run(arguments.GetValue(only), arguments.GetValue(backends));
        });
        return command;
    }

    public static void Print(string name, double figure) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {figure:0.###}"));

    /// <summary>The value that the given share of the samples does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);

    /// <summary>Whatever else the machine is doing shows in every timing.</summary>
    private static void PrintLoad(string group)
    {
        if (OperatingSystem.IsLinux())
            Console.WriteLine($"load_before_{group}: {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
    }

    private static void Run(string? only, bool withBackends)
    {
        var server = withBackends ? Backends.BackendServer.StartAsync().GetAwaiter().GetResult() : null;
        var settings = server?.WithDataPlatform(server.Settings(timeoutSeconds: 60)).ToJsonString();
        foreach (var (name, measure) in Groups.Where(group => only is null || group.Key == only))
        {
            PrintLoad(name);
            measure(settings);
        }
        if (server is null)
            return;
        Print("events_received", server.ReceivedEvents.Count);
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
