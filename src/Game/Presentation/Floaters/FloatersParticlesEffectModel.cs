/*
 * Takes flight requests from the bus, looks up both ends, bounds the amount and keeps the result
 * as the current flight. It then signals OnPlayParticles, whose subscribers read the properties
 * during that call, because the next request overwrites them.
 */
namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>The last flight asked for, with its ends looked up and its amount within bounds.</summary>
public interface IFloatersParticlesEffectModel
{
    /// <summary>Each flight as it is asked for, with what to call as each icon arrives.</summary>
    IObservable<Action?> OnPlayParticles { get; }
    IReadOnlyReactiveProperty<bool> ShowDebugImages { get; }
    Sprite Sprite { get; }
    int Amount { get; }
    FloaterPoint Origin { get; }
    FloaterPoint Target { get; }
    FloatersParticlesAnimationConfig Config { get; }
}

public interface IDebugParticlesEffectModifier
{
    void SetShowDebugImages(bool show);
}

public sealed class FloatersParticlesEffectModel : IFloatersParticlesEffectModel, IDebugParticlesEffectModifier
{
    /// <summary>
    /// Upper bound for one flight, whoever asked for it.
    /// </summary>
    public const int MaxAmountParticles = 50;

    private readonly Signal<Action?> _onPlayParticles = new();
    private readonly ReactiveProperty<bool> _showDebugImages = new(false);
    private readonly IFloatersParticleLocationsProvider _locations;
    private readonly ILogger _logger;

    public FloatersParticlesEffectModel(
        IFloatersParticlesTriggerBus bus,
        IFloatersParticleLocationsProvider locations,
        ILogger logger,
        IDisposer disposer
    )
    {
        (_locations, _logger) = (locations, logger);
        // Comes after the fields are set, because Play uses both of them. Requests are heard until
        // the disposer ends the subscription.
        bus.OnPlayParticle.Subscribe(Play).AddTo(disposer);
    }

    public IObservable<Action?> OnPlayParticles => _onPlayParticles;
    public IReadOnlyReactiveProperty<bool> ShowDebugImages => _showDebugImages;
    /// <summary>
    /// Null, like Config, until the first request has been handled.
    /// </summary>
    public Sprite Sprite { get; private set; } = null!;
    public int Amount { get; private set; }
    public FloaterPoint Origin { get; private set; }
    public FloaterPoint Target { get; private set; }
    public FloatersParticlesAnimationConfig Config { get; private set; } = null!;

    public void SetShowDebugImages(bool show) => _showDebugImages.Value = show;

    /// <summary>
    /// A request for 60 logs an error and flies 50; a negative one becomes 0 without a log entry.
    /// </summary>
    private void Play(FloatersParticlesDto request)
    {
        // Looked up once, as the request comes in, so a node that moves or hides later does not
        // bend this flight.
        var (origin, target) = (request.GetOrigin(_locations), request.GetTarget(_locations));
        if (request.Amount > MaxAmountParticles)
            _logger.Error(
                "Tried to spawn more than {0} particles at once, do you need that many? Will cap to {1}",
                MaxAmountParticles,
                MaxAmountParticles
            );
        (Config, Sprite, Amount) = (request.Config, request.Sprite, Math.Clamp(request.Amount, 0, MaxAmountParticles));
        (Origin, Target) = (origin, target);
        // Must stay last, since subscribers read the properties set above. An amount of 0 is still
        // announced, but the controller then spawns no icon, and so the goal callback is not
        // called.
        _onPlayParticles.OnNext(request.OnGoalReached);
    }
}
