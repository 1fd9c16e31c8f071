/*
 * Gives each currency its display model, looked up by type.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Presentation.Hud.Resources;

public interface IResourcesHudCollectionModel
{
    IResourcesHudProvider this[CurrencyType type] { get; }
}

public sealed class ResourcesHudCollectionModel(ResourcesHudModel.Factory factory) : IResourcesHudCollectionModel
{
    /// <summary>
    /// The factory runs for each enum value here, so a currency missing from the config fails now
    /// and not at its first lookup.
    /// </summary>
    private readonly Dictionary<CurrencyType, IResourcesHudProvider> _models = Enum.GetValues<CurrencyType>()
        .ToDictionary(type => type, factory.Create);

    public IResourcesHudProvider this[CurrencyType type] => _models[type];
}
