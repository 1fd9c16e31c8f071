using Newtonsoft.Json;

namespace CountingHouse.Foundation.Utilities.Json;

/// <summary>Stored as its ticks alone, so it always comes back as UTC.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializableTimestamp(DateTimeKind kind)
{
    public SerializableTimestamp()
        : this(DateTimeKind.Utc) { }

    [JsonProperty]
    public long Serialized { get; set; }

    public DateTime Time
    {
        get => new(Serialized, kind);
        set => Serialized = value.Ticks;
    }
}
