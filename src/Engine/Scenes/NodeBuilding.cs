/*
 * Extends nodes of every class with calls that can be chained, each keeping the concrete type T
 * for the next call. They change the node at once through its own members, so their order is the
 * order in which components and children are added.
 */
namespace CountingHouse.Engine.Scenes;

/// <summary>Lets a tree be written as one expression. Each call returns the node that it was given.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.AddComponent(component);
            return node;
        }

        // The sequence must not be another node's live Children list, because SetParent removes
        // from that list while it is being enumerated.
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public T At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public T Turned(float yaw)
        {
            node.LocalRotation = Angles.Yaw(yaw);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Inactive()
        {
            node.IsActive = false;
            return node;
        }
    }
}
