using System.Text;
using Newtonsoft.Json;

namespace CountingHouse.Services.Telemetry.DataPlatform.Pipeline;

/// <summary>Takes an event; calls one of the two callbacks once it is accepted or has failed.</summary>
public delegate void EventProcessor(EventDto record, Action<EventDto> onSuccess, Action<EventDto> onError);

public interface IEventCache
{
    void AddOrUpdate(EventDto record);

    void Delete(EventDto record);

    /// <summary>In the order in which their ids were first stored.</summary>
    IReadOnlyList<EventDto> GetEvents();

    /// <summary>Hands over every stored event that is not already being sent.</summary>
    void ProcessEvents(EventProcessor processor);
}

/// <summary>
/// The events not yet accepted, one JSON line each. The file is read once; after that the memory holds the truth and
/// a writer thread appends new lines or replaces the file, so that a publisher never waits for the disk.
/// </summary>
public sealed class EventCache : IEventCache, IDisposable
{
    public const int MaximumEvents = 1000;

    /// <summary>Lines that the file may hold beyond the bound before it is rewritten; reading keeps the newest.</summary>
    public const int Slack = 100;

    public static readonly JsonSerializerSettings Json = new()
    {
        Formatting = Formatting.None,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    private readonly Lock _gate = new();
    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly ILogger _logger;
    private readonly Action<Action> _toLoop;
    private readonly List<string> _order = [];
    private readonly Dictionary<string, string> _events = [];
    private readonly HashSet<string> _inProgress = [];
    private readonly CacheWriter _writer;
    private int _linesInFile;

    /// <param name="toLoop">Where the writer's failures are logged from.</param>
    public EventCache(IFileSystem files, string path, ILogger logger, Action<Action> toLoop)
    {
        (_files, _path, _logger, _toLoop) = (files, path, logger, toLoop);
        _writer = new CacheWriter(files, path, OnWriteFailed);
        if (Load())
            Rewrite();
        else
            _linesInFile = _order.Count;
    }

    /// <summary>The highest sequence number of the events read at start-up; -1 when none.</summary>
    public int HighestStoredSequenceNumber { get; private set; } = -1;

    public void AddOrUpdate(EventDto record)
    {
        var id = record.EventId ?? throw new ArgumentException("An event needs an id.", nameof(record));
        var line = ReflectedJson.Write(record, Json);
        lock (_gate)
        {
            var isNew = !_events.ContainsKey(id);
            _events[id] = line;
            if (!isNew)
            {
                Rewrite();
                return;
            }
            _order.Add(id);
            // The oldest go first, also when one of them is still on its way.
            while (_order.Count > MaximumEvents)
            {
                _events.Remove(_order[0]);
                _inProgress.Remove(_order[0]);
                _order.RemoveAt(0);
            }
            if (++_linesInFile <= MaximumEvents + Slack)
                _writer.Append(line);
            else
                Rewrite();
        }
    }

    public void Delete(EventDto record)
    {
        lock (_gate)
        {
            if (record.EventId is not { } id || !_events.Remove(id))
                return;
            _order.Remove(id);
            Rewrite();
        }
    }

    public IReadOnlyList<EventDto> GetEvents()
    {
        lock (_gate)
            return [.. _order.Select(id => Parse(_events[id]))];
    }

    public void ProcessEvents(EventProcessor processor)
    {
        List<EventDto> handed = [];
        lock (_gate)
        {
            foreach (var id in _order)
                if (_inProgress.Add(id))
                    handed.Add(Parse(_events[id]));
        }
        // Outside the lock: a reply may arrive at once and come back in.
        foreach (var record in handed)
            processor(record, Succeeded, Failed);
    }

    /// <summary>Returns once every write handed over so far is on the disk, or has failed.</summary>
    public void Flush() => _writer.Flush();

    public void Dispose() => _writer.Dispose();

    private void Succeeded(EventDto record)
    {
        lock (_gate)
        {
            Delete(record);
            _inProgress.Remove(record.EventId ?? "");
        }
    }

    private void Failed(EventDto record)
    {
        lock (_gate)
        {
            // An event pushed out by newer ones while it was sent stays out.
            if (record.EventId is { } id && _events.ContainsKey(id))
            {
                _events[id] = ReflectedJson.Write(record, Json);
                Rewrite();
            }
            _inProgress.Remove(record.EventId ?? "");
        }
    }

    /// <returns>Whether the file should be written again: it held lines that were dropped, or was cut mid-line.</returns>
    private bool Load()
    {
        string text;
        try
        {
            if (!_files.Exists(_path))
                return false;
            text = Encoding.UTF8.GetString(_files.ReadAllBytes(_path));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            _logger.Error("The event cache {0} could not be read: {1}", _path, exception.Message);
            return false;
        }
        var isDirty = text.Length > 0 && !text.EndsWith('\n');
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0)
                continue;
            try
            {
                var record =
                    ReflectedJson.Read<EventDto>(line, Json)
                    ?? throw new JsonSerializationException("The line holds no event.");
                if (record.EventId is not { } id || _events.ContainsKey(id))
                    throw new JsonSerializationException($"The event id {record.EventId} is missing or repeated.");
                _events.Add(id, line);
                _order.Add(id);
                HighestStoredSequenceNumber = Math.Max(HighestStoredSequenceNumber, record.SequenceNumber ?? -1);
            }
            catch (JsonException exception)
            {
                _logger.Critical(
                    "Error encountered when deserializing event from cache, possible data corruption",
                    exception
                );
                isDirty = true;
            }
        }
        while (_order.Count > MaximumEvents)
        {
            _events.Remove(_order[0]);
            _order.RemoveAt(0);
            isDirty = true;
        }
        return isDirty;
    }

    private void Rewrite()
    {
        _linesInFile = _order.Count;
        _writer.Rewrite([.. _order.Select(id => _events[id])]);
    }

    // Each caller gets its own object, so that its changes reach the file only through this cache.
    private static EventDto Parse(string line) => ReflectedJson.Read<EventDto>(line, Json)!;

    private void OnWriteFailed(Exception exception) =>
        _toLoop(() =>
            _logger.Error(
                "The event cache {0} could not be written; the events not on the disk are lost at exit: {1}",
                _path,
                exception.Message
            )
        );
}
