namespace CountingHouse.Foundation.Utilities.Scopes;

public interface ISubContext : IDisposable
{
    /// <summary>The item ends with the sub-context, or at once if that has ended.</summary>
    void Add(IDisposable disposable);
}

/// <summary>A sub-context as the objects inside it see it.</summary>
public interface ISubContextDisposer : IDisposable;

public sealed class SubContext(CompositeDisposer disposables) : ISubContext, ISubContextDisposer
{
    public void Add(IDisposable disposable) => disposables.Add(disposable);

    public void Dispose() => disposables.Dispose();
}
