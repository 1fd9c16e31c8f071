/*
 * Shows or hides nodes by one feature's flag, to which the injected controller subscribes it.
 */
namespace CountingHouse.Game.World.Features;

public sealed class FeatureUnlockView(FeatureId feature) : UnlockableFeatureView, IInjectableView
{
    public FeatureId Feature => feature;

    public void Inject(FeatureUnlockController controller) => controller.SetView(this);
}
