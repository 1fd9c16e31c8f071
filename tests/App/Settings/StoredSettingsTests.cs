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
    public void An_old_plain_token_moves_to_a_file_that_only_its_owner_can_read()
    {
        using var rig = new EngineRig();
        rig.Loop.Preferences.SetString("Facebook.AccessToken", "s3cret");
        rig.Loop.Preferences.Save();

        Assert.Equal("s3cret", Open(rig).FacebookAccessToken);
        Assert.Equal("s3cret", Open(rig).FacebookAccessToken);

        var holder = Assert.Single(
            Directory.GetFiles(rig.Platform.DataFolder),
            file => File.ReadAllText(file).Contains("s3cret")
        );
        Assert.NotEqual(Preferences.FileName, Path.GetFileName(holder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(holder));
    }

    private static StoredSettingsService Open(EngineRig rig) =>
        new(new Preferences(rig.Platform, rig.Loop.Log), rig.Platform, rig.Loop.Log);
}
