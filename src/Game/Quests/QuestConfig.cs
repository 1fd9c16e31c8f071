/*
 * Maps a quest's visualization type to its texts and icon, and turns a quest id into a finished
 * requirement text. Describe asks IQuestData for the type and the amounts, picks the short or long
 * key from the config and has it localized.
 */
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests;

public interface IQuestConfig
{
    string GetShortRequirementLocaKey(QuestVisualizationType type);

    string GetLongRequirementLocaKey(QuestVisualizationType type);

    Sprite GetRequirementIcon(QuestVisualizationType type);
}

/// <summary>Both texts take the required amount as {0} and the required level as {1}.</summary>
public sealed record QuestVisualizationMapping(
    QuestVisualizationType Type,
    string ShortRequirementLocaKey,
    string LongRequirementLocaKey,
    Sprite RequirementIcon
);

public sealed record QuestConfig(IReadOnlyList<QuestVisualizationMapping> Mappings) : IQuestConfig
{
    /// <summary>
    /// Indexed once at construction. Two mappings of the same type throw here, and a type without a
    /// mapping throws KeyNotFoundException on lookup.
    /// </summary>
    private readonly Dictionary<QuestVisualizationType, QuestVisualizationMapping> _byType = Mappings.ToDictionary(
        mapping => mapping.Type
    );

    public string GetShortRequirementLocaKey(QuestVisualizationType type) => _byType[type].ShortRequirementLocaKey;

    public string GetLongRequirementLocaKey(QuestVisualizationType type) => _byType[type].LongRequirementLocaKey;

    public Sprite GetRequirementIcon(QuestVisualizationType type) => _byType[type].RequirementIcon;
}

public static class QuestConfigExtensions
{
    public static string Describe(this IQuestConfig config, IQuestData data, int questId, bool isShort)
    {
        var type = data.GetQuestVisualizationType(questId);
        var requirement = data.GetQuestRequirements(questId);
        // Both amounts go in whatever the type: for 5 components at level 10, {0} is the minified
        // 5 and {1} is 10.
        return LocalizationService.Localize(
            isShort ? config.GetShortRequirementLocaKey(type) : config.GetLongRequirementLocaKey(type),
            Numbers.Minified(requirement.Required),
            requirement.RequiredLevel
        );
    }
}
