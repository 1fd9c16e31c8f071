namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>A request with its ends looked up and its amount within bounds.</summary>
public sealed record FloatersFlight(
    FloaterPoint Origin,
    FloaterPoint Target,
    FloatersParticlesAnimationConfig Config,
    Sprite Sprite,
    int Amount,
    Action? OnGoalReached
);

public interface IFloatersParticlesEffectModel
{
    IObservable<FloatersFlight> OnPlayParticles { get; }
    IReadOnlyReactiveProperty<bool> ShowDebugImages { get; }
}

public interface IDebugParticlesEffectModifier
{
    void SetShowDebugImages(bool show);
}

public sealed class FloatersParticlesEffectModel : IFloatersParticlesEffectModel, IDebugParticlesEffectModifier
{
    public const int MaxAmountParticles = 50;

    private readonly Signal<FloatersFlight> _onPlayParticles = new();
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
        bus.OnPlayParticle.Subscribe(Play).AddTo(disposer);
    }

    public IObservable<FloatersFlight> OnPlayParticles => _onPlayParticles;
    public IReadOnlyReactiveProperty<bool> ShowDebugImages => _showDebugImages;

    public void SetShowDebugImages(bool show) => _showDebugImages.Value = show;

    private void Play(FloatersParticlesDto request)
    {
        if (request.Amount > MaxAmountParticles)
            _logger.Error(
                "Tried to spawn more than {0} particles at once, do you need that many? Will cap to {1}",
                MaxAmountParticles,
                MaxAmountParticles
            );
        _onPlayParticles.OnNext(
            new FloatersFlight(
                request.Origin.Resolve(_locations),
                request.Target.Resolve(_locations),
                request.Config,
                request.Sprite,
                Math.Clamp(request.Amount, 0, MaxAmountParticles),
                request.OnGoalReached
            )
        );
    }
}
