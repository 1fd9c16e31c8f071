/*
 * Gives access to customers' base values, spawn weights and unlock levels; CustomerValueProvider
 * takes its single and average values from here.
 */
namespace CountingHouse.Game.CoreLoop.Customers;

public interface ICustomerValueData
{
    IReadOnlyList<int> CustomerIds { get; }
    double GetCustomerBaseValueForLevel(int customerId);
    IReadOnlyList<(int CustomerId, int Weight)> GetSpawnRatesByReputationLevel(int reputationLevel);
    double GetAverageValueByReputationLevel(int reputationLevel);
    int GetCustomerUnlockReputationLevel(int customerId);
    IReadOnlyList<int> GetNewUnlockedCustomerIdsAtLevel(int level);
}
