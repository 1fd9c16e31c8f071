/*
 * Turns a request to fly a currency's icons into a FloatersParticlesDto and publishes it on the
 * trigger bus. The overloads end in Play, where null stands for "not given" and is filled from the
 * configuration. Which overload is called also decides whether the amount is clamped here.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>Flies a currency's icons, and changes no balance. What a call leaves out comes from the configuration.</summary>
public interface ICurrencyParticlesEffectModel
{
    void PlayParticles(CurrencyType currency, int amount, FloaterPoint origin, FloaterPoint target);
    void PlayParticles(CurrencyType currency);
    void PlayParticles(CurrencyType currency, int amount);
    void PlayParticles(CurrencyType currency, FloaterPoint origin, FloaterPoint target);
    void PlayParticlesWithTarget(CurrencyType currency, FloaterPoint target);
    void PlayParticlesWithOrigin(CurrencyType currency, FloaterPoint origin);
    void PlayParticlesAmountWithTarget(CurrencyType currency, int amount, FloaterPoint target);
    void PlayParticlesAmountWithOrigin(CurrencyType currency, int amount, FloaterPoint origin);
}

public sealed class CurrencyParticlesEffectModel(CurrencyParticlesConfig config, IFloatersParticlesTriggerBus bus)
    : ICurrencyParticlesEffectModel
{
    /// <summary>
    /// Upper bound that Clamp applies, to amounts given without both ends.
    /// </summary>
    public const int MaximumParticles = 20;

    /// <summary>
    /// Passes the amount on as it is: 35 goes out as 35 and 0 as 0, where the clamped overloads
    /// would send 20 and 1.
    /// </summary>
    public void PlayParticles(CurrencyType currency, int amount, FloaterPoint origin, FloaterPoint target) =>
        Play(currency, amount, origin, target);

    /// <summary>
    /// Goes through the amount overload, so the configured default is clamped too.
    /// </summary>
    public void PlayParticles(CurrencyType currency) => PlayParticles(currency, config.GetDefaultAmount(currency));

    public void PlayParticles(CurrencyType currency, int amount) => Play(currency, Clamp(amount));

    /// <summary>
    /// Leaves the amount to Play, which takes the configured default unclamped.
    /// </summary>
    public void PlayParticles(CurrencyType currency, FloaterPoint origin, FloaterPoint target) =>
        Play(currency, origin: origin, target: target);

    public void PlayParticlesWithTarget(CurrencyType currency, FloaterPoint target) => Play(currency, target: target);

    public void PlayParticlesWithOrigin(CurrencyType currency, FloaterPoint origin) => Play(currency, origin: origin);

    public void PlayParticlesAmountWithTarget(CurrencyType currency, int amount, FloaterPoint target) =>
        Play(currency, Clamp(amount), target: target);

    public void PlayParticlesAmountWithOrigin(CurrencyType currency, int amount, FloaterPoint origin) =>
        Play(currency, Clamp(amount), origin);

    /// <summary>
    /// Raises zero and negative amounts to 1, so a clamped request asks for at least one icon.
    /// </summary>
    private static int Clamp(int amount) => Math.Clamp(amount, 1, MaximumParticles);

    /// <summary>
    /// Both default locations are read even when points are given, so the currency needs a setting
    /// in each case. FlightEnd then prefers the point over the location.
    /// </summary>
    private void Play(
        CurrencyType currency,
        int? amount = null,
        FloaterPoint? origin = null,
        FloaterPoint? target = null
    ) =>
        bus.PublishPlayParticle(
            new FloatersParticlesDto(
                new FlightEnd(origin, config.GetDefaultOriginLocation(currency)),
                new FlightEnd(target, config.GetDefaultTargetLocation(currency)),
                config.DefaultAnimationConfig,
                config.GetCurrencySprite(currency),
                amount ?? config.GetDefaultAmount(currency)
            )
        );
}
