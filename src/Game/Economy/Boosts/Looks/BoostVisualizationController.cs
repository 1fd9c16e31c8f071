/*
 * Connects a view to the boosts it asks for: resolves the providers from its area, effect and
 * source mask, and passes their combined factor on until the disposer runs.
 */
namespace CountingHouse.Game.Economy.Boosts.Looks;

public sealed class BoostVisualizationController(
    IBoostResolver boosts,
    IMultiplicativeBoostsCombinationStrategy strategy,
    IDisposer disposer
) : IInjectableViewController<BoostVisualizationView>
{
    public void SetView(BoostVisualizationView view)
    {
        var providers = view.UseArea
            ? boosts.Get(view.Area!.Value, view.BoostEffectType, view.BoostSourceMask)
            : boosts.Get(view.BoostEffectType, view.BoostSourceMask);
        // Two boosts of 2 multiply to 4 here, where adding their bonuses would give 3. The base
        // value plays no part, as only TotalFactor is read.
        var value = new BoostableValue(strategy, providers).AddTo(disposer);
        value.TotalFactor.Subscribe(view.SetBoostFactor).AddTo(disposer);
    }
}
