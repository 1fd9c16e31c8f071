namespace CountingHouse.Game.Actors.Creation;

public interface ICustomerBodies
{
    /// <summary>A body of the look, as it was made: one that is kept, if there is one.</summary>
    SceneActor Take(Func<SceneActor> look);

    /// <summary>For a body whose actor has been reset. One that was not taken here is destroyed.</summary>
    void PutAway(Node root);
}

/// <summary>
/// Customers come every second, and building each one's body was most of a frame's garbage. A body whose visit has
/// ended is switched off and kept, and the next customer of its look gets it back as it was made: its nodes where they
/// were and switched as they were, and each part renewed.
/// </summary>
public sealed class CustomerBodies(SceneActor.Factory sceneActors) : ICustomerBodies
{
    private readonly Dictionary<Func<SceneActor>, Stack<Body>> _kept = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Node, Body> _bodies = [];

    public SceneActor Take(Func<SceneActor> look)
    {
        if (_kept.TryGetValue(look, out var kept))
            while (kept.TryPop(out var body))
                if (!body.Actor.IsDestroyed)
                    return body.Renew();
        var made = sceneActors.Create(look);
        _bodies[made.Node] = new Body(look, made);
        return made;
    }

    public void PutAway(Node root)
    {
        if (!_bodies.TryGetValue(root, out var body) || root.IsDestroyed)
        {
            root.Destroy();
            return;
        }
        body.Actor.Disown();
        root.Shelve();
        if (!_kept.TryGetValue(body.Look, out var kept))
            _kept.Add(body.Look, kept = new Stack<Body>());
        kept.Push(body);
    }

    private sealed class Body
    {
        private readonly (Node Node, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool IsActive)[] _made;
        private readonly IRenewable[] _parts;

        public Body(Func<SceneActor> look, SceneActor actor)
        {
            (Look, Actor) = (look, actor);
            var nodes = new List<Node>();
            Collect(actor.Node, nodes);
            _made =
            [
                .. nodes.Select(node => (node, node.LocalPosition, node.LocalRotation, node.LocalScale, node.IsActive)),
            ];
            _parts = [.. actor.Node.FindAllInChildren<IRenewable>(includeInactive: true)];
        }

        public Func<SceneActor> Look { get; }

        public SceneActor Actor { get; }

        /// <summary>Last among its siblings and switched on, as a new one is put into the scene.</summary>
        public SceneActor Renew()
        {
            foreach (var part in _parts)
                part.Renew();
            // The root first: its own switch goes last.
            for (var i = _made.Length - 1; i >= 0; i--)
            {
                var (node, position, rotation, scale, isActive) = _made[i];
                (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
                if (i > 0)
                    node.IsActive = isActive;
            }
            Actor.Node.SetAsLastSibling();
            Actor.Node.IsActive = _made[0].IsActive;
            return Actor;
        }

        private static void Collect(Node node, List<Node> nodes)
        {
            nodes.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i], nodes);
        }
    }
}
