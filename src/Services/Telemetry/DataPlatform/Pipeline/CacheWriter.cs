/*
 * Takes file writes off the callers' threads. Append and Rewrite merely leave work in fields
 * guarded by _gate and pulse it; Run takes all waiting work in one go, releases the lock and then
 * touches the disk, so callers do not wait for a write. Flush waits on the same monitor until
 * nothing is queued or under way. Dispose flushes, sets the stop flag and joins the thread.
 */
using System.Text;

namespace CountingHouse.Services.Telemetry.DataPlatform.Pipeline;

/// <summary>
/// Writes the event cache on its own thread. A rewrite supersedes whatever is still waiting, so a backlog never
/// costs more than one write of the whole file.
/// </summary>
internal sealed class CacheWriter : IDisposable
{
    private readonly object _gate = new();
    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly Action<Exception> _onFailure;
    private readonly Thread _thread;
    private readonly List<string> _appends = [];
    private List<string>? _rewrite;
    /// <summary>
    /// True from the moment Run takes work until it returns to the lock. Without it Flush would see
    /// empty queues and return in the middle of a write.
    /// </summary>
    private bool _isBusy;
    private bool _isDisposed;
    /// <summary>
    /// Touched by the writer thread alone, hence outside the lock.
    /// </summary>
    private bool _hasFailed;

    public CacheWriter(IFileSystem files, string path, Action<Exception> onFailure)
    {
        (_files, _path, _onFailure) = (files, path, onFailure);
        _thread = new Thread(Run) { IsBackground = true, Name = "Event cache writer" };
        _thread.Start();
    }

    public void Append(string line)
    {
        lock (_gate)
        {
            _appends.Add(line);
            Monitor.PulseAll(_gate);
        }
    }

    /// <param name="lines">The whole cache; none means the file goes.</param>
    public void Rewrite(List<string> lines)
    {
        lock (_gate)
        {
            // The new list already stands for the whole cache, so lines still waiting would
            // otherwise be written twice. The list is kept by reference and read later without the
            // lock: the caller must not change it afterwards.
            _appends.Clear();
            _rewrite = lines;
            Monitor.PulseAll(_gate);
        }
    }

    public void Flush()
    {
        lock (_gate)
            while (!_isDisposed && (_isBusy || _rewrite is not null || _appends.Count > 0))
                Monitor.Wait(_gate);
    }

    public void Dispose()
    {
        Flush();
        lock (_gate)
        {
            _isDisposed = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    private void Run()
    {
        while (true)
        {
            List<string>? rewrite;
            List<string> appends;
            lock (_gate)
            {
                _isBusy = false;
                Monitor.PulseAll(_gate);
                while (!_isDisposed && _rewrite is null && _appends.Count == 0)
                    Monitor.Wait(_gate);
                // Disposal alone does not end the thread; work still queued is written first.
                if (_isDisposed && _rewrite is null && _appends.Count == 0)
                    return;
                (rewrite, _rewrite) = (_rewrite, null);
                appends = [.. _appends];
                _appends.Clear();
                _isBusy = true;
            }
            try
            {
                // The rewrite goes first because the appends taken with it were added after it.
                if (rewrite is not null)
                    WriteWhole(rewrite);
                if (appends.Count > 0)
                    AppendLines(appends);
                _hasFailed = false;
            }
            catch (Exception exception)
            {
                // The thread must outlive any failure. Reported once until a write goes through again.
                if (!_hasFailed)
                    _onFailure(exception);
                _hasFailed = true;
            }
        }
    }

    // Streamed, so that a full cache never becomes one large string; replaced whole, so that a kill leaves either file.
    private void WriteWhole(List<string> lines)
    {
        if (lines.Count == 0)
        {
            if (_files.Exists(_path))
                _files.Delete(_path);
            return;
        }
        var draft = _path + ".tmp";
        try
        {
            using (var stream = _files.Create(draft))
            {
                // Disposing the writer empties its buffer into the stream, which must stay open
                // for the flush to disk that precedes the move.
                using (var writer = new StreamWriter(stream, new UTF8Encoding(false), 64 * 1024, leaveOpen: true))
                    foreach (var line in lines)
                    {
                        writer.Write(line);
                        writer.Write('\n');
                    }
                _files.FlushToDisk(stream);
            }
            _files.Move(draft, _path, overwrite: true);
        }
        catch
        {
            if (_files.Exists(draft))
                _files.Delete(draft);
            throw;
        }
    }

    private void AppendLines(List<string> lines)
    {
        var bytes = Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n")));
        // FileMode.Append creates a missing file but not a missing folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
        using var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(bytes);
    }
}
