namespace Velmo.Art.Scenery;

/// <summary>Short ways to put a mesh, an emitter or a gentle motion on a node.</summary>
internal static class Models
{
    public static Node Of(string name, Mesh mesh, params Material[] materials) =>
        new Node(name).With(new MeshRenderer { Mesh = mesh, Materials = materials });

    public static Node Emitting(string name, ParticleStyle style) => new Node(name).With(new ParticleEmitter { Style = style });

    /// <summary>A soft round light that always faces the viewer.</summary>
    public static Node Halo(Color color, float size) => new Node("Halo") { LocalScale = new Vector3(size) }.With(new MeshRenderer
    {
        Mesh = Mesh.Quad,
        Billboard = true,
        Material = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = Sprites.Soft, Color = color },
    });

    /// <summary>A level of detail that takes over at this distance from the tank's camera.</summary>
    public static DetailLevel Beyond(float distance, Mesh mesh)
    {
        const float PixelsPerUnitAtUnitDistance = 870;
        return new DetailLevel(mesh, mesh.Bounds.Size.Length() * PixelsPerUnitAtUnitDistance / distance);
    }

    public static Matrix4x4 Placement(Vector3 position, float size, float yaw = 0) =>
        Matrix4x4.Compose(position, Quaternion.Euler(0, yaw, 0), new Vector3(size));

    extension(Node node)
    {
        public Node At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public Node Sized(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        /// <summary>Turns the node about the vertical for ever, once in this many seconds.</summary>
        public Node Circling(float seconds) => node.With(new RotationTween
        {
            To = new Vector3(0, 360, 0),
            Duration = seconds,
            Ease = Easing.Linear,
            Style = TweenStyle.Loop,
            PlaysOnStart = true,
        });

        /// <summary>Plays a clip whenever the node is active.</summary>
        public Node Playing(AnimationClip clip) => node.With(new ClipPlayer { Clips = [clip], PlaysOnEnable = true });
    }
}
