/*
 * Binds the factories that create plain actors and scene actors.
 */
namespace CountingHouse.Game.Actors;

public sealed class ActorSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<Actor.Factory>();
        Bind<SceneActor.Factory>();
    }
}
