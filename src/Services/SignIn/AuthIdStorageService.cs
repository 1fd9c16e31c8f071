using CountingHouse.App.Settings;

namespace CountingHouse.Services.SignIn;

public interface IPlayFabIdStorage
{
    void Store(string id);
    string Get();
}

/// <summary>The last known id of the player at an outside service; only read for now.</summary>
public sealed class AuthIdStorageService(IStoredSettings settings) : IPlayFabIdStorage
{
    public void Store(string id) => settings.LastKnownPlayFabId = id;

    public string Get() => settings.LastKnownPlayFabId ?? "";
}
