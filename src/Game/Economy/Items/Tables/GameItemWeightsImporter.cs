/*
 * Gives each item kind its display weight, from a table indexed once at construction.
 */
namespace CountingHouse.Game.Economy.Items.Tables;

public interface IGameItemWeightsData
{
    int GetWeight(GameItemType type);
}

public sealed class GameItemWeightsImporter(GameItemWeightsEntity weights) : IGameItemWeightsData
{
    private readonly Dictionary<GameItemType, int> _weights = weights.Params.ToDictionary(
        row => row.GameItemType,
        row => row.Weight
    );

    /// <summary>
    /// Throws KeyNotFoundException for a kind without a row; there is no default weight.
    /// </summary>
    public int GetWeight(GameItemType type) => _weights[type];
}
