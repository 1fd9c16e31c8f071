using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Game.Saving;

public interface ISavegameDependentService
{
    void SetSavegame(Savegame savegame);
}

/// <summary>Hands each newly loaded session section to the services that outlive a savegame.</summary>
public sealed class SavegameInjectionManager
{
    public SavegameInjectionManager(IReadOnlyList<ISessionSavegameDependentService> services, Savegame savegame)
    {
        foreach (var service in services)
            service.SetSessionSavegame(savegame.Data.SessionSavegame);
    }
}
