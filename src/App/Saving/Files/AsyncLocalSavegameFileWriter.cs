using System.Collections.Concurrent;

namespace CountingHouse.App.Saving.Files;

/// <summary>
/// Writes the main file on a worker. Only the newest text waits, and it is taken under the lock, so the order in
/// which workers get to run cannot put an older text over a newer one.
/// </summary>
public sealed class AsyncLocalSavegameFileWriter(
    ISavegameLogger logger,
    SavegameFiles files,
    SavegameAccessLock accessLock
) : ISavegameFileWriter
{
    private readonly EngineLoop _loop = EngineLoop.Current;
    private readonly ConcurrentQueue<Exception> _failures = new();
    private string? _waitingText;
    private bool _isStored = true;
    private CancellationTokenSource? _tokenSource;

    public void WriteSavegame(string text)
    {
        var token = ResetCancellationTokenSource();
        Volatile.Write(ref _waitingText, text);
        _loop.Platform.RunInBackground(() =>
        {
            // A write that a later one overtook before it began never runs: the later one carries the newer text.
            if (token.IsCancellationRequested)
                HandleWriteError(new OperationCanceledException(token));
            else if (WriteWaitingText())
                return;
            _loop.Post(LogFailures);
        });
    }

    public void WriteBackup(string text) => files.Write(files.BackupPath, text);

    public bool Flush()
    {
        // Doing the work here beats waiting for a worker that may not have started.
        var isStored = WriteWaitingText();
        LogFailures();
        return isStored;
    }

    private bool WriteWaitingText()
    {
        lock (accessLock)
        {
            if (Interlocked.Exchange(ref _waitingText, null) is not { } text)
                return _isStored;

            try
            {
                WriteFile(text);
                return _isStored = true;
            }
            catch (Exception exception)
            {
                HandleWriteError(exception);
                return _isStored = false;
            }
        }
    }

    private void WriteFile(string text) => files.Write(files.MainPath, text);

    private CancellationToken ResetCancellationTokenSource()
    {
        _tokenSource?.Cancel();
        _tokenSource?.Dispose();
        _tokenSource = new CancellationTokenSource();
        return _tokenSource.Token;
    }

    /// <summary>A worker cannot log: the loop's thread does, at the next frame or flush.</summary>
    private void HandleWriteError(Exception exception) => _failures.Enqueue(exception);

    private void LogFailures()
    {
        while (_failures.TryDequeue(out var failure))
            logger.Error(failure);
    }
}
