/*
 * Supplies the dialog lines configured for each stage. The flat list of items is grouped by stage
 * once, at construction, and both lookups read that grouping. Callers ask
 * HasMessageForCurrentScene first, as fetching the lines of a stage without any throws.
 */
using CountingHouse.Game.Presentation.Dialogs;

namespace CountingHouse.Game.World.Arrival;

public interface ISwitchBankFeedbackConfig
{
    bool HasMessageForCurrentScene(StageId stage);

    /// <summary>The texts are still keys. Throws for a bank without lines.</summary>
    IReadOnlyList<StandaloneDialogDto> GetMessagesForStage(StageId stage);
}

/// <summary>
/// StageId serves only to group the lines and is not passed on to the dialog DTO.
/// </summary>
public sealed record DialogItem(
    StageId StageId,
    string TextId,
    CharacterId CharacterId,
    CharacterVariant CharacterVariant,
    bool ShowBackground,
    DialogSide DialogSide
);

public sealed record SwitchBankFeedbackConfig(IReadOnlyList<DialogItem> Dialogs) : ISwitchBankFeedbackConfig
{
    /// <summary>
    /// GroupBy keeps the source order within a group, so a stage's lines play as listed in Dialogs,
    /// even with another stage's lines between them.
    /// </summary>
    private readonly Dictionary<StageId, List<DialogItem>> _lines = Dialogs
        .GroupBy(line => line.StageId)
        .ToDictionary(lines => lines.Key, lines => lines.ToList());

    public bool HasMessageForCurrentScene(StageId stage) => _lines.ContainsKey(stage);

    public IReadOnlyList<StandaloneDialogDto> GetMessagesForStage(StageId stage) =>
        _lines[stage]
            .ConvertAll(line => new StandaloneDialogDto(
                line.TextId,
                line.CharacterId,
                line.DialogSide,
                line.CharacterVariant,
                line.ShowBackground
            ));
}
