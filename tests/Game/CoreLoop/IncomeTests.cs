/*
 * Pins the figures from which a bank's income is built: call rates, transfer times, customer
 * values and the rate of a whole region. Each test sets component levels and manager boosts on its
 * own SmallBank, then reads the calculation models. The expected numbers follow from that bank's
 * small tables, so a change there moves them too.
 */
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.World;
using static CountingHouse.Game.CoreLoop.Effects.ComponentEffectType;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class IncomeTests
{
    private const RegionId Region = RegionId.Region_0;

    [Fact]
    public void Calls_add_up_as_rates_and_a_manager_shortens_them()
    {
        using var bank = new SmallBank();
        var office = bank.Region.GetComponentsProvider(AreaId.MarketingOffice);
        var calls = office.ComponentEffects[MarketingCallSpeed];
        bank.SetLevels(AreaId.MarketingOffice, 1, 0);
        Assert.Equal(0.25, calls.EffectValue.Value);

        bank.Managers.Set(MarketingCallSpeed, 2);
        // One call takes 4 seconds at the rate of 0.25, and a manager of 2 halves that to 2
        // seconds. The boosted rate is therefore 0.5, while the base value stays at 0.25. In the
        // previews, unlocking the second desk gives (0.25 + 0.25) * 2 = 1.
        Assert.Equal(2, ComponentEffectCalculation.GetTotalTimeValue(office.Components[0].EffectModel, office));
        bank.Game.Step();
        Assert.Equal((0.5, 0.25), (calls.PermaBoostedValue.Value, calls.ComponentBaseValue.Value));
        // The previews count the manager in, and a desk that is still locked.
        Assert.Equal(0.625, calls.GetNextPermaBoostedEffectValue(office.Components[0]), 9);
        Assert.Equal(1, calls.GetNextPermaBoostedEffectValue(office.Components[1]));
    }

    [Fact]
    public void A_cart_loads_in_proportion_and_a_desk_counts_at_its_rate()
    {
        using var bank = new SmallBank();
        bank.SetLevels(AreaId.VaultRoom, 0, 2);
        bank.SetLevels(AreaId.ServiceArea, 3);

        Assert.Equal(1.5, Transfer(AreaId.VaultRoom, 1), 9);
        Assert.Equal(0.25, Transfer(AreaId.ServiceArea, 0));

        double Transfer(AreaId area, int id) =>
            ComponentEffectCalculation.GetCashTransferTimeValue(
                10,
                bank[area, id].EffectModel,
                bank.Region.GetComponentsProvider(area)
            );
    }

    [Fact]
    public void Flat_cash_is_added_after_the_customer_is_boosted()
    {
        using var bank = new SmallBank();
        var customers = bank.Get<ICustomerValueProvider>();
        var values = customers.GetValueForCustomer(1).Record();

        bank.SetLevels(AreaId.MainHall, 1);
        bank.Managers.Set(CustomerBaseValueFactor, 2);
        bank.Managers.Set(FlatCashValue, 3);

        // The hall adds 5 flat cash to a customer worth 30. The first manager doubles only the 30,
        // giving 60 + 5 = 65, and the second triples only the 5, giving 60 + 15 = 75.
        Assert.Equal([30, 35, 65, 75], values);
        Assert.Equal((75, 75), (customers.GetCurrentValueForCustomer(1), customers.AverageBoostedCustomerValue.Value));
    }

    [Fact]
    public void The_rate_is_that_of_the_slowest_stage()
    {
        using var bank = new SmallBank();
        var rates = bank.Get<IRegionIdleCashCalculationModel>();
        using var rate = rates.GetIdleCashPerSecond(Region).ToReadOnlyReactiveProperty();
        bank.SetLevels(AreaId.MarketingOffice, 1);
        bank.SetLevels(AreaId.ServiceArea, 1);
        // Calls and service are running, but without a vault the slowest stage stands still.
        Assert.Equal(0, rate.Value);

        bank.SetLevels(AreaId.VaultRoom, 1, 1, 1, 1, 1, 1);
        var vault = rates.VaultAreaCalculationModels[Region].CurrentRawValueDto.Value;
        Assert.Equal((2, 2, 5), (vault.Squads, vault.EffectiveVaultCount, vault.SquadTransferTime));
        Assert.Equal(16, vault.TheoreticalVaultCashPerSecond, 9);
        Assert.Equal(4.8, rate.Value, 9);

        // A better vault room lifts the rate from 4.8 to 5, so the vault was the limit until now.
        // The service area takes over as the limit, which the next upgrade shows by raising the
        // rate to 7.5.
        bank.SetLevels(AreaId.VaultRoom, 1, 3);
        Assert.Equal(5, rate.Value);

        bank.SetLevels(AreaId.ServiceArea, 2);
        Assert.Equal(7.5, rate.Value);
    }

    [Fact]
    public void A_jammed_or_missing_door_never_makes_the_rate_negative()
    {
        using var bank = new SmallBank(walks: new(2, 1, VaultsWalkingTime: 4));
        var rates = bank.Get<IRegionIdleCashCalculationModel>();
        var seen = rates.GetIdleCashPerSecond(Region).Record();
        bank.SetLevels(AreaId.MarketingOffice, 1);
        bank.SetLevels(AreaId.ServiceArea, 1);

        bank.SetLevels(AreaId.VaultRoom, 0, 1, 1, 1, 1);
        bank.SetLevels(AreaId.VaultRoom, 1);

        // The raw vault figure has to be below zero here. Otherwise the zeros in the record could
        // come from a bank that merely stands idle, and not from the lower bound on the region's
        // rate.
        Assert.True(rates.VaultAreaCalculationModels[Region].CashPerSecond.Value < 0);
        Assert.All(seen, rate => Assert.Equal(0, rate));
    }
}
