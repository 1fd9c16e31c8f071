using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CountingHouse.Engine.Content;

/// <summary>
/// The shapes of the records that content is read into, generated where the records are declared: each assembly
/// adds its own before anything is read. Nothing is worked out by reflection, so a record that no assembly added
/// cannot be read at all, here as in the native build.
/// </summary>
internal sealed class ContentShapes : IJsonTypeInfoResolver
{
    private readonly Lock _adding = new();
    private ImmutableArray<IJsonTypeInfoResolver> _shapes = [];
    private ImmutableDictionary<Type, JsonConverter> _enums = ImmutableDictionary<Type, JsonConverter>.Empty;
    private ImmutableHashSet<System.Reflection.Assembly> _adders = [];

    /// <summary>Whether the assembly that declares the record has added its shapes, which hold its own records.</summary>
    public bool Knows(Type record) => _adders.Contains(record.Assembly);

    /// <summary>Reads every enum by name, as listed by the assembly that declared its records.</summary>
    public JsonConverterFactory Enums => new EnumsByName(this);

    public void Add(IJsonTypeInfoResolver shapes, IEnumerable<JsonConverter> enums)
    {
        lock (_adding)
        {
            if (_shapes.Contains(shapes))
                return;
            _enums = _enums.SetItems(enums.Select(named => KeyValuePair.Create(EnumOf(named), named)));
            _shapes = _shapes.Add(shapes);
            _adders = _adders.Add(shapes.GetType().Assembly);
        }
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var shapes in _shapes)
            if (shapes.GetTypeInfo(type, options) is { } found)
                return found;
        return null;
    }

    private static Type EnumOf(JsonConverter named)
    {
        var converter = named.GetType();
        return converter.IsGenericType && converter.GetGenericTypeDefinition() == typeof(JsonStringEnumConverter<>)
            ? converter.GetGenericArguments()[0]
            : throw new ArgumentException($"{converter} does not read an enum by name.", nameof(named));
    }

    private sealed class EnumsByName(ContentShapes shapes) : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        // An enum that is not listed would be read as a number: better that its record cannot be read at all.
        public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
            shapes._enums.TryGetValue(type, out var named)
                ? ((JsonConverterFactory)named).CreateConverter(type, options)
                : throw new NotSupportedException(
                    $"The enum {type} is not listed with the content shapes of {type.Assembly.GetName().Name}."
                );
    }
}
