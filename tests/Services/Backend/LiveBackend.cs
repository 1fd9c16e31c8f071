using System.Diagnostics;
using System.Text.Json;
using CountingHouse.App.Device;
using CountingHouse.Backends;

namespace CountingHouse.Tests.Services.Backend;

/// <summary>The backends on a free port of 127.0.0.1 for one test.</summary>
public sealed class LiveBackend : IDisposable
{
    public BackendServer Server { get; } = BackendServer.StartAsync().GetAwaiter().GetResult();

    /// <summary>Points the game that keeps its data in this folder at the server, with short time-outs.</summary>
    public void WriteSettings(
        string dataFolder,
        int timeoutSeconds = 2,
        int timeUntilRetrySeconds = 1,
        int maxRetryCount = 2
    ) =>
        File.WriteAllText(
            Path.Combine(dataFolder, "backends.json"),
            Server
                .Settings("", timeoutSeconds, timeUntilRetrySeconds, maxRetryCount)
                .ToJsonString(new JsonSerializerOptions())
        );

    public IReadOnlyList<SeenRequest> Seen(string pathPart) =>
        [.. Server.Requests.Where(request => request.Path.Contains(pathPart, StringComparison.Ordinal))];

    public void Dispose() => Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}

public static class RealTime
{
    /// <summary>Steps the loop, giving replies from the network real time to arrive.</summary>
    public static void WaitFor(
        this EngineRig rig,
        Func<bool> condition,
        double seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}");
            rig.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps for a while of real time, for what must not happen.</summary>
    public static void Idle(this EngineRig rig, double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            rig.Step();
            Thread.Sleep(1);
        }
    }
}

public sealed class TestConnection : INetworkConnectionProvider
{
    public ReactiveProperty<bool> Connected { get; } = new(true);

    public IReadOnlyReactiveProperty<bool> IsConnected => Connected;
}

/// <summary>Keeps what is logged, so that a test can read the errors it expects.</summary>
public sealed class ListLogger : ILogger
{
    public List<(LogLevel Level, string Text)> Entries { get; } = [];

    public IEnumerable<string> Errors => Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Text);

    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace) =>
        Entries.Add((level, values is { Length: > 0 } ? string.Format(message, values) : message));
}
