namespace CountingHouse.Foundation.Promises;

/// <summary>The settling side of a promise. The first outcome stays; later ones are ignored.</summary>
public interface IResolver<in A, in E>
{
    bool IsPending { get; }
    void Resolve(A value);
    void Reject(E reason);
}

public interface IResolver<in A> : IResolver<A, Exception>;

public interface IResolver : IResolver<object?>
{
    void Resolve();
}
