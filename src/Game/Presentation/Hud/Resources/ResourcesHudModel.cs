/*
 * Reads one currency's counting time from the config when created, and keeps it for
 * ResourcesHudController to pass to the view.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Presentation.Hud.Resources;

public interface IResourcesHudProvider
{
    float AnimationSeconds { get; }
}

public sealed class ResourcesHudModel(CurrencyType type, ResourcesHudConfig config) : IResourcesHudProvider
{
    public float AnimationSeconds { get; } = config.GetAnimationSpeed(type);

    public sealed class Factory : CustomFactory<CurrencyType, IResourcesHudProvider, ResourcesHudModel>;
}
