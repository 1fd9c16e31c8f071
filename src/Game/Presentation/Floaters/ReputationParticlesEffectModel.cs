/*
 * Turns a request to fly reputation stars into a FloatersParticlesDto and publishes it on the
 * trigger bus. The overloads all end in Play, which fills what is null from the configuration.
 * Each flight carries a callback that raises GoalReached, so listeners can follow the stars as
 * they land.
 */
namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>
/// One sprite and one set of defaults serve all stars.
/// </summary>
public sealed record ReputationParticlesConfig(
    Sprite Sprite,
    int DefaultAmount,
    FloatersParticleLocation DefaultOriginLocation,
    FloatersParticleLocation DefaultTargetLocation,
    FloatersParticlesAnimationConfig DefaultAnimationConfig
);

/// <summary>Flies reputation stars. What a call leaves out comes from the configuration.</summary>
public interface IReputationParticlesEffectModel
{
    /// <summary>Once for each star, as it arrives.</summary>
    IObservable<Unit> GoalReached { get; }

    void PlayParticles(int amount, FloaterPoint origin, FloaterPoint target);
    void PlayParticles();
    void PlayParticles(int amount);
    void PlayParticles(FloaterPoint origin, FloaterPoint target);
    void PlayParticlesWithTarget(FloaterPoint target);
    void PlayParticlesWithOrigin(FloaterPoint origin);
    void PlayParticlesAmountWithTarget(int amount, FloaterPoint target);
    void PlayParticlesAmountWithOrigin(int amount, FloaterPoint origin);
}

public sealed class ReputationParticlesEffectModel(
    ReputationParticlesConfig config,
    IFloatersParticlesTriggerBus bus,
    IDisposer disposer
) : IReputationParticlesEffectModel
{
    /// <summary>
    /// Shared by all flights, so GoalReached does not tell which flight a star belongs to.
    /// </summary>
    private readonly Signal<Unit> _goalReached = new Signal<Unit>().AddTo(disposer);

    public IObservable<Unit> GoalReached => _goalReached;

    /// <summary>
    /// The amount is not bounded in this class. The flight model limits it to between 0 and 50, so
    /// a request for 80 raises GoalReached 50 times at most.
    /// </summary>
    public void PlayParticles(int amount, FloaterPoint origin, FloaterPoint target) => Play(amount, origin, target);

    public void PlayParticles() => Play();

    public void PlayParticles(int amount) => Play(amount);

    public void PlayParticles(FloaterPoint origin, FloaterPoint target) => Play(origin: origin, target: target);

    public void PlayParticlesWithTarget(FloaterPoint target) => Play(target: target);

    public void PlayParticlesWithOrigin(FloaterPoint origin) => Play(origin: origin);

    public void PlayParticlesAmountWithTarget(int amount, FloaterPoint target) => Play(amount, target: target);

    public void PlayParticlesAmountWithOrigin(int amount, FloaterPoint origin) => Play(amount, origin);

    /// <summary>
    /// Only null falls back to the default amount; an explicit 0 is sent as 0, and then no star
    /// flies and GoalReached stays silent. A star whose flight is ended before it arrives raises
    /// nothing either, so the number of signals can be lower than the amount.
    /// </summary>
    private void Play(int? amount = null, FloaterPoint? origin = null, FloaterPoint? target = null) =>
        bus.PublishPlayParticle(
            new FloatersParticlesDto(
                new FlightEnd(origin, config.DefaultOriginLocation),
                new FlightEnd(target, config.DefaultTargetLocation),
                config.DefaultAnimationConfig,
                config.Sprite,
                amount ?? config.DefaultAmount,
                () => _goalReached.OnNext(Unit.Default)
            )
        );
}
