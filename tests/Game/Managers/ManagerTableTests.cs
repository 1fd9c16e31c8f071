/*
 * Checks the manager tables for gaps and contradictions, and the arithmetic that turns their rows
 * into bonuses. Two tests ask a started game, one reads the table and slot files directly, and the
 * last gives the importer a few rows whose results can be worked out by hand. The tests share no
 * state.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Boosts;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Managers;

public sealed class ManagerTableTests
{
    [Fact]
    public void Every_manager_climbs_to_the_top_and_gains_with_each_step()
    {
        using var game = GameHarness.Start();
        var (data, promotion) = (game.Get<IManagerData>(), game.Get<IManagerPromotionModel>());
        // The factor belongs to the effect and not to a manager, so it shows the bonus of whoever
        // holds the transporter post.
        var rate = game.Get<IManagerEffectBoostValueProviderCollectionModel>()
            .GetBoostValueProvider(ComponentEffectType.Capacity)
            .Factor;
        game.Currency(CurrencyType.LightBulbs).SetAmount(1e9);
        Assert.Equal(Enumerable.Range(1, 24), data.Managers);

        // The list is built in full first, so all managers are hired before the first one climbs.
        foreach (var manager in data.Managers.Select(id => game.Hire(id, cards: 50)).ToList())
        {
            var upgrade = manager.Upgrade;
            manager.Assignment.ChangeAssignment(ManagerAssignmentArea.Transporters, 0);
            while (upgrade.CanLevelUp.Value || promotion.CanPromoteManager(manager.Id))
            {
                var before = (Rate: rate.Value, Efficiency: manager.BusinessMode.Efficiency.Value);
                // The forecasts are read before the step, since they move on to the following
                // level once it is taken.
                var promised = (manager.NextProductivity.Value, manager.NextEfficiency.Value);
                if (upgrade.CanLevelUp.Value)
                {
                    Assert.True(upgrade.TryLevelUp());
                    Assert.Equal(promised, (manager.Productivity.Value, manager.BusinessMode.Efficiency.Value));
                }
                else
                    upgrade.RankUp();
                // The check for a finite number matters because an overflow to infinity would
                // still count as a rise.
                Assert.True(rate.Value > before.Rate && double.IsFinite(rate.Value));
                Assert.True(manager.BusinessMode.Efficiency.Value > before.Efficiency);
            }
            // One more promotion at the top must leave the rank where it is, and the level at that
            // rank's limit.
            upgrade.RankUp();
            Assert.False(upgrade.TryLevelUp());
            Assert.Equal(
                (upgrade.MaxRank, data.GetRankMaxLevel(upgrade.MaxRank)),
                (upgrade.Rank.Value, upgrade.Level.Value)
            );
            // Leaving the post takes this manager's bonus out of the factor before the next one is
            // measured.
            manager.Assignment.ChangeAssignment(ManagerAssignmentArea.None, 0);
        }
    }

    [Fact]
    public void Everything_has_a_name_and_every_chest_rarity_has_managers()
    {
        using var game = GameHarness.Start();
        var (data, config, chests) = (
            game.Get<IManagerData>(),
            game.Get<IManagerConfig>(),
            game.Get<IManagerGachaData>()
        );

        // All names go into one list, so a name may not be shared between kinds either, such as a
        // speciality and an area.
        Assert.Distinct([
            .. data.Managers.Select(config.GetName),
            .. data.Managers.Select(data.GetRarity).Distinct().Select(config.GetRarityName),
            .. data.Managers.Select(data.GetSpeciality).Distinct().Select(config.GetSpecialtyName),
            .. data.AssignmentAreas.Select(config.GetAssignmentName),
        ]);
        // What remains after the subtraction are the rarities that a chest can draw but no manager
        // has.
        Assert.Empty(
            Enum.GetValues<ManagerGachaType>()
                .SelectMany(chests.GetPossibleRarities)
                .Except(data.Managers.Select(data.GetRarity))
        );
        var stars = game.Get<IManagerStarConfig>();
        // The icon changes after a full band: with five stars to a band, ranks 1 and 5 share one
        // and rank 6 gets the next.
        Assert.Same(stars.GetStarIcon(1), stars.GetStarIcon(stars.StarsPerVisual));
        Assert.NotSame(stars.GetStarIcon(1), stars.GetStarIcon(stars.StarsPerVisual + 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_bank_has_the_slots_that_the_tutorials_point_at(int bank)
    {
        var data = ContentFile.Load<ManagerTable>(ManagerTable.Path).Import();
        var slots = ContentFile.Load<ManagerSlotsEntity>($"tables/manager-slots-{bank}.json").Params;
        // Single fails both when the first slot is missing and when it is listed twice.
        var vault = slots.Single(slot => slot is { ManagerAssignmentAreaId: ManagerAssignmentArea.Vaults, SlotId: 0 });
        var desk = slots.Single(slot =>
            slot is { ManagerAssignmentAreaId: ManagerAssignmentArea.ServiceDesks, SlotId: 0 }
        );

        // The first vault and the first desk must suit managers 1 and 2, in that order.
        Assert.Equal((data.GetSpeciality(1), data.GetSpeciality(2)), (vault.Speciality, desk.Speciality));
        Assert.NotEqual(vault.Speciality, desk.Speciality);
        Assert.InRange(vault.UnlockLevel, 1, 6);
        Assert.Equal(7, desk.UnlockLevel);
        // No other slot of the desk's speciality may open earlier than the desk.
        Assert.DoesNotContain(slots, slot => slot.Speciality == desk.Speciality && slot.UnlockLevel < 7);
    }

    [Fact]
    public void A_rank_multiplies_the_bonus_alone_and_halves_round_to_even()
    {
        const ManagerRarity rare = ManagerRarity.Rare;
        // Each row of the third table gives a level's efficiency and productivity. In the fourth,
        // rank 2 multiplies the efficiency by 3 and the bonus part of the productivity, which is
        // what exceeds 1, by 2.
        var data = new ManagerImporter(
            new([new(1, rare, ManagerSpeciality.Operations)]),
            new([]),
            new([new(rare, 1, 12.5, 1.5), new(rare, 2, 13.5, 1)]),
            new([new(1, 1, 1, 1), new(2, 2, 3, 2)]),
            new([]),
            new([]),
            new([])
        );
        (int, double) At(int level, int rank) =>
            (data.GetEfficiency(1, level, rank), data.GetProductivity(1, level, rank));

        // At level 1 and rank 2, 12.5 × 3 = 37.5 rounds to 38, and 1 + 0.5 × 2 gives 2. Rounding
        // comes last, or 12 × 3 would give 36. Level 2 gives 40.5, which goes down to 40. Level 0
        // reads as level 1 without the rank's factor.
        Assert.Equal(
            [(12, 1.5), (12, 1.5), (14, 1), (38, 2), (40, 1)],
            [At(0, 2), At(1, 1), At(2, 1), At(1, 2), At(2, 2)]
        );
    }
}
