/*
 * Counts scene switches reported to it, starting at zero, and begins again at zero when told that
 * a debug savegame is replacing the running one.
 */
namespace CountingHouse.App.Scenes;

public interface ISceneSwitchTrackingService
{
    int SceneSwitchAmount { get; }

    void IncrementSwitchCount();
}

public sealed class SceneSwitchTrackingService : ISceneSwitchTrackingService, IDebugSavegameResetListener
{
    public int SceneSwitchAmount { get; private set; }

    public void IncrementSwitchCount() => SceneSwitchAmount++;

    public void OnDebugSavegameLoaded() => SceneSwitchAmount = 0;
}
