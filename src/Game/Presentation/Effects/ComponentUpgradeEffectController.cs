/*
 * Plays the model's upgrade effects on the view that is handed in, until the controller is
 * disposed.
 */
namespace CountingHouse.Game.Presentation.Effects;

public sealed class ComponentUpgradeEffectController(IComponentUpgradeEffectModel model)
    : AbstractDisposableFeature,
        IInjectableViewController<ComponentUpgradeEffectView>
{
    public void SetView(ComponentUpgradeEffectView view) => model.OnPlay.Subscribe(view.Play).AddTo(Disposer);
}
