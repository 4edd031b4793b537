namespace Quorbelin.Engine.Scenes;

/// <summary>Builds a fresh, dormant copy of an object: its nodes, its components and the wires between them.</summary>
public delegate Node Template();

/// <summary>Fluent ways to build a tree of nodes and bring it to life.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Adds children and returns the node, so that a tree can be written as one expression.</summary>
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
            {
                node.AddChild(child);
            }

            return node;
        }

        /// <summary>Adds components and returns the node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        /// <summary>
        /// Wakes a dormant tree under <paramref name="parent"/>, or at the top of the active scene. It keeps its local pose.
        /// </summary>
        public T Spawn(Node? parent = null)
        {
            node.Attach(parent, parent is null ? Runtime.Current.Scenes.Active : parent.Scene);
            node.RefreshActivity();
            return node;
        }

        /// <summary>Wakes a dormant tree at a world pose.</summary>
        public T Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
        {
            node.LocalPosition = parent?.ToLocalPoint(position) ?? position;
            node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
            return node.Spawn(parent);
        }
    }
}
