namespace CountingHouse.App.Panels.Helpers;

/// <summary>Keeps a container active exactly while one of its items is. It goes on watching while inactive itself.</summary>
public sealed class HideTargetIfAllObjectsAreHidden(Node target, params Node[] objectsToListenTo) : Component
{
    public void Inject(IDisposer disposer) =>
        Frames
            .EveryUpdate.Subscribe(_ => target.SetActive(Array.Exists(objectsToListenTo, node => node.IsActive)))
            .AddTo(disposer)
            .AddTo(this);
}
