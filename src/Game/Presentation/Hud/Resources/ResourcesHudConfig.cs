/*
 * Looks up by currency how long a counter takes to reach a new amount.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Presentation.Hud.Resources;

/// <summary>Holds exactly one entry for each currency.</summary>
public sealed record ResourcesHudConfig(IReadOnlyList<ResourcesHudConfig.ResourceConfig> Resources)
{
    /// <summary>
    /// Built on first use and then kept. A currency listed twice makes ToDictionary throw.
    /// </summary>
    private Dictionary<CurrencyType, ResourceConfig> Configs =>
        field ??= Resources.ToDictionary(resource => resource.ResourceType);

    /// <summary>
    /// The result is in seconds, so a larger value counts more slowly.
    /// </summary>
    public float GetAnimationSpeed(CurrencyType type) => Configs[type].AnimationSeconds;

    public sealed record ResourceConfig(CurrencyType ResourceType, float AnimationSeconds);
}
