/*
 * Starts the game with a fake advertising id source and checks that the first id outlives a
 * restart at which the source offers another id with tracking refused.
 */
using CountingHouse.App.Settings;
using CountingHouse.Services.Telemetry.Tracking;

namespace CountingHouse.Tests.Services.Telemetry;

public sealed class AdvertisingIdTests
{
    [Fact]
    public void An_id_is_stored_and_a_later_refusal_leaves_it_in_place()
    {
        var source = new Source();
        using var game = GameHarness.Start(scope =>
        {
            if (scope.Name != "Project")
                return;
            // The Project scope has its own binding, which is removed before the fake takes its
            // place.
            scope.Unbind<IAdvertisingIdSource>();
            scope.BindInstance<IAdvertisingIdSource>(source);
        });
        Assert.Equal("first", game.Get<IStoredSettings>().AdvertisingId);

        (source.Id, source.IsTracking) = ("second", false);
        // The source now answers "second" with tracking off, yet the service must still give
        // "first".
        game.Restart();
        Assert.Equal("first", game.Get<IAdvertiserIdentifierService>().AdvertisingId.Value);
    }

    private sealed class Source : IAdvertisingIdSource
    {
        public string Id { get; set; } = "first";
        public bool IsTracking { get; set; } = true;

        public void Request(AdvertisingIdCallback callback) => callback(Id, IsTracking, "");
    }
}
