/*
 * Keeps a stack of the types being resolved: Enter pushes one and disposing the returned Link pops
 * the newest, so links must be disposed in reverse order of entry.
 */
using CountingHouse.Engine.Injection.Reflection;

namespace CountingHouse.Engine.Injection;

/// <summary>Who is asking for whom right now, so that a failure can name them all.</summary>
internal sealed class ResolveChain
{
    private const int MaxDepth = 128;

    private readonly List<Type> _askers = [];

    public Link Enter(Type asker)
    {
        // With 128 askers the next entry throws before it is added, so a dependency cycle ends in
        // a readable exception instead of a stack overflow.
        if (_askers.Count >= MaxDepth)
            throw Failure($"{asker.Readable()} depends on itself");
        _askers.Add(asker);
        return new Link(this);
    }

    public InjectionException Failure(string problem) =>
        new(
            _askers.Count == 0
                ? $"{problem}."
                : $"{problem}, asked for by {string.Join(" -> ", _askers.Select(TypeNames.Readable))}."
        );

    public readonly ref struct Link(ResolveChain chain)
    {
        public void Dispose() => chain._askers.RemoveAt(chain._askers.Count - 1);
    }
}
