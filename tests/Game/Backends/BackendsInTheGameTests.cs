/*
 * Runs the whole game against its network services, first with the shipped settings and a web
 * client that only records, then with settings that point at a local backend. The backend tests
 * prepare content, players or faults on the server and write the settings into the game's folder
 * before the harness is built, because the game reads them as it starts. From then on they wait
 * for requests or for changes in the game's models, and pausing or restarting the game is what
 * makes it ask the backend again. The requests the backend has seen show what was asked, how often
 * and for which player.
 */
using System.Text.Json.Nodes;
using CountingHouse.Backends;
using CountingHouse.Engine.Platform.Web;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Tests.Game.Shop;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Game.Backends;

public sealed class BackendsInTheGameTests
{
    [Fact]
    public void With_the_shipped_settings_an_hour_of_play_asks_nothing_of_any_network()
    {
        using var folder = new TempFolder();
        var web = new RecordingWebClient();
        // Two frames a second keep an hour of game time cheap to run.
        using var game = new GameHarness(new HeadlessPlatform(folder.Path) { Web = web }) { FrameRate = 2 };
        // An id of the client's first version, which is no longer valid.
        game.Loop.Preferences.SetString(VexorInstaller.FirstVersionKey, "12345");
        game.Play();

        // Four rounds of 15 minutes make the hour. The pause after each one matters because
        // returning from a pause is a moment at which the game refreshes from a backend, and it
        // must stay silent then too.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            game.Run(15 * 60);
            game.PauseFor(TimeSpan.FromMinutes(10));
        }

