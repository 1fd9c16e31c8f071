using CountingHouse.App.Settings;

namespace CountingHouse.Tests.App.Settings;

public sealed class StoredSettingsTests
{
    [Fact]
    public void Each_change_is_on_the_disk_at_once_under_its_key()
    {
        using var rig = new EngineRig();
        var settings = Open(rig);
        Assert.Equal(
            (true, true, -1, null),
            (
                settings.IsVibrationEnabled,
                settings.PushNotificationsEnabled,
                (int)settings.Language,
                settings.SavegameId
            )
        );

        settings.IsVibrationEnabled = false;
        settings.FacebookPermissions = ["a", "b"];
        settings.FacebookAccessTokenExpirationTime = new DateTime(638_000_000_000_000_001);
        settings.SetQuickSave(3, "save");
        settings.SetGdprConsent(true);

        var next = Open(rig);
        Assert.Equal(0, next.GetAllStoredSettings()["Settings.IsVibrationDisabled "]);
        Assert.Equal("save", next.GetValueByKey("QuickSave:3"));
        Assert.Equal(["a", "b"], next.FacebookPermissions);
        Assert.Equal(638_000_000_000_000_001, next.FacebookAccessTokenExpirationTime.Ticks);
        Assert.True(next.GdprConsentProvided.Value);
    }

    [Fact]
    public void The_kept_social_token_lives_whole_in_files_only_their_owner_can_read_and_an_old_plain_one_moves_there()
    {
        using var rig = new EngineRig();
        // As an older installation kept it.
        var plain = new Dictionary<string, string>
        {
            [StoredSettingsKeys.FacebookAccessToken] = "s3cret",
            [StoredSettingsKeys.FacebookAccessTokenExpirationTime] = "638000000000000001",
            [StoredSettingsKeys.FacebookUserId] = "user-7",
            [StoredSettingsKeys.FacebookPermissions] = "public_profile,email",
        };
        foreach (var (key, value) in plain)
            rig.Loop.Preferences.SetString(key, value);
        rig.Loop.Preferences.Save();

        for (var run = 0; run < 2; run++)
        {
            var settings = Open(rig);
            Assert.Equal(
                ("s3cret", 638_000_000_000_000_001, "user-7", "public_profile|email"),
                (
                    settings.FacebookAccessToken,
                    settings.FacebookAccessTokenExpirationTime.Ticks,
                    settings.FacebookUserId,
                    string.Join('|', settings.FacebookPermissions)
                )
            );
        }
        var preferences = new Preferences(rig.Platform, rig.Loop.Log);
        Assert.All(plain.Keys, key => Assert.False(preferences.HasKey(key), key));
        Assert.DoesNotContain("user-7", File.ReadAllText(Path.Combine(rig.Platform.DataFolder, Preferences.FileName)));
        Assert.Empty(Open(rig).GetAllStoredSettings().Keys.Intersect(plain.Keys));

        var holders = Directory
            .GetFiles(rig.Platform.DataFolder)
            .Where(file => plain.Values.Any(File.ReadAllText(file).Contains))
            .ToList();
        Assert.Equal(4, holders.Count);
        if (!OperatingSystem.IsWindows())
            Assert.All(
                holders,
                holder => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(holder))
            );

        // Emptied together, as a logout does.
        var emptied = Open(rig);
        emptied.FacebookAccessToken = "";
        emptied.FacebookAccessTokenExpirationTime = new DateTime(0, DateTimeKind.Utc);
        emptied.FacebookUserId = "";
        emptied.FacebookPermissions = [];
        var again = Open(rig);
        Assert.Equal(
            ("", 0, "", 0),
            (
                again.FacebookAccessToken,
                again.FacebookAccessTokenExpirationTime.Ticks,
                again.FacebookUserId,
                again.FacebookPermissions.Count()
            )
        );
    }

    private static StoredSettingsService Open(EngineRig rig) =>
        new(new Preferences(rig.Platform, rig.Loop.Log), rig.Platform, rig.Loop.Log);
}
