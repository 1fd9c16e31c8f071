using System.Diagnostics;
using System.Text.Json;
using CountingHouse.App.Device;
using CountingHouse.Backends;
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Tests.Services.Backend;

/// <summary>The backends on a free port of 127.0.0.1 for one test.</summary>
public sealed class LiveBackend : IDisposable
{
    static LiveBackend()
    {
        // Tests that wait block pool threads, and the server and client need some of their own.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 8 * Environment.ProcessorCount), ports);
    }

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

/// <summary>
/// Steps the loop with game time going as fast as real time, no faster: the network answers in real time, and a
/// time-out of the game must not run out before a busy machine could have answered.
/// </summary>
public static class RealTime
{
    public static void WaitFor(
        this EngineRig rig,
        Func<bool> condition,
        double seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "",
        double speed = 1
    )
    {
        var watch = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}");
            last = StepAsLongAsItWas(rig, watch, last, speed);
        }
    }

    /// <summary>Steps for a while of real time, for what must not happen.</summary>
    public static void Idle(this EngineRig rig, double seconds)
    {
        var watch = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (watch.Elapsed.TotalSeconds < seconds)
            last = StepAsLongAsItWas(rig, watch, last);
    }

    /// <param name="speed">Below 1, game time lags behind, as on a machine too busy to keep up.</param>
    private static TimeSpan StepAsLongAsItWas(EngineRig rig, Stopwatch watch, TimeSpan last, double speed = 1)
    {
        Thread.Sleep(2);
        var now = watch.Elapsed;
        rig.StepBy(Math.Clamp((now - last).TotalSeconds, 0.001, 0.1) * speed);
        return now;
    }
}

/// <summary>The machine's client, counting the exchanges that have come back.</summary>
public sealed class CountingWebClient(IWebClient inner) : IWebClient
{
    private int _completed;

    public int Completed => _completed;

    public IWebOperation Send(WebRequest request)
    {
        var operation = inner.Send(request);
        // Registered before the sender's own handler, so the count rises before the reply is used.
        operation.OnComplete(_ => _completed++);
        return operation;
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

    /// <summary>The exception of each entry, in the order of <see cref="Entries"/>.</summary>
    public List<Exception?> Exceptions { get; } = [];

    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace)
    {
        Entries.Add((level, values is { Length: > 0 } ? string.Format(message, values) : message));
        Exceptions.Add(exception);
    }

    public Exception? ExceptionOf(string text) =>
        Exceptions[Entries.FindIndex(entry => entry.Text.Contains(text, StringComparison.Ordinal))];
}
