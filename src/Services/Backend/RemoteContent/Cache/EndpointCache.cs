namespace CountingHouse.Services.Backend.RemoteContent.Cache;

public interface IEndpointCache : ILastSyncTimeProvider
{
    IReadOnlyReactiveDictionary<string, ConfigurationDto> Data { get; }
    void Modify(IOptional<DateTime> newLastSyncTime, IReadOnlyCollection<ConfigurationDto> changes);
    void MarkAsOutdated();
}

/// <summary>
/// An endpoint's records and synchronisation mark on the device. The mark is never newer than the records on disk:
/// records that cannot be read drop the mark, so that the next reply brings them all again.
/// </summary>
public sealed class EndpointCache : IEndpointCache, IDisposable
{
    private readonly IDravikFile<DateTime> _markFile;
    private readonly IDravikFile<ConfigurationDto[]> _dataFile;
    private readonly ILogger _logger;
    private readonly ReactiveDictionary<string, ConfigurationDto> _records;
    private bool _isDataFileBehind;

    public EndpointCache(IDravikFile<DateTime> markFile, IDravikFile<ConfigurationDto[]> dataFile, ILogger logger)
    {
        _markFile = markFile;
        _dataFile = dataFile;
        _logger = logger;
        var stored = dataFile.Read().TryGetValue(out var records) ? KeyById(records) : null;
        _records = new ReactiveDictionary<string, ConfigurationDto>(stored ?? []);
        LastSyncTime = stored is null ? Optional.Empty<DateTime>() : markFile.Read();
        if (stored is null && LastSyncTime.IsNotPresent)
            markFile.Delete();
    }

    public IOptional<DateTime> LastSyncTime { get; private set; }

    public IReadOnlyReactiveDictionary<string, ConfigurationDto> Data => _records;

    public void Modify(IOptional<DateTime> newLastSyncTime, IReadOnlyCollection<ConfigurationDto> changes)
    {
        var seen = new HashSet<string>();
        List<ConfigurationDto> removals = [];
        List<ConfigurationDto> upgrades = [];
        List<ConfigurationDto> additions = [];
        foreach (var change in changes)
        {
            if (change?.Id is null || !seen.Add(change.Id))
            {
                _logger.Error("Got Configurations with non-unique Id: {0}", change?.Id);
                continue;
            }
            if (change.DeletedAt is not null)
            {
                if (_records.ContainsKey(change.Id))
                    removals.Add(change);
            }
            else if (!_records.TryGetValue(change.Id, out var cached))
                additions.Add(change);
            else if (cached.Version != change.Version)
                upgrades.Add(change);
        }

        var isFull = LastSyncTime.IsNotPresent;
        if (isFull)
            foreach (var id in _records.Keys.Where(id => !seen.Contains(id)).ToList())
                _records.Remove(id);
        foreach (var removal in removals)
            _records.Remove(removal.Id);
        foreach (var upgrade in upgrades)
            _records[upgrade.Id] = upgrade;
        foreach (var addition in additions)
            _records.Add(addition.Id, addition);
        LastSyncTime = newLastSyncTime;

        if (isFull || seen.Count > 0 || _isDataFileBehind)
        {
            // Until the records are on disk, the mark on disk must stay behind them.
            _isDataFileBehind = !_dataFile.Write([.. _records.Values]);
            if (_isDataFileBehind)
                return;
        }
        if (newLastSyncTime.TryGetValue(out var mark))
            _markFile.Write(mark);
        else
            _markFile.Delete();
    }

    public void MarkAsOutdated()
    {
        LastSyncTime = Optional.Empty<DateTime>();
        _markFile.Delete();
    }

    public void Dispose() => _records.Dispose();

    private Dictionary<string, ConfigurationDto>? KeyById(ConfigurationDto[] records)
    {
        var keyed = new Dictionary<string, ConfigurationDto>();
        foreach (var record in records)
            if (record?.Id is null || !keyed.TryAdd(record.Id, record))
            {
                _logger.Error("Unable to read the cached records: an id is missing or repeated");
                return null;
            }
        return keyed;
    }
}
