namespace CountingHouse.Game.World.Features;

public sealed class FeatureUnlockController(IFeatureUnlockCollectionModel features)
    : AbstractDisposableFeature,
        IInjectableViewController<FeatureUnlockView>
{
    public void SetView(FeatureUnlockView view)
    {
        // The controller belongs to the Game scope, which outlives the views of a bank.
        Disposer.AddTo(view);
        features[view.Feature].IsUnlocked.Subscribe(view.SetIsUnlocked).AddTo(Disposer);
    }
}
