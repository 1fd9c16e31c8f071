using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using CountingHouse.Engine.Sprites;

namespace CountingHouse.Engine.Content;

/// <summary>
/// Reads tables and configuration into plain records, strictly: a member that is unknown, repeated, or
/// null where the record allows none is an error, and so is a missing one unless it has a default value.
/// </summary>
public static class ContentFile
{
    private static readonly ContentShapes Shapes = new();

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = Shapes.WithAddedModifier(RequireSettableMembers),
        Converters =
        {
            Shapes.Enums,
            new NumbersConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumbersConverter<Vector3>(3, numbers => new Vector3(numbers)),
            new TextConverter<Color>(ContentValues.ParseColor),
            new TextConverter<Sprite>(Sprite.Named),
        },
    };

    /// <summary>
    /// Adds the generated shapes of an assembly's own records and of whatever else it reads, with an
    /// <see cref="Enum{T}"/> for each enum that they hold. Each assembly adds its own as it loads.
    /// </summary>
    public static void AddShapes(IJsonTypeInfoResolver shapes, params IEnumerable<JsonConverter> enums) =>
        Shapes.Add(shapes, enums);

    /// <summary>Reads an enum by its name, never by its number.</summary>
    public static JsonConverter Enum<T>()
        where T : struct, Enum => new JsonStringEnumConverter<T>(allowIntegerValues: false);

    /// <param name="path">Below <c>content/</c>, such as <c>config/audio.json</c>.</param>
    public static T Load<T>(string path)
    {
        ContentReadings.Note(path, typeof(T));
        return Parse<T>(ReadText(path), path);
    }

    /// <summary>A whole file, for content that is not read into records.</summary>
    public static string ReadText(string path)
    {
        using var measured = StartCosts.Measure(StartCost.Content);
        var folder =
            EngineLoop.CurrentOrNull?.Platform.ContentFolder ?? Path.Combine(AppContext.BaseDirectory, "content");
        try
        {
            return File.ReadAllText(Path.Combine(folder, path));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new ContentException($"content/{path} cannot be read: {exception.Message}", exception);
        }
    }

    public static T Parse<T>(string json, string path)
    {
        using var measured = StartCosts.Measure(StartCost.Content);
        try
        {
            var content =
                JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)Strict.GetTypeInfo(typeof(T)))
                ?? throw new JsonException("The file holds null.");
            (content as ICheckedContent)?.Check(new(path));
            return content;
        }
        catch (JsonException exception)
        {
            var problem = exception.Message.Split(" Path: ")[0];
            throw new ContentException(
                $"content/{path}, line {(exception.LineNumber ?? 0) + 1}, at {exception.Path ?? "$"}: {problem}",
                exception
            );
        }
    }

    /// <summary>Reads without checking, for a read that is dropped.</summary>
    internal static void ParseAs(Type record, string json)
    {
        // Asked for before its assembly added its shapes, a record would stay unreadable for the whole run.
        if (Shapes.Knows(record))
            JsonSerializer.Deserialize(json, Strict.GetTypeInfo(record));
    }

    // A constructor's parameter is required unless it has a default; so is any other member that may not be null.
    // Generated shapes set an init-only member through the constructor call, as if it were a parameter.
    private static void RequireSettableMembers(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
            if (
                property is { Set: not null, IsSetNullable: false }
                && property.AssociatedParameter is null or { IsMemberInitializer: true }
            )
                property.IsRequired = true;
    }
}

public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
