/*
 * Drives the debug options of a full game by name and checks their effect on clocks, clipboard,
 * files, settings, language and interface. Run and Set pass through PocoAdapterService, which
 * finds the option in the containers of the current bank; Cash reads and sets the amount directly,
 * to mark one state of the game from another. Several options load a new bank or need a restart,
 * so a test waits for the bank and fetches services and containers again before it looks at the
 * result.
 */
using CountingHouse.App.Automation;
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Diagnostics;
using CountingHouse.App.Panels.Screens;
using CountingHouse.App.Saving;
using CountingHouse.App.Scenes;
using CountingHouse.App.Settings;
using CountingHouse.App.Time;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.Presentation.UserInput.SafeArea;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Shell.DebugOptions;
using CountingHouse.Game.Shell.DebugOptions.Panel;
using CountingHouse.Harness;
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

/// <summary>The options that act on the application around the game, reached by name as the panel and scripts do.</summary>
public sealed class AppCheatTests : IDisposable
{
    private readonly GameHarness _game = new();

    public AppCheatTests()
    {
        // Has to be set before Play, so that the game starts up as a development build.
        _game.Platform.IsDevelopmentBuild = true;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Fetched at each use, like the time service below, because a new bank brings new containers
    /// and one kept from before would show old values.
    /// </summary>
    private ICheatContainerRegistrar Registrar => _game.Get<ICheatContainerRegistrar>();

    private ITimeService Time => _game.Get<ITimeService>();

    private double Cash
    {
        get => _game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash].Amount.Value;
        // The amount can be set only through the debug interface, hence the cast.
        set => ((IDebugCurrencyModel)_game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash]).SetAmount(value);
    }

    /// <summary>
    /// Without a container the option's name has to be unique among all of them.
    /// </summary>
    private void Run(string option, string? container = null) =>
        _game.Get<PocoAdapterService>().RunCheatMethod(new CheatMethod(option, container));

    /// <summary>
    /// The value may be a text for an enum option, either a name such as \"Premium\" or a number
    /// such as \"0\".
    /// </summary>
    private void Set(string option, object value, string? container = null) =>
        _game.Get<PocoAdapterService>().SetCheatProperty(new CheatProperty(option, value, container));

    /// <summary>
    /// The fields are only an entry form: no clock changes until one of the options that set the
    /// time is run. Seconds have no field, so callers pass times with none.
    /// </summary>
    private void SetFields(DateTime time)
    {
        Set("DebugNowYear", time.Year);
        Set("DebugNowMonth", time.Month);
        Set("DebugNowDay", time.Day);
        Set("DebugNowHour", time.Hour);
        Set("DebugNowMinute", time.Minute);
    }

    /// <summary>
    /// Clocks run on between setting and reading, so a second either way is allowed.
    /// </summary>
    private static void AssertClose(DateTime expected, DateTime actual) =>
        Assert.InRange((actual - expected).TotalSeconds, -1, 1);

    /// <summary>
    /// Both lists are compared with their order, so an added container or performance option has to
    /// be entered here at the place where it is bound.
    /// </summary>
    [Fact]
    public void A_bank_binds_its_twenty_five_containers_in_order_and_no_other()
    {
        Assert.Equal(
            [
                nameof(GameLogsCheatContainer),
                nameof(QuickSaveCheatContainer),
                nameof(LocalizationCheatContainer),
                nameof(CurrencyCheatContainer),
                nameof(GameWorldCheatContainer),
                nameof(GameItemCheatContainer),
                nameof(RewardedVideoCheatContainer),
                nameof(IdleCashCheatContainer),
                nameof(CurrencyParticleCheatContainer),
                nameof(TimeCheatContainer),
                nameof(AppLovinCheatContainer),
                nameof(CrashlyticsCheatContainer),
                nameof(StoredSettingsCheatContainer),
                nameof(PushNotificationCheatContainer),
                nameof(HudCheatContainer),
                nameof(ActorsCheatContainer),
                nameof(PerformanceCheatContainer),
                nameof(UpgradeableComponentCheatContainer),
                nameof(ReputationCheatContainer),
                nameof(SafeAreaCheatContainer),
                nameof(RemoteShopCheatContainer),
                nameof(ReputationMigrationTesterCheatContainer),
                nameof(ManagerCheatContainer),
                nameof(KestraneCheatContainer),
                nameof(VersionBlockingCheatContainer),
            ],
            _game.Get<IDebugOptionsPanel>().Containers.Select(container => container.GetType().Name)
        );
        // The performance reports' debug hooks are the service's own; no option reaches them.
        Assert.Equal(
            ["ShowFpsProfiler", "NavMeshIterationsPerFrame", "DumpLoadingTimes"],
            Registrar.GetCheatContainer(typeof(PerformanceCheatContainer)).Options.Select(option => option.Name)
        );
    }

    [Fact]
    public void A_name_that_two_containers_share_is_reached_through_its_container()
    {
        var particles = (CurrencyParticleCheatContainer)
            Registrar.GetCheatContainer(typeof(CurrencyParticleCheatContainer));
        var upgrades = (UpgradeableComponentCheatContainer)
            Registrar.GetCheatContainer(typeof(UpgradeableComponentCheatContainer));
        // Kept to show below that a value set in the other container leaves this one alone.
        var upgradeCurrency = upgrades.CurrencyType;

        // Two containers have this name, so without a container the call fails instead of picking
        // one of them.
        Assert.Throws<InvalidOperationException>(() => Set("CurrencyType", "Premium"));
        Set("CurrencyType", "Premium", nameof(CurrencyParticleCheatContainer));
        Assert.Equal((CurrencyType.Premium, upgradeCurrency), (particles.CurrencyType, upgrades.CurrencyType));
        Set("CurrencyType", "0", nameof(CurrencyParticleCheatContainer));
        Assert.Equal(CurrencyType.Cash, particles.CurrencyType);

        Run("TriggerPopUp", nameof(SafeAreaCheatContainer));
        _game.Run(0.5);
        Assert.True(_game.Get<IPanelManagementService>().IsPanelOpen(typeof(SafeAreaPanelView)));
    }

    [Fact]
    public void A_fake_time_replaces_the_last_one_keeps_running_and_resets_to_the_device_clock()
    {
        var target = new DateTime(2031, 2, 3, 4, 5, 0);
        SetFields(target);
        Run("SetUtcDebugNow");
        // The second run tells replacing from adding: a shift added to the one already in force
        // would put the clock years past the target.
        Run("SetUtcDebugNow");
        AssertClose(target, Time.UtcNow);

        _game.Clock.Advance(TimeSpan.FromMinutes(3));
        AssertClose(target.AddMinutes(3), Time.UtcNow);

        // The fields still hold the target, so the client's clock starts there again and not three
        // minutes later, where the UTC clock has got to.
        Run("SetClientDebugNow");
        AssertClose(target, Time.ClientNow);
        Run("ResetAll");
        AssertClose(_game.Clock.UtcNow, Time.UtcNow);
        AssertClose(((IClock)_game.Clock).Now, Time.ClientNow);
    }

    [Fact]
    public void A_date_that_names_no_day_leaves_both_clocks_as_they_were()
    {
        SetFields(new DateTime(2030, 4, 30, 12, 0, 0));
        Run("SetAllDebugNow");
        var (utc, client) = (Time.UtcNow, Time.ClientNow);

        // April has 30 days, so the fields now name no date. The option must neither throw nor
        // move to a nearby day, and the times taken before stay in force.
        Set("DebugNowDay", 31);
        Run("SetAllDebugNow");

        AssertClose(utc, Time.UtcNow);
        AssertClose(client, Time.ClientNow);
    }

    [Fact]
    public void A_new_bank_shows_the_fake_client_time_in_its_fields()
    {
        SetFields(new DateTime(2040, 6, 7, 8, 9, 0));
        Run("SetClientDebugNow");

        Set("Stage", "Stage_1");
        // Loading the stage makes a new bank and with it a new time container, whose fields can
        // only have been filled from the faked client time.
        Run("LoadStage");
        _game.WaitForBank();

        var time = (TimeCheatContainer)Registrar.GetCheatContainer(typeof(TimeCheatContainer));
        // The minute is left out, as the clock runs on while the bank loads.
        Assert.Equal((2040, 6, 7, 8), (time.DebugNowYear, time.DebugNowMonth, time.DebugNowDay, time.DebugNowHour));
    }

    [Fact]
    public void The_clipboard_carries_a_savegame_and_refuses_what_is_none()
    {
        Cash = 4321;
        Run("SaveToClipboard");
        Assert.NotEmpty(_game.Platform.Clipboard.Text);
        Cash = 5;

        foreach (var junk in new[] { "", "  ", "not a savegame", "AAAAAAAAAAAAAAAA" })
        {
            // The savegame is put back after each piece of junk, so the clipboard still carries it
            // for the load that must succeed.
            var clipboard = _game.Platform.Clipboard.Text;
            _game.Platform.Clipboard.Text = junk;
            Run("LoadFromClipboard");
            _game.Platform.Clipboard.Text = clipboard;
        }
        // A frame passes first, so that a load wrongly begun has a chance to show. The 5 was set
        // after the copy was made, so the later 4321 can come only from the clipboard.
        _game.Step();
        Assert.Equal(5, Cash);

        Run("LoadFromClipboard");
        _game.WaitForBank();
        Assert.Equal(4321, Cash);
    }

    [Fact]
    public void A_quick_load_brings_back_the_quick_save_into_both_files()
    {
        Set("QuickSaveSlot", 2);
        Cash = 777;
        Run("QuickSave");
        Assert.Contains("QuickSave:2", File.ReadAllText(Path.Combine(_game.Platform.DataFolder, Preferences.FileName)));
        Cash = 1;
        // Puts the 1 into the savegame files as well, so the 777 can come only from the slot in
        // the preferences.
        Run("SaveNow");

        Run("QuickLoad");
        _game.WaitForBank();

        Assert.Equal(777, Cash);
        var id = _game.Get<Savegame>().Id;
        // The pattern matches the main file and the backup. Both must carry the id of the loaded
        // game, or a later start could bring back the one it replaced.
        Assert.All(
            Directory.GetFiles(_game.Platform.DataFolder, "savegame*.json"),
            file => Assert.Contains(id, File.ReadAllText(file))
        );
    }

    [Fact]
    public void The_logs_keep_the_fifteen_newest_errors_and_every_receipt_request()
    {
        var console = _game.Get<EngineLog>();
        for (var i = 1; i <= 16; i++)
            console.Error($"failure {i}");
        console.Info("[ReceiptRequest] one");
        console.Warning("[ReceiptRequest] two");
        // Takes the errors out of the harness, which were caused on purpose; the debug container
        // keeps its own record of them.
        _game.TakeErrors();

        Run("DumpErrorLogsToClipBoard");
        var errors = _game.Platform.Clipboard.Text;
        Run("DumpReceiptLogsToClipBoard");

        // The line break matters, since \"failure 1\" alone is also the start of \"failure 10\" to
        // \"failure 16\". Line ends are made alike first so that this works on every platform.
        Assert.DoesNotContain("failure 1\n", errors.ReplaceLineEndings("\n"));
        Assert.Contains("failure 2", errors);
        Assert.Contains("failure 16", errors);
        // Splitting gives one piece more than there are matches, so 16 pieces mean 15 errors: 2 to
        // 16.
        Assert.Equal(15, errors.Split("failure").Length - 1);
        // Receipt requests are kept whatever their level, here information and a warning, in the
        // order in which they were logged.
        Assert.Equal($"[ReceiptRequest] one{Environment.NewLine}[ReceiptRequest] two", _game.Platform.Clipboard.Text);
    }

    [Fact]
    public void A_hidden_interface_is_stored_and_hidden_again_a_frame_after_the_next_start()
    {
        Set("ShowUi", false);
        // Setting the option only stores the wish; the view is switched in the next frame, so it
        // is still active here.
        Assert.True(_game.Get<HudView>().Node.IsActive);
        _game.Step();
        Assert.False(_game.Get<HudView>().Node.IsActive);

        _game.Restart();

        Assert.False(_game.Get<IDebugStoredSettings>().UserInterfaceEnabled);
        Assert.False(_game.Get<HudView>().Node.IsActive);
        Assert.False(_game.Get<DebugOptionsTriggerView>().Node.IsActive);
        Set("ShowUi", true);
        _game.Step();
        Assert.True(_game.Get<HudView>().Node.IsActive);
    }

    [Fact]
    public void The_counter_switched_off_stays_off_across_banks_and_the_hidden_interface_hides_it_without_switching_it()
    {
        var counter = _game.Get<FpsProfilerView>();
        // Asks for the label's state in the whole hierarchy, so a parent that is switched off
        // counts as well. If there is no label, it is not drawn.
        bool Drawn() => counter.Node.FindInChildren<Label>()?.Node.IsActiveInHierarchy == true;
        Assert.True(Drawn());

        Set("ShowFpsProfiler", false);
        _game.Step();
        Assert.False(Drawn());
        // The view was fetched before this reload and is asked again after it, so the test relies
        // on the counter outliving the bank.
        _game.Get<ISceneManagementService>().ReloadLevel();
        _game.WaitForBank();
        _game.Run(0.5);
        Assert.False(FpsProfilerView.IsEnabled);
        Assert.False(Drawn());

        Set("ShowFpsProfiler", true);
        // Hiding the interface takes the counter off the screen but leaves its own switch on,
        // which is why it comes back with the interface.
        Set("ShowUi", false);
        _game.Step(2);
        Assert.False(Drawn());
        Assert.True(FpsProfilerView.IsEnabled);
        Set("ShowUi", true);
        _game.Step(2);
        Assert.True(Drawn());
    }

    [Fact]
    public void A_pretended_inset_keeps_the_other_one_and_a_reset_returns_to_the_screens()
    {
        var device = SafeAreaHelper.TopSafeAreaHeight;
        // The bottom is set first and must survive the setting of the top.
        Set("CurrentBottomSafeArea", 30);
        Set("CurrentTopSafeArea", 50);
        Assert.Equal((50f, 30f), (SafeAreaHelper.TopSafeAreaHeight, SafeAreaHelper.BottomSafeAreaHeight));

        Run("ResetSafeArea");
        Assert.Equal(device, SafeAreaHelper.TopSafeAreaHeight);

        // After the reset, pretending a top alone brings back the 30 chosen earlier for the
        // bottom: the reset returns to the screen's insets but keeps the numbers that were set.
        Set("CurrentTopSafeArea", 10);
        Assert.Equal(30f, SafeAreaHelper.BottomSafeAreaHeight);
    }

    [Fact]
    public void Deleting_the_stored_settings_forgets_consent_but_keeps_the_savegame_files()
    {
        // Saving first makes sure that there are files which the deletion could take along. The
        // consent key is likewise checked beforehand, so its absence later is the option's doing.
        Run("SaveNow");
        var files = Directory.GetFiles(_game.Platform.DataFolder, "savegame*.json");
        Assert.NotEmpty(files);
        Assert.True(_game.Get<Preferences>().HasKey(StoredSettingsService.StoredSettingsKeys.GdprConsentProvided));

        Run("DeleteAllStoredSettings");

        Assert.False(_game.Get<Preferences>().HasKey(StoredSettingsService.StoredSettingsKeys.GdprConsentProvided));
        Assert.All(files, file => Assert.True(File.Exists(file)));
    }

    [Fact]
    public void A_chosen_blocking_type_waits_for_the_next_start()
    {
        Set("VersionBlockingType", "Soft", nameof(StoredSettingsCheatContainer));

        // The choice is only stored for now. The running service keeps the type it started with,
        // and the restart makes it read the new one.
        Assert.Equal(VersionBlockingType.None, _game.Get<IVersionBlockingService>().VersionBlockingType.Value);
        _game.Restart();
        Assert.Equal(VersionBlockingType.Soft, _game.Get<IVersionBlockingService>().VersionBlockingType.Value);
    }

    [Fact]
    public void A_stored_language_is_kept_and_the_game_comes_back_in_it()
    {
        Set("Language", "German");
        Run("StoreLanguage");
        // Storing the language loads the bank again. The container is looked up after that, so it
        // shows what a new one starts with.
        _game.WaitForBank();

        Assert.Equal(Language.German, _game.Get<IStoredSettings>().Language);
        Assert.Equal(Language.German, LocalizationService.Language);
        var localization = (LocalizationCheatContainer)Registrar.GetCheatContainer(typeof(LocalizationCheatContainer));
        Assert.Equal(Language.German, localization.Language);
    }

    [Fact]
    public void Highlighting_colours_every_term_until_it_is_switched_off()
    {
        // Taken before the switch, so the same term can be compared inside the colour tags and
        // again without them.
        var plain = LocalizationService.GetTerm(LocaKeys.Cancel);

        Run("ShowLocalizedHighlight");
        Assert.Equal(
            $"<color={InlineTextColor.Highlight}>{plain}</color>",
            LocalizationService.GetTerm(LocaKeys.Cancel)
        );
        Run("HideLocalizedHighlight");
        Assert.Equal(plain, LocalizationService.GetTerm(LocaKeys.Cancel));
    }

    /// <summary>
    /// The two longer texts add \"ar\" and the player's part to the version and build, so an entry
    /// made from either of them would not equal the expected \"1.4.2 (311)\".
    /// </summary>
    private sealed class Client : IClientVersionService
    {
        public string Version => "1.4.2";
        public string Build => "311";
        public string ClientInfo => "1.4.2ar (311)";
        public string CompleteInfoFormatted => "1.4.2ar (311) player S";
    }

    [Fact]
    public void The_system_information_names_the_build_by_its_version_and_number_alone()
    {
        var information = new CustomSystemInformationService(_game.Platform, new Client());

        // Single also makes sure that no second entry goes by this name.
        var entry = Assert.Single(information.Entries, entry => entry.Name == "Version");
        Assert.Equal(("Build Info", "1.4.2 (311)"), (entry.Category, entry.Text));
    }
}
