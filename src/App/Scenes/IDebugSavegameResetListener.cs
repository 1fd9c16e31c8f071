namespace CountingHouse.App.Scenes;

/// <summary>Told just before the running savegame is replaced by another.</summary>
public interface IDebugSavegameResetListener
{
    void OnDebugSavegameLoaded();
}
