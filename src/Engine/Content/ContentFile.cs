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
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireSettableMembers } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumbersConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumbersConverter<Vector3>(3, numbers => new Vector3(numbers)),
            new TextConverter<Color>(ContentValues.ParseColor),
            new TextConverter<Sprite>(Sprite.Named),
        },
    };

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
                JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("The file holds null.");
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
    internal static void ParseAs(Type record, string json) => JsonSerializer.Deserialize(json, record, Strict);

    private static void RequireSettableMembers(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
            if (property is { Set: not null, AssociatedParameter: null, IsSetNullable: false })
                property.IsRequired = true;
    }
}

public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
