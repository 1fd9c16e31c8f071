/*
 * Declares the settings kept on the device, apart from the savegame, and a separate set for
 * debugging. Consent and spender status are observable, so they are changed through methods while
 * the others have plain setters.
 */
using CountingHouse.App.Localization;

namespace CountingHouse.App.Settings;

public interface IGdprConsentStatusProvider
{
    IReadOnlyReactiveProperty<bool> GdprConsentProvided { get; }
}

/// <summary>What the device remembers outside the savegame. Every change is on the disk when its setter returns.</summary>
public interface IStoredSettings : IGdprConsentStatusProvider
{
    IReadOnlyReactiveProperty<bool> IsSpender { get; }
    string? SavegameId { get; set; }
    bool MusicMuted { get; set; }
    bool SoundMuted { get; set; }
    string AdvertisingId { get; set; }
    string? Organic { get; set; }
    string PushNotificationCache { get; set; }
    bool PushNotificationsEnabled { get; set; }
    string FacebookAccessToken { get; set; }
    DateTime FacebookAccessTokenExpirationTime { get; set; }
    string FacebookUserId { get; set; }
    IEnumerable<string> FacebookPermissions { get; set; }
    bool PlayGamesHasOptedOut { get; set; }

    /// <summary>-1 until one is chosen.</summary>
    Language Language { get; set; }
    string LastKnownPlayFabId { get; set; }
    bool BatterySavingModeEnabled { get; set; }
    bool IsVibrationEnabled { get; set; }

    void SetGdprConsent(bool provided);

    void SetIsSpender(bool isSpender);

    void LogAllStoredSettings();
}

/// <summary>
/// Kept apart from IStoredSettings, so code that takes only the player's settings does not see the
/// debug switches and quick saves.
/// </summary>
public interface IDebugStoredSettings
{
    bool UserInterfaceEnabled { get; set; }
    bool ForceShowIdleCashCloseButton { get; set; }

    /// <summary>
    /// Slots are told apart by number alone; no range is set here.
    /// </summary>
    string GetQuickSave(int slot);

    void SetQuickSave(int slot, string save);
}
