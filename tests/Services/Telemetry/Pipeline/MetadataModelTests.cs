/*
 * Covers what the pipeline stores about an installation and how it fills events from it: sequence
 * numbers, country codes, install time and the operating system name. Start builds a MetadataModel
 * from fakes and from a store over the rig's preferences, so calling it twice in one test imitates
 * a second run on the same device. The fakes answer synchronously, which lets a test assert
 * directly after Start. Time comes from the rig's clock and is moved by hand where an age matters.
 * The sequence number test works on the store alone, without a model.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using CountingHouse.Services.Backend.Sampler;
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Geo;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;

namespace CountingHouse.Tests.Services.Telemetry.Pipeline;

public sealed class MetadataModelTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly CompositeDisposer _disposer = new();
    private readonly Geo _geo;
    private readonly Client _client = new();

    /// <summary>
    /// Set here because a field initializer cannot refer to another instance field. The clock is
    /// passed as a function so that a reply carries the time it was asked for, not the time the
    /// fake was made.
    /// </summary>
    public MetadataModelTests() => _geo = new(() => _rig.Clock.UtcNow);

    public void Dispose()
    {
        // Models go before the rig whose clock and preferences they use.
        _disposer.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// A new store on each access, over the same preferences. A value read through it has therefore
    /// been handed to the preferences and is not just remembered by the model under test.
    /// </summary>
    private InstallationDataStore Installation => new(_rig.Loop.Preferences, _rig.Loop.Log);

    private MetadataModel Start(bool consented = true) => Start(Observable.Return(consented));

    private MetadataModel Start(IObservable<bool> canAsk) =>
        new(
            new(
                Installation,
                _client,
                new DeviceMetadata(
                    _rig.Platform,
                    TestBuilds.Provider(
                        new CountingHouse.App.Builds.CurrentVersion.Contents("com.example", "1.0.0", 1),
                        _rig.Platform,
                        _rig.Loop.Preferences
                    )
                ),
                new Attribution(),
                new ProgressMetadataService(),
                new AbTestMetadataService(),
                new TechnicalHealthMetaDataService()
            ),
            _geo,
            new Hub(),
            _rig.Clock,
            canAsk,
            _disposer
        );

    [Fact]
    public void The_counter_is_on_the_disk_past_every_number_that_leaves_and_back_at_the_next_one_after_a_pause()
    {
        var store = Installation;
        // A new Preferences object reads what the platform has saved, where the loop's own object
        // could also show values not saved yet.
        int OnDisk() => new Preferences(_rig.Platform, _rig.Loop.Log).GetInt(StoredSettingsManager.SequenceNumberKey);
        void Number(int count) => count.Times(() => new EventDto("E", null).UpdateFromInstallation(store));

        // Takes the numbers 0, 1 and 2. Nothing is saved until one of them is about to leave.
        Number(3);
        Assert.Equal(0, OnDisk());
        store.StoreBeyond(0);
        Assert.Equal(3 + InstallationDataStore.SequenceNumbersTakenAhead, OnDisk());
        // Numbers within what is taken ahead leave without a save.
        Number(10);
        // Saves whatever is pending, so the check below proves that the stored count itself did
        // not change.
        _rig.Loop.Preferences.Save();
        store.StoreBeyond(12);
        Assert.Equal(3 + InstallationDataStore.SequenceNumbersTakenAhead, OnDisk());
        // 3 + 10 numbers have been handed out, 0 to 12, so the next is 13.
        Assert.Equal(13, store.CurrentSequenceNumber);

        // Replaces the reserved count with the exact one, so a pause leaves no gap in the numbers.
        store.Settle();
        _rig.Loop.Preferences.Save();
        Assert.Equal(13, OnDisk());
        // Number 13 leaves although this store has not handed it out, so the reserve counts from
        // 14 and not from the current 13. In the first call the current count, 3, was already past
        // the number leaving.
        store.StoreBeyond(13);
        Assert.Equal(14 + InstallationDataStore.SequenceNumbersTakenAhead, OnDisk());
    }

    [Theory]
    [InlineData(1, false, "DE")]
    [InlineData(3, true, "AT")]
    public void The_country_is_asked_for_again_only_after_two_days(int daysLater, bool asks, string current)
    {
        _geo.Code = "DE";
        Start();
        Assert.Equal(("DE", "DE", 1), (Installation.CountryCode, Installation.CurrentCountryCode, _geo.Asked));

        _rig.Clock.Advance(TimeSpan.FromDays(daysLater));
        _geo.Code = "AT";
        Start();
        Assert.Equal(asks ? 2 : 1, _geo.Asked);
        // CountryCode keeps the first answer, DE, while CurrentCountryCode follows the newest one.
        Assert.Equal(("DE", current), (Installation.CountryCode, Installation.CurrentCountryCode));
    }

    [Fact]
    public void Nothing_is_asked_before_consent_and_a_stored_code_without_a_time_gets_one()
    {
        // Online and consented: asked at the first moment of both, and once in the run.
        var canAsk = new Subject<bool>();
        _geo.Code = "DE";
        Start(canAsk);
        canAsk.OnNext(false);
        Assert.Equal(0, _geo.Asked);
        canAsk.OnNext(true);
        // Losing and regaining the permission must not cause a second request in the same run.
        canAsk.OnNext(false);
        canAsk.OnNext(true);
        Assert.Equal(("DE", 1), (Installation.CountryCode, _geo.Asked));

        // A stored code without a time: the model stamps it with the present time instead of
        // asking again, and copies it into the empty current code.
        Installation.CountryCode = "FR";
        Installation.CurrentCountryCode = null;
        Installation.LastCountryCodeUpdateTime = null;
        Start();
        Assert.Equal(1, _geo.Asked);
        Assert.Equal(_rig.Clock.UtcNow, Installation.LastCountryCodeUpdateTime);
        Assert.Equal("FR", Installation.CurrentCountryCode);
    }

    [Fact]
    public void Essentials_learnt_later_fill_a_stored_event_but_never_replace_a_filled_field()
    {
        _geo.Code = "DE";
        // Empties both ids the fake derives from it, yet only PlayFabId is reported missing, so an
        // empty ZentrikId does not hold events back.
        _client.Id = "";
        var model = Start();
        var record = new EventDto("Early", null);
        model.Populate(record);
        model.CheckComplete(out var missing);
        Assert.Equal(["PlayFabId"], missing);
        Assert.False(model.Complete.Value);

        _client.Id = "player-7";
        // Changes the source after the event was filled with DE. The event has to keep DE, while
        // its empty PlayFabId takes the new value.
        Installation.CountryCode = "AT";
        model.UpdateEssential(record);
        model.CheckComplete();
        Assert.True(model.Complete.Value);
        Assert.Equal(("player-7", "DE"), (record.PlayFabId, record.CountryCode));
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, "Android")]
    [InlineData(RuntimePlatform.Iphone, "iOS")]
    [InlineData(RuntimePlatform.Editor, "Editor")]
    public void The_operating_system_is_named_as_each_platform_names_itself(RuntimePlatform kind, string name)
    {
        _rig.Platform.Kind = kind;
        var build = TestBuilds.Provider(
            new CountingHouse.App.Builds.CurrentVersion.Contents("com.example", "1.0.0", 1),
            _rig.Platform,
            _rig.Loop.Preferences
        );
        Assert.Equal(name, new DeviceMetadata(_rig.Platform, build).OperatingSystem);
    }

    [Fact]
    public void An_unreadable_install_time_reads_as_absent_and_is_replaced_at_the_next_start()
    {
        // Text that is no date: the getter gives null instead of throwing, and the next start
        // treats it like a first one.
        _rig.Loop.Preferences.SetString(StoredSettingsManager.InstallTimeKey, "yesterday");
        Assert.Null(Installation.InstallTime);
        Start();
        Assert.Equal(_rig.Clock.UtcNow, Installation.InstallTime);
        Assert.Equal("1.0.0", Installation.VersionAtInstall);
    }

    private sealed class Geo(Func<DateTime> now) : IGeoClient
    {
        public string Code { get; set; } = "XX";
        public int Asked { get; private set; }

        public IObservable<GeoResult> GetGeoData()
        {
            // Counted per call. The result is delivered on subscription, so Asked and the stored
            // codes are ready when Start returns.
            Asked++;
            return Observable.Return(new GeoResult(Code, now()));
        }
    }

    private sealed class Hub : IEventHubClient
    {
        /// <summary>
        /// Stays false, and a message sent anyway would never complete, so these tests see only the
        /// metadata side.
        /// </summary>
        public IReadOnlyReactiveProperty<bool> Available { get; } = new ReactiveProperty<bool>(false);

        public IObservable<string> SendMessage(EventDto record) => new AsyncSubject<string>();
    }

    private sealed class Client : IClientMetadata
    {
        /// <summary>
        /// Settable so that a test can begin without a player id and supply it later, as a late
        /// login would.
        /// </summary>
        public string Id { get; set; } = "player-1";
        public string? PlayFabId => Id;
        public string? ZentrikId => Id;
        public string? SavegameId => "";
        public string GooglePlayId => "";
        public string AppleGameCenterId => "";
        public string FacebookId => "";
        public string AppId => "app";
        public string AppBuildNumber => "1.0.0";
        public string BuildHash => "";
        public string? MobileAdvertiserId => "";
    }

    private sealed class Attribution : IAttributionMetadata
    {
        public bool? Organic => null;
        public string? Id => "attribution";
    }
}
