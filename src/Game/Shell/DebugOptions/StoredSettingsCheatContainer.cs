/*
 * Inspects, clears and changes settings that outlast a session. The version blocking type passes
 * through two places: it is read from the running service, whose changes are mirrored in a
 * property, and written to the debug storage.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Settings;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class StoredSettingsCheatContainer : AbstractCheatContainer
{
    private const string Category = "StoredSettings";

    public StoredSettingsCheatContainer(
        IDisposer disposer,
        IStoredSettings settings,
        IDebugVersionBlockingStorage blockingStorage,
        IVersionBlockingService blocking,
        Preferences preferences
    )
        : base(disposer)
    {
        // Taken over before the subscription, so the property is right even if the stream reports
        // only later changes.
        VersionBlockingType = blocking.VersionBlockingType.Value;
        blocking
            .VersionBlockingType.Subscribe(type =>
            {
                // Assigned before the notification, so that whoever reads the value in response
                // gets the new one.
                VersionBlockingType = type;
                OnPropertyChanged(nameof(VersionBlockingType));
            })
            .AddTo(disposer);

        Action("LogAllStoredSettings", Category, 10, settings.LogAllStoredSettings, "Log Stored Settings");
        Action(
            "DeleteAllStoredSettings",
            Category,
            11,
            () =>
            {
                preferences.DeleteAll();
                // Follows the deletion so that the emptied preferences are written out at once.
                preferences.Save();
            },
            "Delete Stored Settings"
        );
        Action(
            "MuteAudio",
            Category,
            20,
            () => (settings.MusicMuted, settings.SoundMuted) = (true, true),
            "Mute Audio (Requires Restart)"
        );
        // Stored for the next start; the running service keeps its verdict.
        Value(
            "VersionBlockingType",
            Category,
            30,
            () => VersionBlockingType,
            blockingStorage.SetVersionBlockingType,
            "Version Blocking Type"
        );
    }

    /// <summary>
    /// Changes only when the service reports a new type. Choosing one in the option writes to
    /// storage and leaves this property alone.
    /// </summary>
    public VersionBlockingType VersionBlockingType { get; private set; }
}
