/*
 * Carries flight requests from the models that ask for icons to the model that prepares the
 * flight, so that neither needs to know the other. The ends travel unresolved, as a point or a
 * location, because the receiver brings the provider that looks locations up.
 */
namespace CountingHouse.Game.Presentation.Floaters;

/// <param name="OnGoalReached">Called for each icon, as it arrives.</param>
public sealed record FloatersParticlesDto(
    FlightEnd Origin,
    FlightEnd Target,
    FloatersParticlesAnimationConfig Config,
    Sprite Sprite,
    int Amount,
    Action? OnGoalReached = null
)
{
    /// <summary>
    /// A given point is returned without a lookup; otherwise the location is resolved at the time
    /// of the call.
    /// </summary>
    public FloaterPoint GetOrigin(IFloatersParticleLocationsProvider locations) => Origin.Resolve(locations);

    public FloaterPoint GetTarget(IFloatersParticleLocationsProvider locations) => Target.Resolve(locations);
}

public interface IFloatersParticlesTriggerBus
{
    IObservable<FloatersParticlesDto> OnPlayParticle { get; }

    /// <summary>Nothing flies while no bank is loaded.</summary>
    void PublishPlayParticle(FloatersParticlesDto flight);
}

public sealed class FloatersParticlesTriggerBus : IFloatersParticlesTriggerBus
{
    private readonly Signal<FloatersParticlesDto> _onPlayParticle = new();

    public IObservable<FloatersParticlesDto> OnPlayParticle => _onPlayParticle;

    public void PublishPlayParticle(FloatersParticlesDto flight) => _onPlayParticle.OnNext(flight);
}
