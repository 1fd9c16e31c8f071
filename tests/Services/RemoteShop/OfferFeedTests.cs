/*
 * Checks how offer records get into the shop's feed from remote content and from the fallback
 * shipped with the game. The repository holds the list and compares versions; the backend service
 * fills it from an endpoint's cached records and then follows its added, removed and changed
 * signals. Tests raise those signals by hand on Endpoint and compare the ids and versions listed.
 * A start of the game is played by calling Follow again, which makes a new feed over a new
 * endpoint.
 */
using CountingHouse.Services.Backend.RemoteContent;
using CountingHouse.Services.RemoteShop.Feed;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class OfferFeedTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly CompositeDisposer _disposer = new();
    private readonly ShopLog _log = new();

    /// <summary>
    /// Ends the feeds' subscriptions before the engine they run in goes away.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void The_list_holds_one_record_an_offer_and_only_a_higher_version_replaces_it()
    {
        var feed = new RemoteShopBackendRepository(_disposer);
        var replaced = 0;
        feed.Packages.ObserveReplace().Subscribe(_ => replaced++);
        feed.AddOrReplace(ShopStack.Offer("a", version: 2));
        feed.AddOrReplace(ShopStack.Offer("b"));
        // None of these four calls changes the list: the same version 2 does not replace itself,
        // version 1 is lower, c is not there to be replaced, and nobody is not there to be
        // removed.
        feed.AddOrReplace(ShopStack.Offer("a", version: 2));
        feed.Replace(ShopStack.Offer("a", version: 1));
        feed.Replace(ShopStack.Offer("c", version: 9));
        feed.Remove("nobody");
        Assert.Equal([("a", 2), ("b", 1)], feed.Packages.Select(offer => (offer.Id, offer.Version)));
        Assert.Equal(0, replaced);

        // Version 3 is above 2, so it replaces the record in place, with a single replace
        // notification.
        feed.AddOrReplace(ShopStack.Offer("a", version: 3));
        feed.Remove("b");
        Assert.Equal([("a", 3)], feed.Packages.Select(offer => (offer.Id, offer.Version)));
        Assert.Equal(1, replaced);
    }

    [Fact]
    public void A_record_that_did_not_read_is_listed_only_from_the_next_start_on_when_its_corrected_version_comes()
    {
        // Items is text where a list is expected, so record a fails to parse and is logged, while
        // b beside it is still listed.
        var endpoint = new Endpoint([Record("a", 1, """{ "Items": "not a list" }"""), Record("b", 1)]);
        var feed = Follow(endpoint);
        Assert.Equal(["b"], feed.Packages.Select(offer => offer.Id));
        Assert.Contains(
            _log.TakeErrors(),
            error =>
                error.StartsWith("Failed to parse ShopPackageBackendDto: ") && error.Contains("DTO: Id a | Version 1")
        );

        // Each change carries the old record and then the new one. Version 2 of a reads well, but
        // a was never listed and there is nothing to replace; b was listed and moves to 2.
        endpoint.Changed.OnNext(new(Record("a", 1, "{}"), Record("a", 2)));
        endpoint.Changed.OnNext(new(Record("b", 1), Record("b", 2)));
        Assert.Equal([("b", 2)], feed.Packages.Select(offer => (offer.Id, offer.Version)));

        // Additions and removals apply at once, without a step, and leave c as the one record.
        endpoint.Removed.OnNext(Record("b", 2));
        endpoint.Added.OnNext(Record("c", 4));
        Assert.Equal(["c"], feed.Packages.Select(offer => offer.Id));

        // The next start reads the cache, which holds the corrected record.
        var restarted = Follow(new Endpoint([Record("a", 2), Record("c", 4)]));
        Assert.Equal([("a", 2), ("c", 4)], restarted.Packages.Select(offer => (offer.Id, offer.Version)));
    }

    [Fact]
    public void The_carrying_record_names_and_numbers_the_offer()
    {
        // Id and Version inside the content lose to those of the record around it: "outer" and 7
        // stand, "inner" and 99 do not.
        var feed = Follow(new Endpoint([Record("outer", 7, """{ "Id": "inner", "Version": 99 }""")]));
        Assert.Equal(("outer", 7), (feed.Packages[0].Id, feed.Packages[0].Version));
    }

    [Fact]
    public void Without_a_remote_content_client_the_feed_follows_nothing_and_the_fallback_fills_it()
    {
        var feed = new RemoteShopBackendRepository(_disposer);
        // Constructing the service is what connects it, so the instance itself is not kept. No
        // remote content client is passed here.
        _ = new RemoteShopBackendService(
            new ShopPackageBackendDtoFactory(_log),
            feed,
            new ReactiveDispatcher(),
            _disposer
        );
        // Added before the fallback is read, to stand for a record the feed already has.
        feed.AddOrReplace(ShopStack.Offer("cached", version: 2));
        // One entry repeats the listed id and version, the other is new to the feed.
        var fallback = JArray.FromObject(
            new[]
            {
                new
                {
                    Id = "cached",
                    Version = 2,
                    Content = new { },
                },
                new
                {
                    Id = "shipped",
                    Version = 1,
                    Content = new { },
                },
            }
        );
        new RemoteShopFallbackStorage(
            new Build(),
            new CountingHouse.Services.RemoteShop.Utilities.RemoteShopLogger(_log),
            new Fallback(fallback.ToString()),
            new ShopPackageBackendDtoFactory(_log),
            feed
        ).Initialize();
        // The fallback adds to the feed and does not replace it: cached stays single and in first
        // place, shipped is appended.
        Assert.Equal([("cached", 2), ("shipped", 1)], feed.Packages.Select(offer => (offer.Id, offer.Version)));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// Blanks around an entry and its case are ignored, so " Android " matches "android". An empty,
    /// blank or null entry matches no platform and does not mean all of them.
    /// </summary>
    [Theory]
    [InlineData("android", "android", true)]
    [InlineData(" Android ", "android", true)]
    [InlineData("ANDROID", "android", true)]
    [InlineData("", "android", false)]
    [InlineData("  ", "android", false)]
    [InlineData(null, "android", false)]
    [InlineData("ios", "android", false)]
    public void Fallback_platforms_match_in_any_case_and_never_when_blank(string? entry, string asked, bool matches) =>
        Assert.Equal(matches, RemoteShopFallbackConfig.IsPlatformMatch(entry, asked));

    /// <summary>
    /// The cached records are listed by the time this returns, as callers check them without
    /// running a frame. Feeds made here share the test's disposer and stay connected until the test
    /// ends.
    /// </summary>
    private RemoteShopBackendRepository Follow(Endpoint endpoint)
    {
        var feed = new RemoteShopBackendRepository(_disposer);
        _ = new RemoteShopBackendService(
            new ShopPackageBackendDtoFactory(_log),
            feed,
            new ReactiveDispatcher(),
            _disposer,
            new Dravik(endpoint)
        );
        return feed;
    }

    /// <summary>
    /// The content is given as JSON text and has to parse as JSON; a record that should fail must
    /// be well formed and of the wrong shape.
    /// </summary>
    private static RemoteShopFallbackStorage.ConfigurationDto Record(string id, int version, string content = "{}") =>
        new(id, version, JToken.Parse(content));

    /// <summary>
    /// The cached records are fixed at construction, and raising a signal does not alter them.
    /// Refreshing succeeds at once and brings nothing.
    /// </summary>
    private sealed class Endpoint(IConfigurationDto[] cached) : IEndpoint
    {
        public Signal<IConfigurationDto> Added { get; } = new();
        public Signal<IConfigurationDto> Removed { get; } = new();
        public Signal<ConfigurationChange> Changed { get; } = new();
        public IEnumerable<IConfigurationDto> Configurations => cached;
        public IObservable<IConfigurationDto> OnConfigurationAdded => Added;
        public IObservable<IConfigurationDto> OnConfigurationRemoved => Removed;
        public IObservable<ConfigurationChange> OnConfigurationChanged => Changed;

        public IPromise Refresh() => Promise.Resolve();

        public IPromise RefreshClean() => Promise.Resolve();

        public IPromise RefreshPeriodically(TimeSpan interval) => Promise.Resolve();
    }

    private sealed class Dravik(IEndpoint endpoint) : IDravikService
    {
        /// <summary>
        /// Returns the same endpoint whatever name is asked for, so these tests do not check the
        /// name the service uses.
        /// </summary>
        public IEndpoint GetEndpoint(string endpointName) => endpoint;

        public IEndpoint GetEndpoint(string endpointName, IEndpointProvider provider) => endpoint;
    }

    private sealed class Build : CountingHouse.Services.RemoteShop.Utilities.IRemoteShopBuildInfo
    {
        public bool IsDebugBuild => true;
        public bool IsTestingBackend => false;
        public string PlatformString => "android";
    }

    private sealed class Fallback(string text) : IRemoteShopFallbackData
    {
        /// <summary>
        /// Ignores platform and backend, so the tests of the fallback do not depend on how its text
        /// is chosen.
        /// </summary>
        public string? Get(string platform, bool isTesting) => text;
    }
}
