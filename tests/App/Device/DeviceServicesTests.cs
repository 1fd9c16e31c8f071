/*
 * Checks what the game takes from the device: frame rate, phone system, device id and network
 * state. A harness with a 144 Hz display is started for each test, and the tests change its fake
 * platform and look at what the game's services make of it. Settings that count only at a start
 * need a restart of the harness; the network state is picked up while frames run.
 */
using CountingHouse.App.Device;
using CountingHouse.App.Scenes;
using CountingHouse.App.Settings;
using CountingHouse.Game.Ads.Personalized;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Harness;

namespace CountingHouse.Tests.App.Device;

public sealed class DeviceServicesTests : IDisposable
{
    private readonly GameHarness _game = new();

    public DeviceServicesTests()
    {
        // Set before Play, since the frame rate is chosen while the game starts.
        _game.Platform.DisplayRefreshRate = 144;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Contradicts the harness's Android machine, so a feature that asked the machine directly
    /// would give itself away.
    /// </summary>
    private sealed class Iphone : IApplicationPlatformService
    {
        public bool IsAndroid => false;
        public bool IsIos => true;
    }

    [Fact]
    public void Battery_saving_caps_the_next_start_at_thirty_frames_and_otherwise_the_display_sets_the_pace()
    {
        Assert.Equal(144, _game.Loop.TargetFrameRate);

        // Switching the setting on leaves the running game at 144; the limit is applied by the
        // restart.
        _game.Get<IStoredSettings>().BatterySavingModeEnabled = true;
        Assert.Equal(144, _game.Loop.TargetFrameRate);
        _game.Restart();

        Assert.Equal(ApplicationPlatformService.LimitedFrameRate, _game.Loop.TargetFrameRate);
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, true, false)]
    [InlineData(RuntimePlatform.Iphone, false, true)]
    [InlineData(RuntimePlatform.Editor, false, false)]
    public void The_phone_system_is_the_one_that_the_machine_reports(RuntimePlatform kind, bool android, bool ios)
    {
        _game.Platform.Kind = kind;
        var platform = _game.Get<IApplicationPlatformService>();
        Assert.Equal((android, ios), (platform.IsAndroid, platform.IsIos));
    }

    [Fact]
    public void The_ads_prompt_the_restore_row_and_the_rating_reward_ask_the_service_and_not_the_machine()
    {
        // The machine says Android throughout; only the service says otherwise.
        Assert.Equal(RuntimePlatform.Android, _game.Platform.Kind);
        Assert.Equal((true, false, true), Shown());

        // The hook sees scopes by name, and the binding is swapped in the project scope alone. It
        // has to be set before Restart, which builds the scopes anew.
        _game.AdjustScope = scope =>
        {
            if (scope.Name != nameof(SceneIndex.Project))
                return;
            scope.Unbind<IApplicationPlatformService>();
            scope.BindInstance<IApplicationPlatformService>(new Iphone());
        };
        _game.Restart();
        Assert.Equal((false, true, false), Shown());

        (bool NoPrompt, bool Restore, bool Reward) Shown()
        {
            // No prompt means that neither the model nor the view factory is bound in the
            // innermost scope.
            var noPrompt =
                !_game.Scopes.Innermost.HasBinding(typeof(PersonalizedAdsPanelModel))
                && !_game.Scopes.Innermost.HasBinding(typeof(IViewFactory<PersonalizedAdsPanelView>));
            _game.Get<IPanelManagementService>().OpenPanel<SettingsPanelView>();
            // Half a second lets the panel open before its restore button is looked up; the same
            // wait after closing leaves a clean screen for the next call.
            _game.Run(0.5);
            var restore = _game.Find<SettingsPanelView>().RestoreButton.Node.IsActiveInHierarchy;
            _game.Get<IPanelManagementService>().CloseAllPanels();
            _game.Run(0.5);
            return (noPrompt, restore, _game.Get<IRateUsModel>().CanReceiveReward.Value);
        }
    }

    [Fact]
    public void Without_an_id_of_the_machine_each_call_makes_up_another_and_with_one_every_kind_gives_it()
    {
        var platform = _game.Platform;
        platform.DeviceId = EditorId.Unavailable;
        var editor = new EditorId(platform);
        // Two calls on the same object must differ, so a made-up id is not kept. Format D is the
        // hyphenated form without braces.
        var (first, second) = (editor.GetNativeId(), editor.GetNativeId());
        Assert.NotEqual(first, second);
        Assert.True(Guid.TryParseExact(first, "D", out _));

        platform.DeviceId = "desk-1";
        Assert.Equal(
            ["desk-1", "desk-1", "desk-1"],
            new INativeDeviceId[] { editor, new AndroidNativeId(platform), new IOSNativeId(platform) }.Select(id =>
                id.GetNativeId()
            )
        );
    }

    [Fact]
    public void The_connection_follows_the_machine_within_a_frame()
    {
        var connection = _game.Get<INetworkConnectionProvider>().IsConnected;
        var changes = new List<bool>();
        // Skip drops the value that is handed over on subscribing, so the list holds changes
        // alone.
        using var watch = connection.Skip(1).Subscribe(changes.Add);

        _game.Platform.IsNetworkReachable = false;
        // Three frames offline still give a single false, and the return has to show after one
        // frame.
        _game.Step(3);
        _game.Platform.IsNetworkReachable = true;
        _game.Step();

        Assert.Equal([false, true], changes);
    }
}