        Assert.Empty(web.Sent);
        Assert.False(game.Get<IVexorInstallationService>().IsInstalled.Value);
        Assert.Equal("", game.Loop.Preferences.GetString(VexorInstaller.FirstVersionKey));
        // The remote-content client still says which version of its files it keeps, and keeps none else.
        var dravik = Path.Combine(folder.Path, "Dravik");
        Assert.Equal([Path.Combine(dravik, "apiVersion.txt")], Directory.GetFileSystemEntries(dravik));
        // The file holds JSON, so the version is a string and its quotation marks are part of the
        // content.
        Assert.Equal("\"1\"", File.ReadAllText(Path.Combine(dravik, "apiVersion.txt")));
    }

    [Fact]
    public void Pointed_at_a_backend_the_game_creates_its_player_once_and_follows_the_offers_and_configuration()
    {
        using var backend = new LiveBackend();
        var offer = JsonNode.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/tables/shop-offers.json"))
        )![0]!["Content"]!;
        // Borrows the content of the first shipped offer, so the game gets an offer of a shape it
        // can read, under an id that no shipped offer should have.
        backend.Server.Content.Put("offers", "from_the_backend", 1, "*", offer);
        using var folder = new TempFolder();
        // Loading runs game time faster than the network answers.
        backend.WriteSettings(folder.Path, timeoutSeconds: 60);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var feed = game.Get<IRemoteShopBackendRepository>().Packages;

        game.WaitFor(() => feed.Any(package => package.Id == "from_the_backend"), seconds: 20);
        var player = game.Get<IVexorInstallationService>().ZentrikId.Value;
        // Paths that go on after /players, such as a player's offers, are seen here as well, so
        // the predicate picks out the request that creates a player.
        Assert.Single(backend.Seen("/players"), IsNewPlayer);
        // Signed in through the games service as the device, the player's account is linked to it.
        game.WaitFor(() => backend.Seen("/accounts").Count > 0, seconds: 20);
        Assert.Equal(
            """{"authenticationProvider":"google","accountId":"headless"}""",
            Assert.Single(backend.Seen("/accounts")).Body
        );
        Assert.Contains(backend.Seen("/offers"), request => request.Path.Contains("/players/" + player + "/offers"));
        Assert.NotEmpty(backend.Seen("/configuration"));

        backend.Server.Content.Put("offers", "from_the_backend", 2, "*", offer);
        // The restart must fetch version 2 in place of version 1. The repository is asked for
        // again in the waits below because feed belongs to the run before the restart.
        game.Restart();
        game.WaitFor(
            () =>
                game.Get<IRemoteShopBackendRepository>().Packages.Any(p => p is { Id: "from_the_backend", Version: 2 }),
            seconds: 20
        );
        backend.Server.Content.Delete("offers", "from_the_backend");
        // Coming back from the pause makes the game fetch the offers again, which is how it learns
        // of the deletion without a restart.
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.WaitFor(
            () => game.Get<IRemoteShopBackendRepository>().Packages.All(p => p.Id != "from_the_backend"),
            seconds: 20
        );
        game.WaitFor(() =>
            backend.Seen("/configuration").Any(request => request.Query.EndsWith("&zentrikId=" + player))
        );

        // Still one creation after a restart and a pause: the stored player id is used again.
        Assert.Single(backend.Seen("/players"), IsNewPlayer);
        // Each start signs in afresh, and links again.
        Assert.Equal(2, backend.Seen("/accounts").Count);
        Assert.Equal(player, game.Get<IVexorInstallationService>().ZentrikId.Value);
        Assert.All(backend.Server.Requests, request => Assert.NotNull(request.Authorization));
    }

    [Fact]
    public void A_backend_that_fails_everything_for_a_while_leaves_the_game_playing_and_the_next_good_reply_restores_it()
    {
        using var backend = new LiveBackend();
        var offer = JsonNode.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/tables/shop-offers.json"))
        )![0]!["Content"]!;
        backend.Server.Content.Put("offers", "from_the_backend", 1, "*", offer);
        // Two refusals fit within the two retries set below, so the third attempt installs the
        // player. With a third refusal the installation would not succeed in this round.
        backend.Server.Fail(
            new Fault(FaultKind.Status)
            {
                PathPart = "/account/",
                StatusCode = 503,
                Body = "<html>down</html>",
                Times = 2,
            }
        );
        // A reply that never ends has to be cut off by the game's own timeout of 2 seconds, which
        // the idle time of 2.5 seconds below outlasts.
        backend.Server.Fail(new Fault(FaultKind.Endless) { PathPart = "/offers" });
        backend.Server.Fail(new Fault(FaultKind.NotJson) { PathPart = "/configuration" });
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 2, timeUntilRetrySeconds: 1, maxRetryCount: 2);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var installation = game.Get<IVexorInstallationService>();
        var feed = game.Get<IRemoteShopBackendRepository>().Packages;

        game.WaitFor(() =>
            installation.IsInstalled.Value
            && backend.Seen("/offers").Count == 1
            && backend.Seen("/configuration").Count == 1
        );
        game.Idle(2.5);
        Assert.DoesNotContain(feed, package => package.Id == "from_the_backend");

        // The pause triggers the next round of requests. The faults on offers and configuration
        // are used up by then, so this round gets good replies.
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.WaitFor(() =>
            feed.Any(package => package.Id == "from_the_backend") && backend.Seen("/configuration").Count == 2
        );

        Assert.True(game.IsInBank);
        // Two refusals and the installation; then the sign-in's link.
        Assert.Equal(3, backend.Seen("/account/").Count(request => !request.Path.EndsWith("/accounts")));
        Assert.Single(backend.Seen("/accounts"));
        // Failures may be logged, but only as failed server calls or failed fetches. Any other
        // error would mean that a bad reply had reached further into the game.
        Assert.All(game.TakeErrors(), error => Assert.Matches("ServerCall|Error when getting", error.ToString()));
    }

    [Fact]
    public void An_offer_the_backend_withdraws_while_the_player_is_asked_about_it_closes_the_question_and_costs_nothing()
    {
        using var backend = new LiveBackend();
        const string id = OfferLeavingTests.Id;
        // The offer ends fifty years from now, so it cannot run out during the test and only the
        // withdrawal can take it away.
        var offer = JsonNode.Parse(OfferLeavingTests.TimedGoldOffer(DateTime.UtcNow.AddYears(50)))!;
        backend.Server.Content.Put("offers", id, 1, "*", offer);
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 60);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var catalogue = game.Get<IRemoteShopPackageCollectionModel>();
        game.WaitFor(() => catalogue.TryGet(id, out _), seconds: 20);
        var gold = game.Currency(CurrencyType.Premium);
        gold.SetAmount(100);
        Assert.True(catalogue.TryGet(id, out var listed));
        // This only opens the question. Nothing is paid until the purchase button is tapped, and
        // the test never taps it.
        Assert.True(game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(listed));
        var question = game.WaitFor<PremiumCurrencyPurchaseConfirmationPanelView>();
        game.Run(0.5);

        backend.Server.Content.Delete("offers", id);
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.WaitFor(() => !catalogue.TryGet(id, out _), seconds: 20);
        // Gives the panel time to close after the offer has left the catalogue.
        game.Run(1);
        Assert.False(game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
        // The button is kept from when the question was open, so this shows that the old view can
        // no longer start a purchase either.
        Assert.False(game.CanTap(question.PurchaseButtonView.PurchaseButton.Node));
        Assert.Equal(100, gold.Amount.Value);
        // An unchanged balance alone would not rule out a purchase recorded free of charge, so the
        // history is checked as well.
        Assert.Empty(game.Get<IRemoteShopPurchaseHistoryModel>().GetAllByPackageId(id));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_new_game_on_a_device_whose_account_has_a_player_takes_over_that_player_after_its_refusals()
    {
        using var backend = new LiveBackend();
        // An earlier installation on this device linked its sign-in.
        var owner = backend.Server.AddPlayer("google", "headless");
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 60, timeUntilRetrySeconds: 1, maxRetryCount: 2);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var created = game.Get<IVexorInstallationService>();
        game.WaitFor(() => created.IsInstalled.Value && backend.Seen("/accounts").Count > 0, seconds: 20);
        // Read before the restart, because the game will have switched to the owner's id
        // afterwards and the switch request must name both.
        var own = created.ZentrikId.Value;

        // Quit before the refusal has been followed: the next run links its stored id again.
        game.Restart();
        game.WaitFor(() => game.Get<IVexorInstallationService>().ZentrikId.Value == owner, seconds: 20);
        // A further restart shows that the switch was stored: the game now links its sign-in under
        // the owner's id.
        game.Restart();
        game.WaitFor(() => backend.Seen("/players/" + owner + "/accounts").Count > 0, seconds: 20);
        // Leaves time for a second switch or a second new player to show up before they are
        // counted.
        game.Idle(3);

        Assert.Single(backend.Seen("/players"), IsNewPlayer);
        var switched = Assert.Single(backend.Seen("account-switches"));
        Assert.Equal($"{{\"fromPlayer\":\"{own}\",\"toPlayer\":\"{owner}\"}}", switched.Body);
        Assert.Equal(owner, game.Get<IVexorInstallationService>().ZentrikId.Value);
        // Each refused link is a failed server call; the switch that follows logs none.
        game.ExpectError("[ServerCall] ");
    }

    /// <summary>
    /// Seen matches part of a path, so the ending and the method are needed to tell the creation of
    /// a player from requests about an existing one.
    /// </summary>
    private static bool IsNewPlayer(SeenRequest request) =>
        request is { Method: "POST" } && request.Path.EndsWith("/players");

    /// <summary>
    /// Records the requests and hands back an operation that it never gives a reply, so an attempt
    /// to reach the network shows up in Sent and goes nowhere.
    /// </summary>
    private sealed class RecordingWebClient : IWebClient
    {
        public List<WebRequest> Sent { get; } = [];

        public IWebOperation Send(WebRequest request)
        {
            Sent.Add(request);
            return new WebOperation();
        }
    }
}
