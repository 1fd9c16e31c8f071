/*
 * Binds the feature unlock models, their factories and the controller.
 */
namespace CountingHouse.Game.World.Features;

public sealed class FeatureUnlockInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<FeatureUnlockModel.Factory>();
        Bind<FeatureUnlockAggregationModel.Factory>();
        Bind<FeatureUnlockCollectionModel>().AsInterfaces().NonLazy();
        // Transient, because each controller hands its disposer to the one view it serves.
        Bind<FeatureUnlockController>().AsInterfacesAndSelf().Transient();
    }
}
