namespace CountingHouse.Engine.Reactive.Lifetime;

/// <summary>Disposes what it is given when its owner ends, or at once if the owner has ended already.</summary>
public interface IDisposer
{
    void Add(IDisposable disposable);
}
