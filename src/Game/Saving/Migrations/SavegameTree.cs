namespace CountingHouse.Game.Saving.Migrations;

/// <summary>
/// The places and records that several steps touch. Like the steps, it is frozen: it describes old files,
/// so it names none of the game's own types and does not follow their changes.
/// </summary>
internal static class SavegameTree
{
    public const int ReputationGameItemId = 10;

    private enum MigrationTutorialId
    {
        StartGame = 1,
    }

    private enum MigrationTutorialState
    {
        None = 0,
        Running = 1,
        Completed = 2,
        Skipped = 3,
    }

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

    public static IJsonObject Reputation(this IJsonObject data) =>
        data.Items().ToObjects().First(item => item.GetInt("Id") == ReputationGameItemId);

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

    public static bool HasCompletedStartTutorial(this IJsonObject data) =>
        data.StartTutorialStates().Contains(MigrationTutorialState.Completed);

    public static bool HasCompletedOrSkippedStartTutorial(this IJsonObject data) =>
        data.StartTutorialStates().Any(state => state >= MigrationTutorialState.Completed);

    public static object[] EmptyList => [];

    private static IEnumerable<MigrationTutorialState> StartTutorialStates(this IJsonObject data) =>
        data.Entries("TutorialCollectionSavegame")
            .ToObjects()
            .Where(tutorial => tutorial.GetInt("TutorialId") == (int)MigrationTutorialId.StartGame)
            .Select(tutorial => (MigrationTutorialState)tutorial.GetInt("State"));
}
