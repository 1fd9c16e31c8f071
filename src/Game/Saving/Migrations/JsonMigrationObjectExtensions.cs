namespace CountingHouse.Game.Saving.Migrations;

public static class JsonMigrationObjectExtensions
{
    public static List<JsonMigrationObject> AsList(this JsonMigrationObject array) =>
        [.. array.Cast<JsonMigrationObject>()];

    /// <summary>The object at the end of a path of members, none of which may be null.</summary>
    public static IJsonObject At(this IJsonObject root, params ReadOnlySpan<string> path)
    {
        foreach (var name in path)
            root = root.GetObject(name) ?? throw new InvalidJsonTypeException($"Not an object at property: {name}");
        return root;
    }
}
