using CountingHouse.Game.Presentation.Dialogs;

namespace CountingHouse.Game.Tutorials.Dialog;

/// <param name="TextId">The line's number among its tutorial's texts, from 1.</param>
public sealed record TutorialDialogDto(
    int TextId,
    CharacterId CharacterId,
    CharacterVariant CharacterVariant = CharacterVariant.Default,
    bool ShowBackground = true
)
{
    public DialogSide DialogSide { get; init; } = CharacterId.ToTutorialDialogSide();
}
