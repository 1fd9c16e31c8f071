/*
 * Breaks one rule at a time in the shipped content tables and checks that parsing refuses the
 * result with a message naming the file and the place. Each case takes the real file, swaps a
 * piece of its text and parses it as the given table type.
 */
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class BrokenTableTests
{
    [Fact]
    public void A_broken_rule_is_reported_with_the_file_and_the_place()
    {
        // Places count from zero: the third level sits at params[2], and calling it 4 breaks the
        // sequence there.
        Refuses<ReputationLevelsEntity>("reputation-levels", "\"level\": 3,", "\"level\": 4,", "params[2]: Levels");
        Refuses<CustomerTable>("customers", "\"id\": 2,", "\"id\": 1,", "kinds[1]: Ids");
        Refuses<CustomerTable>(
            "customers",
            "\"reputationLevel\": 1,",
            "\"reputationLevel\": 2,",
            "kinds[0]: The first"
        );
        Refuses<ManagerTable>("managers", "\"rank\": 3,", "\"rank\": 4,", "ranks[2]: Ranks");
        Refuses<ManagerTable>("managers", "\"managerId\": 2,", "\"managerId\": 1,", "managers[1]: The id");
        Refuses<ManagerSlotsEntity>("manager-slots-1", "ServiceDesks", "MarketingOffice", "params[1]: The slot");
        Refuses<ManagerGachaLootTableEntity>("chest-loot", "Director", "Senior", "params: Director is missing");
    }

    private static void Refuses<T>(string table, string good, string broken, string report)
    {
        var path = $"tables/{table}.json";
        // Replace changes every match. If the text is not found, the file stays valid and the
        // missing exception fails the test, so edits to the tables can require new snippets here.
        var json = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", path)).Replace(good, broken);

        var error = Assert.Throws<ContentException>(() => ContentFile.Parse<T>(json, path));

        Assert.Contains($"{path}, at $.{report}", error.Message);
    }
}
