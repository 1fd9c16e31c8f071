/*
 * Checks the icons that fly from an origin to a target on screen: their path, their count, their
 * return to the pool, and which registered node a location stands for. Flights are started through
 * the reputation or currency model, or by publishing to the trigger bus directly. Two numbers
 * carry several of the checks: arrivals, counted by a callback, and icons still outside the pool.
 */
using CountingHouse.App.Scenes;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Floaters;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class FloatersTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private int _arrivals;

    public FloatersTests() => Reputation.GoalReached.Subscribe(_ => _arrivals++);

    private IReputationParticlesEffectModel Reputation => _game.Get<IReputationParticlesEffectModel>();

    private List<FloatersParticleEffectItemView> Icons => _game.FindAll<FloatersParticleEffectItemView>();

    /// <summary>
    /// Counts inactive icons too, so an icon that was merely hidden and not returned still shows up
    /// here.
    /// </summary>
    private int IconsOutOfThePool =>
        _game
            .Get<FloatersParticlesEffectView>()
            .Parent.FindAllInChildren<FloatersParticleEffectItemView>(includeInactive: true)
            .Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_icon_flies_from_a_point_of_the_bank_to_a_widget_even_while_time_stands_still()
    {
        var counter = new Widget().Sized(40, 40).Pinned(Pin.TopRight, -30, -20);
        _game.Root.AddChild(Pieces.ScreenLayer(Layers.Hud, counter));
        // The location resolves to the highest shown registration, so priority 9 has to outrank
        // those the game makes itself.
        _game
            .Get<IFloatersParticleLocationRegistrar>()
            .RegisterLocation(FloatersParticleLocation.Reputation, counter, priority: 9);
        _game.Step();
        _game.Loop.Time.Scale = 0;
        var desk = new Node().At(3, 1, -2);

        Reputation.PlayParticlesAmountWithOrigin(1, desk);

        var icon = Assert.Single(Icons).Widget;
        Assert.InRange(Vector2.Distance(_game.PositionOf(desk), icon.ScreenRect.Center), 0, 0.1);
        _game.RunUntil(() => _arrivals == 1);
        Assert.InRange(Vector2.Distance(counter.ScreenRect.Center, icon.ScreenRect.Center), 0, 6);
        Assert.Empty(Icons);
    }

    [Fact]
    public void Each_icon_arrives_once_and_goes_back_to_the_pool_and_a_flight_has_at_most_fifty()
    {
        Reputation.PlayParticles(-1);
        // A negative count spawns nothing and 60 is cut to 50 with an error, so both calls
        // together give 50 icons.
        Reputation.PlayParticles(60);
        _game.ExpectError("Tried to spawn more than 50 particles");
        Assert.Equal(50, Icons.Count);

        _game.Run(2);

        Assert.Equal((50, 0), (_arrivals, IconsOutOfThePool));
    }

    [Fact]
    public void A_disposed_icon_goes_back_to_the_pool_at_once_and_never_arrives()
    {
        Reputation.PlayParticles(2);
        var icon = Icons[0];

        icon.Dispose();
        Assert.Equal(1, IconsOutOfThePool);
        _game.Run(3);

        Assert.Equal((1, 0), (_arrivals, IconsOutOfThePool));
    }

    [Fact]
    public void Icons_in_flight_end_with_their_bank_and_never_arrive()
    {
        Reputation.PlayParticles(5);
        // A flight of 30 seconds is still under way at the reload, unlike the five that land
        // within the 2 seconds before it. Stepping 40 seconds afterwards outlasts it, so a
        // surviving icon would raise the count above 5.
        var style = _game.Get<ReputationParticlesConfig>().DefaultAnimationConfig with { MoveDuration = 30 };
        _game.Run(2);
        _game
            .Get<IFloatersParticlesTriggerBus>()
            .PublishPlayParticle(new(default, default, style, Sprite.Named("cash"), 3, () => _arrivals++));

        _game.Get<ISceneManagementService>().ReloadLevel();
        _game.WaitForBank();

        Assert.Equal(0, IconsOutOfThePool);
        _game.StepBy(40);
        Assert.Equal(5, _arrivals);
    }

    [Fact]
    public void Every_currency_has_icons_that_fly_between_places_on_the_screen()
    {
        var flights = _game.Get<IFloatersParticlesEffectModel>();
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            // Icons of the currencies before may still be flying, so the new ones are counted as a
            // difference.
            var before = Icons.Count;
            _game.Get<ICurrencyParticlesEffectModel>().PlayParticles(currency);
            Assert.InRange(Icons.Count - before, 1, CurrencyParticlesEffectModel.MaximumParticles);
            Assert.True(flights.Origin.IsOnScreen && flights.Target.IsOnScreen, $"{currency} has no place.");
        }
    }

    [Fact]
    public void A_location_is_its_highest_shown_registration_or_else_its_first()
    {
        var locations = new FloatersParticleLocationsModel();
        Assert.Equal(0, Lookup());
        Node[] nodes = [Register(x: 1, priority: 1), Register(x: 2, priority: 5), Register(x: 3, priority: 5)];

        // Of the two with priority 5 the earlier wins, giving x = 2; hiding it gives 3. With all
        // hidden the first registered answers, giving 1.
        Assert.Equal(2, Lookup());
        nodes[1].IsActive = false;
        Assert.Equal(3, Lookup());
        nodes[0].IsActive = nodes[2].IsActive = false;
        Assert.Equal(1, Lookup());

        float Lookup() => locations.GetFloatersParticleEffectLocation(FloatersParticleLocation.Cash).Position.X;

        Node Register(float x, int priority)
        {
            var node = _game.Root.AddChild(new Node().At(x, 0, 0));
            locations.RegisterLocation(FloatersParticleLocation.Cash, node, priority);
            return node;
        }
    }
}
