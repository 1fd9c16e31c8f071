/*
 * Draws customer levels from a weighted generator that is replaced whenever the reputation level
 * changes. The subscription lasts until the disposer ends it.
 */
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation;

namespace CountingHouse.Game.Actors.Spawning;

public interface ICustomerSpawnLevelProvider
{
    int GetRandomCustomerLevel();
}

/// <summary>Draws the kind of the next customer by the weights of the bank's reputation level.</summary>
public sealed class CustomerSpawnLevelProvider : ICustomerSpawnLevelProvider
{
    private IRandomGenerator<int> _levels;

    public CustomerSpawnLevelProvider(
        ICustomerValueData data,
        IReputationLevelModel reputation,
        IRandomGeneratorFactory generators,
        IDisposer disposer
    )
    {
        // Gives the field a value before the subscription. It has no outcomes until Weigh has run.
        _levels = generators.CreateGenerator<int>();
        reputation.ReputationLevel.Subscribe(Weigh).AddTo(disposer);

        void Weigh(int reputationLevel)
        {
            // Built from empty, so the weights of the previous level do not add up with the new
            // ones, and swapped in only when it is complete.
            var levels = generators.CreateGenerator<int>();
            foreach (var (customerLevel, weight) in data.GetSpawnRatesByReputationLevel(reputationLevel))
                levels.AddOutcome(customerLevel, weight);
            _levels = levels;
        }
    }

    public int GetRandomCustomerLevel() => _levels.GetRandom();
}
