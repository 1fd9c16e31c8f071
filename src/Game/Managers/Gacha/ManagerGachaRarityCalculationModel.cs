/*
 * Keeps one weighted generator for each chest kind and rolls rarities from it.
 */
namespace CountingHouse.Game.Managers.Gacha;

public interface IManagerGachaRarityCalculationModel
{
    ManagerRarity GetManagerRarity(ManagerGachaType type);
}

public sealed class ManagerGachaRarityCalculationModel : IManagerGachaRarityCalculationModel
{
    private readonly Dictionary<ManagerGachaType, IRandomGenerator<ManagerRarity>> _generators = [];

    public ManagerGachaRarityCalculationModel(IRandomGeneratorFactory generators, IManagerGachaData data)
    {
        // Goes through the whole enum, so a chest kind without rows in the loot table makes
        // construction throw. The weights are handed over here once and not read again at a roll.
        foreach (var type in Enum.GetValues<ManagerGachaType>())
        {
            var generator = _generators[type] = generators.CreateGenerator<ManagerRarity>();
            foreach (var rarity in data.GetPossibleRarities(type))
                generator.AddOutcome(rarity, data.GetRarityWeight(type, rarity));
        }
    }

    public ManagerRarity GetManagerRarity(ManagerGachaType type) => _generators[type].GetRandom();
}
