using System.Text.Json.Nodes;

namespace CountingHouse.Backends;

/// <summary>A versioned record of an endpoint, as stored here. Deleted records stay, marked, so that changes can say so.</summary>
public sealed record StoredRecord(string Id, int Version, string ClientVersionRange, JsonNode? Content)
{
    public string? DeletedAt { get; init; }

    /// <summary>When it last changed, on the server's own count.</summary>
    public long ChangedAt { get; init; }
}

/// <summary>The records of each endpoint, and the marks that tell a client what it has seen.</summary>
public sealed class ContentStore
{
    // Marks are moments on a clock of the server's own, one second for each change, from the second it started: a
    // server started again hands out later marks than before, so that a client of the earlier one hears everything.
    private readonly DateTime _epoch = DateTime.UnixEpoch.AddSeconds(DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    private readonly Dictionary<string, Dictionary<string, StoredRecord>> _endpoints = [];
    private long _changes;

    public void Put(string endpoint, string id, int version, string clientVersionRange, JsonNode? content)
    {
        lock (_endpoints)
            Records(endpoint)[id] = new StoredRecord(id, version, clientVersionRange, content)
            {
                ChangedAt = ++_changes,
            };
    }

    public void Delete(string endpoint, string id)
    {
        lock (_endpoints)
            if (Records(endpoint).TryGetValue(id, out var record))
                Records(endpoint)[id] = record with
                {
                    DeletedAt = Mark(_changes + 1).ToString("O"),
                    ChangedAt = ++_changes,
                };
    }

    /// <summary>Without a mark, every live record; with one, every change after it.</summary>
    public JsonObject Changes(string endpoint, DateTime? since)
    {
        lock (_endpoints)
        {
            var after = since is { } mark
                ? (long)Math.Floor((mark.ToUniversalTime() - _epoch).TotalSeconds)
                : (long?)null;
            var items = new JsonArray();
            foreach (var record in Records(endpoint).Values.OrderBy(record => record.ChangedAt))
            {
                if (after is null ? record.DeletedAt is not null : record.ChangedAt <= after)
                    continue;
                items.Add(
                    new JsonObject
                    {
                        ["id"] = record.Id,
                        ["version"] = record.Version,
                        ["clientVersionRange"] = record.ClientVersionRange,
                        ["deletedAt"] = record.DeletedAt,
                        ["content"] = record.Content?.DeepClone(),
                    }
                );
            }
            return new JsonObject { ["newLastSyncTime"] = Mark(_changes).ToString("O"), ["items"] = items };
        }
    }

    private DateTime Mark(long change) => _epoch.AddSeconds(change);

    private Dictionary<string, StoredRecord> Records(string endpoint)
    {
        if (!_endpoints.TryGetValue(endpoint, out var records))
            _endpoints[endpoint] = records = [];
        return records;
    }
}
