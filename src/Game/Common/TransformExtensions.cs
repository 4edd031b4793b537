namespace Quorbelin.Common;

/// <summary>Operations on a node's place in the tree. None of them does anything to a missing node.</summary>
public static class TransformExtensions
{
    /// <summary>Sets the layer of the node and of everything under it.</summary>
    public static void SetLayer(this Node? transform, int layer)
    {
        if (transform is null)
        {
            return;
        }

        transform.Layer = layer;
        for (var i = 0; i < transform.Children.Count; i++)
        {
            transform.Children[i].SetLayer(layer);
        }
    }

    public static void ResetTransform(this Node? transform) => transform?.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Puts the node exactly on a new parent, and with <paramref name="syncLayer"/> on that parent's layer too.</summary>
    public static void SetParentReset(this Node? transform, Node? parent, bool syncLayer = false)
    {
        // The pose and layer come first, because a dormant node wakes as soon as it has a live parent.
        if (syncLayer && parent is not null)
        {
            transform.SetLayer(parent.Layer);
        }

        transform.ResetTransform();
        transform?.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>
    /// Copies the local pose of each child of <paramref name="target"/> to its namesake in the list. A child without one gets a new
    /// node under the namesake of <paramref name="target"/>, if the list has that.
    /// </summary>
    public static void Merge(this Node? transform, List<Node> fromTransformList, Node target)
    {
        if (transform is null)
        {
            return;
        }

        foreach (var child in target.Children.ToArray())
        {
            var twin = Named(child.Name) ?? Named(target.Name)?.AddChild(new Node(child.Name));
            twin?.SetLocalPose(child.LocalPosition, child.LocalRotation, child.LocalScale);
        }

        Node? Named(string name) => fromTransformList.Find(node => node.Name == name);
    }
}
