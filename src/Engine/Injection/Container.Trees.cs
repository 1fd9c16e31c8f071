using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Injection;

public sealed partial class Container
{
    private readonly List<object> _placed = [];

    // A stack, since injecting one tree may add another.
    private readonly List<object> _treeParts = [];
    private readonly HashSet<object> _waitingForInjection = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where trees go that are given no parent: the scope's own scene, so that they end with it.</summary>
    public Node Root
    {
        get => field ?? Parent?.Root ?? EngineLoop.Current.Scenes.Active.Root;
        internal set;
    }

    /// <summary>The view is built from the template when it is first asked for.</summary>
    public Binding BindTemplate<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] TView>(
        Func<TView> template
    )
        where TView : Component => BindMethod(scope => scope.InstantiateTemplate(template));

    /// <summary>Builds a template under a parent, injects all of it, and only then lets it wake.</summary>
    /// <param name="arguments">For the view's own injection.</param>
    public TView InstantiateTemplate<TView>(
        Func<TView> template,
        Node? parent = null,
        params ReadOnlySpan<Argument> arguments
    )
        where TView : Component
    {
        var view = template();
        AddTree(TreeOf(view), parent, view, arguments);
        return view;
    }

    /// <summary>The same for a detached tree that has no view of its own.</summary>
    public TNode InstantiateTree<TNode>(TNode tree, Node? parent = null)
        where TNode : Node
    {
        AddTree(tree, parent, view: null, arguments: []);
        return tree;
    }

    internal static Node TreeOf(Component view) =>
        view.Node.Parent is null
            ? view.Node
            : throw new InjectionException(
                $"The template of {view.GetType().Name} must attach it to the root of a new tree."
            );

    internal void Place(Node tree)
    {
        tree.SetParent(Root);
        var parts = tree.FindAllInChildren<object>(includeInactive: true);
        _placed.AddRange(parts);
        _waitingForInjection.UnionWith(parts);
    }

    internal void InjectPlaced()
    {
        for (var i = 0; i < _placed.Count; i++)
            InjectIfWaiting(_placed[i]);
        _placed.Clear();
    }

    /// <summary>A placed view that is also bound is injected before it is first handed out.</summary>
    internal void InjectIfWaiting(object? target)
    {
        if (_waitingForInjection.Count > 0 && target is not null && _waitingForInjection.Remove(target))
            InjectInto(target);
    }

    private void AddTree(Node tree, Node? parent, Component? view, ReadOnlySpan<Argument> arguments)
    {
        tree.IsHeld = true;
        var first = _treeParts.Count;
        try
        {
            tree.SetParent(parent ?? Root);
            NodeSearch.Collect(tree, includeInactive: true, _treeParts);
            for (int i = first, end = _treeParts.Count; i < end; i++)
                InjectInto(_treeParts[i], _treeParts[i] == view ? arguments : []);
        }
        catch
        {
            tree.Destroy();
            throw;
        }
        finally
        {
            _treeParts.RemoveRange(first, _treeParts.Count - first);
        }
        tree.IsHeld = false;
    }
}
