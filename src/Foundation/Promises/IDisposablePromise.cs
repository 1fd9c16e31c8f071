namespace CountingHouse.Foundation.Promises;

/// <summary>Disposing a pending promise freezes it and drops its callbacks. The work behind it is not told.</summary>
public interface IDisposablePromise : IPromise, IDisposable;

public interface IDisposablePromise<out A> : IDisposablePromise, IPromise<A>;

public interface IDisposablePromise<out A, out E> : IDisposablePromise<A>, IPromise<A, E>;
