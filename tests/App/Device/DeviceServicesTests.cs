using CountingHouse.App.Device;
using CountingHouse.App.Settings;
using CountingHouse.Harness;

namespace CountingHouse.Tests.App.Device;

public sealed class DeviceServicesTests : IDisposable
{
    private readonly GameHarness _game = new();

    public DeviceServicesTests()
    {
        _game.Platform.DisplayRefreshRate = 144;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Battery_saving_caps_the_next_start_at_thirty_frames_and_otherwise_the_display_sets_the_pace()
    {
        Assert.Equal(144, _game.Loop.TargetFrameRate);

        _game.Get<IStoredSettings>().BatterySavingModeEnabled = true;
        Assert.Equal(144, _game.Loop.TargetFrameRate);
        _game.Restart();

        Assert.Equal(ApplicationPlatformService.LimitedFrameRate, _game.Loop.TargetFrameRate);
    }

    [Fact]
    public void A_desktop_is_neither_phone_system()
    {
        var platform = _game.Get<IApplicationPlatformService>();
        Assert.False(platform.IsAndroid);
        Assert.False(platform.IsIos);
    }

    [Fact]
    public void The_connection_follows_the_machine_within_a_frame()
    {
        var connection = _game.Get<INetworkConnectionProvider>().IsConnected;
        var changes = new List<bool>();
        using var watch = connection.Skip(1).Subscribe(changes.Add);

        _game.Platform.IsNetworkReachable = false;
        _game.Step(3);
        _game.Platform.IsNetworkReachable = true;
        _game.Step();

        Assert.Equal([false, true], changes);
    }
}
