namespace CountingHouse.Engine.Meshes;

/// <summary>The components of one kind that are enabled in the running engine, oldest first.</summary>
public sealed class Roster<T>
    where T : Component
{
    private readonly List<T> _members = [];

    public static Roster<T> Current => EngineLoop.Current.Local<Roster<T>>();

    public int Count => _members.Count;

    public T this[int index] => _members[index];

    public List<T>.Enumerator GetEnumerator() => _members.GetEnumerator();

    internal void Add(T member) => _members.Add(member);

    internal void Remove(T member) => _members.Remove(member);
}
