/*
 * Sets the boost materials pulsing between 0 and 0.45, with a full rise and fall every 1.8
 * seconds.
 */
using CountingHouse.Game.Economy.Boosts.Looks;

namespace CountingHouse.Game.Presentation.Effects;

public sealed class VisualEffectsInstaller : Installer
{
    public override void InstallBindings()
    {
        BindInstance(new BlinkingMaterialsConfig(BoostLooks.BlinkingMaterials, Duration: 0.9f, MaxValue: 0.45f));
        Bind<BlinkingMaterialsAnimator>().AsInterfaces().NonLazy();
    }
}
