/*
 * Listens to the console from construction until disposal and sorts each entry into the error
 * queue, the receipt queue, both or neither. Two actions join a queue into one text for the
 * clipboard, and a third logs the paths under the data folder. Capturing and joining share one
 * lock, which guards both queues.
 */
using CountingHouse.App.DebugOptions;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Keeps the last errors and receipt requests of the console, to be pasted into a report.</summary>
public sealed class GameLogsCheatContainer : AbstractCheatContainer
{
    /// <summary>
    /// The limit holds for each queue by itself: the sixteenth error drops the first error and no
    /// receipt.
    /// </summary>
    public const int MaxEntries = 15;
    private const string ReceiptMark = "ReceiptRequest]";

    // The console may be written from any thread.
    private readonly Lock _gate = new();
    private readonly Queue<string> _errors = new();
    private readonly Queue<string> _receipts = new();

    public GameLogsCheatContainer(IDisposer disposer, EngineLog console, IPlatform platform)
        : base(disposer)
    {
        console.Written += Capture;
        // Without this the console would keep the container alive and go on filling its queues
        // after disposal.
        disposer.Add(Disposable.Create(() => console.Written -= Capture));

        Action(
            "DumpErrorLogsToClipBoard",
            "Debug Mode",
            10,
            () => platform.Clipboard.Text = Joined(_errors),
            "Copy Errors to ClipBoard"
        );
        Action(
            "DumpReceiptLogsToClipBoard",
            "Debug Mode",
            11,
            () => platform.Clipboard.Text = Joined(_receipts),
            "Copy Receipts to ClipBoard"
        );
        Action(
            "LogPersistentDataPathDirectory",
            "Debug Mode",
            12,
            () =>
                console.Info(
                    string.Join(
                        '\n',
                        Directory.EnumerateFileSystemEntries(platform.DataFolder, "*", SearchOption.AllDirectories)
                    )
                )
        );
    }

    private void Capture(LogEntry entry)
    {
        lock (_gate)
        {
            // The two tests are independent, so an error that carries the receipt mark is kept in
            // both queues.
            if (entry.IsError)
                Keep(
                    _errors,
                    $"{entry.Message}{Environment.NewLine}{entry.Exception?.StackTrace}{Environment.NewLine}"
                );
            if (entry.Message.Contains(ReceiptMark, StringComparison.Ordinal))
                Keep(_receipts, entry.Message);
        }
    }

    /// <summary>
    /// Call only with the lock held, since the count, the removal and the addition must be one
    /// step.
    /// </summary>
    private static void Keep(Queue<string> entries, string entry)
    {
        if (entries.Count == MaxEntries)
            entries.Dequeue();
        entries.Enqueue(entry);
    }

    /// <summary>
    /// Joining walks the queue, and a queue changed during the walk throws, hence the lock.
    /// </summary>
    private string Joined(Queue<string> entries)
    {
        lock (_gate)
            return string.Join(Environment.NewLine, entries);
    }
}
