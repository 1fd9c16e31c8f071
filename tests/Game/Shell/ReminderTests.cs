/*
 * Checks that leaving or pausing the game writes its three reminders to the stored notification
 * cache, and that coming back clears them. The tests compare the cached due times with the clock
 * read just before the quit or pause, plus the delays from the config.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Shell.AppNotifications;
using CountingHouse.Harness;
using CountingHouse.Services.LocalPushNotifications;
using CountingHouse.Tests.Services.LocalPushNotifications;

namespace CountingHouse.Tests.Game.Shell;

public sealed class ReminderTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read and parsed again at each use, so it shows the cache as it is at that moment.
    /// </summary>
    private List<(string Id, string Type, DateTime Due)> Schedule =>
        LocalPushNotificationTests.EntriesOf(
            _game.Loop.Preferences.GetString(StoredSettingsService.StoredSettingsKeys.PushNotificationCache)!
        );

    [Fact]
    public void Quitting_from_a_bank_leaves_the_three_reminders_and_the_next_start_clears_them()
    {
        var config = _game.Get<IAppNotificationsConfig>();
        // Taken before the quit, since the due times count from leaving; the five minutes handed
        // to Quit must not shift them.
        var quitAt = ((IClock)_game.Clock).Now;

        _game.Quit(TimeSpan.FromMinutes(5));

        Assert.Equal(
            [
                .. new[]
                {
                    LocalPushNotificationType.ReminderShort,
                    LocalPushNotificationType.ReminderMid,
                    LocalPushNotificationType.ReminderLong,
                }.Select(type =>
                    (type.ToTypeString(), quitAt.AddSeconds(config.GetNotificationSettings(type)!.SecondsToTrigger))
                ),
            ],
            Schedule.Select(entry => (entry.Type, entry.Due)).OrderBy(entry => entry.Due)
        );

        _game.Play();
        Assert.Empty(Schedule);
    }

    [Fact]
    public void Each_pause_schedules_from_its_own_moment_and_a_resume_cancels()
    {
        _game.Loop.SetPaused(true);
        _game.Loop.SetPaused(false);
        Assert.Empty(Schedule);

        // The hour tells the two pauses apart: a reminder still counted from the first one would
        // be due an hour too early.
        _game.Clock.Advance(TimeSpan.FromHours(1));
        var pausedAt = ((IClock)_game.Clock).Now;
        _game.Loop.SetPaused(true);

        var config = _game.Get<IAppNotificationsConfig>();
        var shortDelay = config.GetNotificationSettings(LocalPushNotificationType.ReminderShort)!.SecondsToTrigger;
        Assert.Equal(3, Schedule.Count);
        Assert.Equal(pausedAt.AddSeconds(shortDelay), Schedule.Single(entry => entry.Type == "ReminderShort").Due);
        _game.Loop.SetPaused(false);
        Assert.Empty(Schedule);
    }
}
