/*
 * Holds each currency's sprite and flight defaults, indexed by currency so that the getters are
 * plain lookups. A currency without a setting makes them throw.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Presentation.Floaters;

public sealed record CurrencyParticlesConfig(
    IReadOnlyList<CurrencyParticlesConfig.VisualSetting> Settings,
    FloatersParticlesAnimationConfig DefaultAnimationConfig
)
{
    /// <summary>
    /// Filled once, at construction, where two settings for one currency throw. A copy made using
    /// "with" and other Settings keeps this index.
    /// </summary>
    private readonly Dictionary<CurrencyType, VisualSetting> _byCurrency = Settings.ToDictionary(setting =>
        setting.CurrencyType
    );

    public Sprite GetCurrencySprite(CurrencyType currency) => _byCurrency[currency].Sprite;

    public int GetDefaultAmount(CurrencyType currency) => _byCurrency[currency].DefaultAmount;

    public FloatersParticleLocation GetDefaultOriginLocation(CurrencyType currency) =>
        _byCurrency[currency].DefaultOriginPosition;

    public FloatersParticleLocation GetDefaultTargetLocation(CurrencyType currency) =>
        _byCurrency[currency].DefaultTargetPosition;

    public sealed record VisualSetting(
        CurrencyType CurrencyType,
        Sprite Sprite,
        int DefaultAmount,
        FloatersParticleLocation DefaultOriginPosition,
        FloatersParticleLocation DefaultTargetPosition
    );
}
