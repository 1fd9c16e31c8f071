/*
 * Follows cash carts on their tours from the desks' piles to the vault, on a SmallFloor with three
 * desks, a vault and one cart built. The constructor subscribes to the piles and to the bank's
 * cash, so _stops becomes a log of desk numbers and "vault" in order of arrival, and _earned sums
 * what the vault paid in. Tests put down cash with Pile, in units of one cartload, run the game
 * and compare the log and the sums.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour.Carts;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Economy.Boosts.Sources;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Actors.Behaviour;

public sealed class CartTourTests : IDisposable
{
    private readonly SmallFloor _floor = new();
    private readonly List<string> _stops = [];
    private double _earned;

    public CartTourTests()
    {
        _floor.Build(AreaId.ServiceArea, 0, 1, 2);
        _floor.Build(AreaId.VaultRoom, 0, 1);
        // A pile shrinks when a cart takes from it, so a decrease marks a visit that took cash; a
        // desk passed without loading leaves no entry.
        foreach (var (desk, pile) in _floor.Piles.Index())
            pile.CashStored.IfDecreased().Subscribe(_ => _stops.Add($"{desk}"));
        Game.Currency(CurrencyType.Cash)
            .Amount.IfIncreased()
            .Subscribe(change =>
            {
                _stops.Add("vault");
                _earned += change.Current - change.Previous;
            });
        // Time passes before the test puts cash down, so the cart has already begun its behaviour
        // by then.
        Game.Run(3);
    }

    private GameHarness Game => _floor.Game;
    /// <summary>
    /// Read afresh on each use, as it follows the level of the first cart. A test that changes the
    /// level must save the old value first.
    /// </summary>
    private double Capacity => _floor.Component(AreaId.VaultRoom, 1).EffectModel.BoostedEffectValue.Value;
    private IProgressActorComponent Progress => _floor.Carts[0].Require<IProgressActorComponent>();
    private ICashStorageDataComponent Load => _floor.Carts[0].Require<ICashStorageDataComponent>();

    public void Dispose() => _floor.Dispose();

    /// <summary>
    /// Piles are in cartloads. For 0.3, 0.9 and 0.1 the cart takes 0.3, then 0.7 of the second pile
    /// and is full; after the vault it fetches the remaining 0.2 and the 0.1, giving "0 1 vault 1 2
    /// vault".
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.1, 0.1, "0 1 2 vault")]
    [InlineData(0, 0, 0.2, "2 vault")]
    [InlineData(1.5, 0.1, 0, "0 vault 0 1 vault")]
    [InlineData(0.3, 0.9, 0.1, "0 1 vault 1 2 vault")]
    public void ATourGoesAlongTheRowUntilTheCartIsFull(double first, double second, double third, string stops)
    {
        Pile(first, second, third);
        Game.Run(90);

        Assert.Equal(stops, string.Join(' ', _stops));
        Assert.Equal((first + second + third) * Capacity, _earned, 6);
        Assert.False(_floor.Point(Interaction.CashCartWaitForServiceDesks, 0).IsFree);
    }

    [Fact]
    public void CashAddedMeanwhileIsTakenAtThisDeskButNotAtOneAlreadyPassed()
    {
        Pile(0, 0.5, 0);
        Game.RunUntil(() => Progress.IsActive.Value);
        var planned = Progress.EndsInSeconds.Value;
        Pile(0.1, 0.25, 0);
        // The pile being loaded grew from 0.5 to 0.75 cartloads, so the time grows by the same
        // factor, 1.5. The tolerance covers the little that has already elapsed.
        Assert.Equal(planned * 1.5, Progress.EndsInSeconds.Value, 0.02);

        Game.RunUntil(() => !Progress.IsActive.Value);
        Assert.Equal(0.75 * Capacity, Load.CashStored.Value, 6);
        Game.Run(60);
        // The 0.1 added at the first desk was behind the cart, so it takes a second tour.
        Assert.Equal(["1", "vault", "0", "vault"], _stops);
    }

    [Fact]
    public void ACartThatShrinksWhileLoadingPutsNothingBack()
    {
        // Saved at the first level, because Capacity rises with the next line. The cart then holds
        // two small loads, and Pile measures by the raised capacity.
        var small = Capacity;
        _floor.Upgrading(AreaId.VaultRoom, 1).SetMaxLevel();
        Load.AddCash(2 * small);
        Pile(0.5, 0, 0);
        var pile = _floor.Piles[0].CashStored.Value;
        Game.RunUntil(() => Progress.IsActive.Value);
        // Reset and rebuild bring the capacity down while loading is under way, leaving the cart
        // with twice what it may carry. Once it has left the desk, load and pile must both be
        // unchanged: nothing taken and nothing returned.
        _floor.Upgrading(AreaId.VaultRoom, 1).Reset();
        _floor.Build(AreaId.VaultRoom, 1);
        Game.RunUntil(() => _floor.Point(Interaction.GrabCash, 0).IsFree);

        Assert.Equal((2 * small, pile), (Load.CashStored.Value, _floor.Piles[0].CashStored.Value));
    }

    [Fact]
    public void TheVaultPaysTheIncomeBoostOfTheMoment()
    {
        Pile(0.2, 0, 0);
        Game.RunUntil(() => Load.CashStored.Value > 0);
        // The boost arrives when the cash is already on the cart. The payment still doubles, from
        // 0.2 to 0.4 cartloads, so the boost is applied at the vault and not at loading.
        Game.Get<IGameItemCollectionModel>().OfType<IPermanentBoostModel>().First().AddAmount(1);
        Game.RunUntil(() => _earned > 0);

        Assert.Equal(0.4 * Capacity, _earned, 6);
    }

    [Fact]
    public void ACartBoughtLaterSharesDesksDoorAndWaitingSpot()
    {
        // Recording starts before the second cart is built, so its first load is caught as well.
        var second = _floor.Carts[1].Require<ICashStorageDataComponent>().CashStored.Record();
        _floor.Build(AreaId.VaultRoom, 2);
        Game.Run(5);
        Game.FrameRate = 20;
        for (var i = 0; i < 3; i++)
        {
            Pile(0.7, 0.7, 0.7);
            Game.Run(90);
        }

        // Three rounds of 2.1 cartloads make 6.3, so no cash was lost or paid twice while two
        // carts shared the piles.
        Assert.Equal(6.3 * Capacity, _earned, 6);
        Assert.Contains(second, load => load > 0);
        Assert.All(_floor.Carts, cart => Assert.False(cart.Require<ITransformActorComponent>().Transform.IsDestroyed));
    }

    /// <summary>
    /// The starting desk counts as ahead: from 1 with cash at each desk the answer is 1. From 2
    /// with the third pile empty it turns back to the nearest desk, 1, and not to 0. Without cash
    /// there is no desk.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(1, 1, 0, 1, 2)]
    [InlineData(2, 1, 1, 0, 1)]
    [InlineData(0, 0, 0, 0, null)]
    public void PreferringForwardTurnsBackOnlyIfNothingLiesAhead(
        int from,
        double first,
        double second,
        double third,
        int? slot
    )
    {
        // No frame runs between this and TryGet, so the cart on the floor cannot change the piles
        // first.
        Pile(first, second, third);
        var strategy = _floor
            .Scope.Resolve<IForwardPreferredNextServiceDeskWithCashDeterminationStrategyFactory>()
            .Create(RegionId.Region_0, _floor.Scope.Resolve<IInteractionResolver>().FindAll(Interaction.GrabCash));

        Assert.Equal(slot, strategy.TryGet(from, out var desk) ? desk.Slot : null);
    }

    /// <summary>
    /// Adds to what already lies there. Shares pair with desks in order, and Zip ignores whatever
    /// has no partner.
    /// </summary>
    private void Pile(params double[] cartloads)
    {
        foreach (var (pile, share) in _floor.Piles.Zip(cartloads))
            pile.AddCash(share * Capacity);
    }
}
