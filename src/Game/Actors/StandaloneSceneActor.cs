namespace CountingHouse.Game.Actors;

public interface IStandaloneActorFactory
{
    IActor? SetupStandalone(ISceneActor sceneActor);
}

/// <summary>
/// An actor that stands in the bank from the start. It is assembled when it is injected, so it has to come after its
/// scene components in the tree: put them on its own node, before it.
/// </summary>
public sealed class StandaloneSceneActor(bool autoStart = true) : SceneActor
{
    public void Inject(IStandaloneActorFactory factory)
    {
        if (factory.SetupStandalone(this) is not null && autoStart)
            StartActor();
    }
}
