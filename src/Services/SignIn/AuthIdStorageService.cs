namespace CountingHouse.Services.SignIn;

public interface IPlayFabIdStorage
{
    void Store(string id);
    string Get();
}

/// <summary>The last known id of the player at an outside service; only read for now.</summary>
public sealed class AuthIdStorageService(Preferences preferences) : IPlayFabIdStorage
{
    public const string Key = "PlayFab.Id";

    public void Store(string id)
    {
        preferences.SetString(Key, id);
        preferences.Save();
    }

    public string Get() => preferences.GetString(Key) ?? "";
}
