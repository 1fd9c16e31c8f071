/*
 * Sums the boosted FlatCashValue effects of a stage's components into one live number, which
 * CustomerValueProvider adds to each payment after the multiplying factors.
 */
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.CoreLoop.Effects;

public interface IFlatCashValueProvider
{
    /// <summary>What the bank's furnishings add to each customer's payment.</summary>
    IReadOnlyReactiveProperty<double> FlatCashValue { get; }
}

public sealed class ComponentFlatCashValueProvider : AbstractDisposableFeature, IFlatCashValueProvider
{
    /// <summary>
    /// Values of 2, 0 and 1.5 give 3.5. Unlock state is not consulted, and the initial 0 ensures
    /// there is a value to read before the sum first emits.
    /// </summary>
    public ComponentFlatCashValueProvider(IPlayableStageModel stage) =>
        FlatCashValue = stage
            .Regions.SelectMany(region => region.AllComponents())
            .Where(component => component.EffectModel.EffectType == ComponentEffectType.FlatCashValue)
            .Select(component => component.EffectModel.BoostedEffectValue)
            .CombineToSum()
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);

    public IReadOnlyReactiveProperty<double> FlatCashValue { get; }
}
