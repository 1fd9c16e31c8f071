/*
 * Hands out distribution models by interaction and resolver, creating each on the first request
 * and keeping it for later ones.
 */
namespace CountingHouse.Game.Actors.Navigation.Distribution;

public interface IInteractableDistributionModelCollection
{
    /// <summary>Everybody who asks for the same pair shares one rotation.</summary>
    IInteractableDistributionModel this[Interaction interaction, IInteractableResolver resolver] { get; }
}

public sealed class InteractableDistributionModelCollection(
    IInteractableDistributionModelFactory models,
    IEmptyFirstRoundRobinDistributionStrategyFactory strategies
) : IInteractableDistributionModelCollection
{
    private readonly Dictionary<(Interaction, IInteractableResolver), IInteractableDistributionModel> _models = [];

    /// <summary>
    /// The strategy inside a model remembers its last pick, so the model has to be kept: a new one
    /// at each request would start the rotation over.
    /// </summary>
    public IInteractableDistributionModel this[Interaction interaction, IInteractableResolver resolver] =>
        _models.TryGetValue((interaction, resolver), out var model)
            ? model
            : _models[(interaction, resolver)] = models.Create(interaction, resolver, strategies.Create());
}
