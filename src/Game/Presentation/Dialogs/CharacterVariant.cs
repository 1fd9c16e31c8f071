namespace CountingHouse.Game.Presentation.Dialogs;

/// <summary>The mood of a speaker's portrait.</summary>
public enum CharacterVariant
{
    Default = 0,
    Surprised = 1,
    Worried = 2,
    Happy = 3,
    Angry = 4,
    Secretive = 5,
    Smart = 6,
}
