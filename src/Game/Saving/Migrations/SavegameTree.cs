namespace CountingHouse.Game.Saving.Migrations;

/// <summary>
/// The places and records that several steps touch. Like the steps, it is frozen: it describes old files,
/// so it names none of the game's own types and does not follow their changes.
/// </summary>
internal static class SavegameTree
{
    public static IJsonObject Data(this IJsonObject savegame) => savegame.At("Data");

    /// <summary>The list inside a collection node.</summary>
    public static IJsonArray Entries(this IJsonObject owner, string collection) =>
        owner.At(collection).GetArray("Savegames");

    /// <summary>Every bank's record, until version 13 kept only the current one.</summary>
    public static IEnumerable<IJsonObject> Cities(this IJsonObject data) =>
        data.At("GameWorldSavegame", "StageCollectionSavegame").GetArray("Cities").ToObjects();

    public static IEnumerable<IJsonObject> AreasOfFirstRegion(this IJsonObject stage) =>
        stage.Entries("RegionCollectionSavegame").ToObjects().First().Entries("AreaCollectionSavegame").ToObjects();

    public static IEnumerable<IJsonObject> Components(this IJsonObject area) =>
        area.GetArray("ComponentSavegames").ToObjects();

    public static IJsonArray Items(this IJsonObject data) =>
        data.At("GameItemCollectionSavegame").GetArray("GameItemSavegames");

    /// <summary>The reputation item, under the id that the asking step knows it by.</summary>
    public static IJsonObject Reputation(this IJsonObject data, int reputationGameItemId) =>
        data.Items().ToObjects().First(item => item.GetInt("Id") == reputationGameItemId);

    public static JsonMigrationObject NewItem(int id, Enum type, int subType = 0, int amount = 0) =>
        new()
        {
            { "Id", id },
            { "GameItemType", type },
            { "SubType", subType },
            { "Amount", amount },
        };

    /// <summary>
    /// Leaves an item that is there already, so that a debug build can run the steps again on a current file
    /// without doubling it; no older file has it.
    /// </summary>
    public static void AddItem(this IJsonObject data, int id, Enum type, int subType = 0, int amount = 0)
    {
        if (!data.HasItem(id))
            data.Items().Push(NewItem(id, type, subType, amount));
    }

    public static bool HasItem(this IJsonObject data, int id) =>
        data.Items().ToObjects().Any(item => item.GetInt("Id") == id);

    public static void AddFeature(this IJsonObject data, Enum feature, bool isUnlocked) =>
        data.At("FeatureUnlockCollectionSavegame")
            .GetArray("FeatureUnlockSavegames")
            .Push(
                new
                {
                    Feature = feature,
                    SubType = 0,
                    IsUnlocked = isUnlocked,
                }
            );

    /// <summary>Whether an entry of the tutorial is in a state that passes, each step naming both in its own numbers.</summary>
    public static bool HasTutorial<TId, TState>(this IJsonObject data, TId tutorial, Func<TState, bool> passes)
        where TId : struct, Enum
        where TState : struct, Enum =>
        data.Entries("TutorialCollectionSavegame")
            .ToObjects()
            .Any(entry =>
                entry.GetInt("TutorialId") == Convert.ToInt32(tutorial)
                && passes((TState)Enum.ToObject(typeof(TState), entry.GetInt("State")))
            );

    public static object[] EmptyList => [];
}
