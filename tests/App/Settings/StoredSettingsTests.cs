/*
 * Checks what the settings service leaves on disk by changing values through one instance and
 * reading them through another that Open builds on the same rig. Ordinary settings belong in the
 * preferences file, while the social token has a .secret file of its own. The later tests start
 * from two older layouts, a token in the preferences and four .secret files, and follow the values
 * to where they belong now.
 */
using CountingHouse.App.Settings;
using Keys = CountingHouse.App.Settings.StoredSettingsService.StoredSettingsKeys;

namespace CountingHouse.Tests.App.Settings;

public sealed class StoredSettingsTests
{
    [Fact]
    public void Each_change_is_on_the_disk_at_once_under_its_key()
    {
        using var rig = new EngineRig();
        var settings = Open(rig);
        // With nothing stored, both switches are on, the language is -1 and there is no savegame
        // id.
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
        // The last tick matters: a double can't hold 638,000,000,000,000,001 exactly, so storing
        // the time as a floating-point number or in whole seconds would fail the comparison below.
        settings.FacebookAccessTokenExpirationTime = new DateTime(638_000_000_000_000_001, DateTimeKind.Utc);
        settings.SetQuickSave(3, "save");
        settings.SetGdprConsent(true);

        // No save is called before this second instance opens, so the values below can only be
        // there if the setters wrote them at once.
        var next = Open(rig);
        // The key must match to the letter, trailing space included. It holds the enabled flag, so
        // vibration switched off is stored as 0.
        Assert.Equal(0, next.GetAllStoredSettings()["Settings.IsVibrationDisabled "]);
        Assert.Equal("save", next.GetValueByKey("QuickSave:3"));
        Assert.Equal(["a", "b"], next.FacebookPermissions);
        // Ticks alone are kept: a time reads back without a kind, an absent one as the minimum.
        Assert.Equal(
            (638_000_000_000_000_001, DateTimeKind.Unspecified),
            (next.FacebookAccessTokenExpirationTime.Ticks, next.FacebookAccessTokenExpirationTime.Kind)
        );
        Assert.True(next.GdprConsentProvided.Value);
        using var empty = new EngineRig();
        Assert.Equal(
            (DateTime.MinValue, DateTimeKind.Unspecified),
            (Open(empty).FacebookAccessTokenExpirationTime, Open(empty).FacebookAccessTokenExpirationTime.Kind)
        );
    }

    [Fact]
    public void Only_the_social_token_lives_in_a_file_that_its_owner_alone_can_read_and_an_old_plain_one_moves_there()
    {
        using var rig = new EngineRig();
        // As an older installation kept it.
        rig.Loop.Preferences.SetString(Keys.FacebookAccessToken, "s3cret");
        rig.Loop.Preferences.Save();

        // The first run finds the token in the preferences and moves it; the second has to find it
        // in its new place.
        for (var run = 0; run < 2; run++)
            Assert.Equal("s3cret", Open(rig).FacebookAccessToken);

        var settings = Open(rig);
        settings.FacebookAccessTokenExpirationTime = new DateTime(638_000_000_000_000_001);
        settings.FacebookUserId = "user-7";
        settings.FacebookPermissions = ["public_profile", "email"];
        var preferences = File.ReadAllText(Path.Combine(rig.Platform.DataFolder, Preferences.FileName));
        Assert.DoesNotContain("s3cret", preferences);
        // Compares the whole dictionary, so a token still listed among the stored settings would
        // fail here too. The expiry is kept as a string of ticks and the permissions as one string
        // joined by commas.
        Assert.Equal(
            new Dictionary<string, object?>
            {
                [Keys.FacebookAccessTokenExpirationTime] = "638000000000000001",
                [Keys.FacebookUserId] = "user-7",
                [Keys.FacebookPermissions] = "public_profile,email",
            },
            Open(rig).GetAllStoredSettings()
        );
        var holder = Assert.Single(Directory.GetFiles(rig.Platform.DataFolder, "*.secret"));
        Assert.Equal("s3cret", File.ReadAllText(holder));
        // Unix file modes don't exist on Windows. Elsewhere only the owner may read and write the
        // file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(holder));
    }

    /// <summary>The build before this one kept the token's expiry, user and permissions in files of their own.</summary>
    [Fact]
    public void What_a_build_before_kept_beside_the_token_comes_back_into_the_preferences_and_is_lost_to_no_failure()
    {
        using var rig = new EngineRig();
        var disk = new FaultyFileSystem();
        rig.Platform.Files = disk;
        var kept = new Dictionary<string, string>
        {
            [Keys.FacebookAccessToken] = "s3cret",
            [Keys.FacebookAccessTokenExpirationTime] = "638000000000000001",
            [Keys.FacebookUserId] = "user-7",
            [Keys.FacebookPermissions] = "public_profile,email",
        };
        foreach (var (key, value) in kept)
            File.WriteAllText(Path.Combine(rig.Platform.DataFolder, $"{key}.secret"), value);

        // A disk that takes no preferences keeps the old files, and they are read from where they are.
        disk.Fails = (step, path) => step == FileStep.Create && path.Contains(Preferences.FileName);
        // Opened twice, because a first attempt that deleted the old files despite the failed
        // write would only show as a loss on the second.
        for (var run = 0; run < 2; run++)
            Assert.Equal("user-7", Open(rig).FacebookUserId);
        Assert.Equal(4, Directory.GetFiles(rig.Platform.DataFolder, "*.secret").Length);
        rig.TakeErrors();

        disk.Fails = (_, _) => false;
        // The first opening moves the values now that the disk accepts them; the second shows that
        // they were really stored and not just held in memory.
        Open(rig);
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
        // Expiry, user and permissions make three; the token is not among them, and its file is
        // the only .secret left.
        Assert.Equal(3, settings.GetAllStoredSettings().Count);
        Assert.Equal(
            [$"{Keys.FacebookAccessToken}.secret"],
            Directory.GetFiles(rig.Platform.DataFolder, "*.secret").Select(Path.GetFileName)
        );

        // A newer value in the preferences wins over a file that a build before left.
        File.WriteAllText(Path.Combine(rig.Platform.DataFolder, $"{Keys.FacebookUserId}.secret"), "user-6");
        Assert.Equal("user-7", Open(rig).FacebookUserId);

        // Emptied together, as a logout does.
        settings.FacebookAccessToken = "";
        settings.FacebookAccessTokenExpirationTime = new DateTime(0, DateTimeKind.Utc);
        settings.FacebookUserId = "";
        settings.FacebookPermissions = [];
        // Reopened to show that the emptied values stay empty and that no older value, from a file
        // or the preferences, comes back in their place.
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

    /// <summary>
    /// Builds new Preferences each time, so a value seen through the result has come through
    /// storage and not from an earlier instance's memory.
    /// </summary>
    private static StoredSettingsService Open(EngineRig rig) =>
        new(new Preferences(rig.Platform, rig.Loop.Log), rig.Platform, rig.Loop.Log);
}
