/*
 * Names the speaker's three positions and gives every character the left one in tutorials.
 */
namespace CountingHouse.Game.Presentation.Dialogs;

/// <summary>Where the speaker stands.</summary>
public enum DialogSide
{
    Left = 1,
    Center = 2,
    Right = 3,
}

public static class CharacterIdExtensions
{
    public static DialogSide ToTutorialDialogSide(this CharacterId characterId) => DialogSide.Left;
}
