using System.Runtime.CompilerServices;
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Logging;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Provokes failures, to watch what the crash reports make of them.</summary>
public sealed class CrashlyticsCheatContainer : AbstractCheatContainer
{
    private const string Category = "Crashlytics";

    /// <summary>How long the hang lasts: long enough for the main-thread watchdog, short enough to go on testing.</summary>
    public static readonly TimeSpan HangTime = TimeSpan.FromSeconds(10);

    /// <summary>The allocation stops here rather than take the machine's memory from everything else.</summary>
    public const long AllocationLimit = 512L * 1024 * 1024;

    public CrashlyticsCheatContainer(ILogger logger, IDisposer disposer, ICrashReporter reporter, IClock clock)
        : base(disposer)
    {
        Action("ThrowException", Category, 10, () => throw Test("ThrowException"));
        Action("LogError", Category, 11, () => logger.Error("CHEAT Error", Test("LogError")));
        Action("LogErrorAlternative", Category, 11, () => logger.Error("CHEAT Error", Test("LogErrorAlternative")));
        Action("CrashlyticsLogException", Category, 12, () => reporter.Report(Test("CrashlyticsLogException")));
        Action("CrashlyticsLog", Category, 13, () => reporter.AddBreadcrumb("TEST CrashlyticsLog via CHEAT"));
        Action(
            "InfiniteLoop",
            Category,
            20,
            () => throw new InvalidOperationException("Test exception - Infinite Loop")
        );
        Action("StackOverflowWhileTrueAllocation", Category, 21, Allocate);
        Action("StackOverflowRecursive", Category, 22, () => Recurse(0));
        Action("StackOverflowWhileTrue", Category, 23, () => Hang(clock));
        Action("ForeCrash", Category, 24, () => Environment.FailFast("TEST ForeCrash via CHEAT"));
        Action("TweenError", Category, 24, TweenError);
    }

    private static Exception Test(string option) =>
        new InvalidOperationException($"TEST Exception via CHEAT: {option}");

    /// <summary>Grows until it runs out of its share, then lets go of it all: the report sees the failure, the game lives.</summary>
    private static void Allocate()
    {
        var held = new List<byte[]>();
        for (long total = 0; ; total += 1 << 20)
        {
            if (total >= AllocationLimit)
                throw new InsufficientMemoryException($"TEST allocation via CHEAT stopped at {total >> 20} MiB");
            held.Add(GC.AllocateUninitializedArray<byte>(1 << 20));
        }
    }

    /// <summary>A true overflow ends the process without a report, so the recursion stops just before the stack does.</summary>
    private static int Recurse(int depth)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return Recurse(depth + 1) + 1;
    }

    private static void Hang(IClock clock)
    {
        var until = clock.Elapsed + HangTime;
        while (clock.Elapsed < until)
            Thread.SpinWait(1000);
    }

    private static void TweenError()
    {
        var hasThrown = false;
        Tween.Between(
            0,
            100,
            1,
            value =>
            {
                if (value < 99 || hasThrown)
                    return;
                hasThrown = true;
                throw new ArgumentException("TEST Exception via CHEAT: TweenError");
            }
        );
    }
}
