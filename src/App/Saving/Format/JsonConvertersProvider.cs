/*
 * Supplies the converters that the serializer settings take in, so that vectors are stored as
 * plain objects with one member per axis.
 */
using Newtonsoft.Json;

namespace CountingHouse.App.Saving.Format;

public interface IJsonConvertersProvider
{
    IReadOnlyList<JsonConverter> GetConverters();
}

public sealed class JsonConvertersProvider : IJsonConvertersProvider
{
    private readonly JsonConverter[] _converters = [new JsonVector2IntConverter(), new VectorConverter()];

    public IReadOnlyList<JsonConverter> GetConverters() => _converters;
}
