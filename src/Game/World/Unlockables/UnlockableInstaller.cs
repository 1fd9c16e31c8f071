namespace CountingHouse.Game.World.Unlockables;

/// <summary>Installed in the Game and in the Level scope, so that an unlockable ends with whichever made it.</summary>
public sealed class UnlockableInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DefaultUnlockableModel.Factory>();
        Bind<DefaultUnlockCostModel.Factory>();
        Bind<DefaultUnlockRequirementModel.Factory>();
        Bind<IUnlockableFactory, UnlockableFactory>();
    }
}
