namespace CountingHouse.Game.Presentation.Dialogs;

/// <summary>Who speaks a line; <see cref="Default"/> is nobody.</summary>
public enum CharacterId
{
    Default = 0,
    Brassby = 1,
}
