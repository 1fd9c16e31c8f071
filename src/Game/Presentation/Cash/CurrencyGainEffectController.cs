namespace CountingHouse.Game.Presentation.Cash;

public sealed class CurrencyGainEffectController(
    IViewPool<CurrencyWorldGainEffectView> worldViews,
    IViewPool<CurrencyUIGainEffectView> uiViews,
    ICurrencyGainEffectModel model,
    IDisposer disposer
) : IInitializable
{
    public void Initialize()
    {
        model.OnWorldCurrencyGain.Subscribe(gain => Show(worldViews, view => view.Trigger(gain))).AddTo(disposer);
        model.OnUICurrencyGain.Subscribe(gain => Show(uiViews, view => view.Trigger(gain))).AddTo(disposer);
    }

    // Each showing has an owner of its own, which leaves the bank's disposer when it ends: there is no end to them.
    private void Show<TView>(IViewPool<TView> pool, Func<TView, IPromise> trigger)
    {
        var showing = new CompositeDisposer().AddTo(disposer);
        trigger(pool.Spawn(showing)).Then(showing.Dispose);
    }
}
