namespace Quorbelin.Engine.Animation;

/// <summary>
/// Makes the bones from <see cref="Root"/> down trail behind the body and spring back to their animated pose: hair, capes, threads.
/// A bone with several children only carries them. Switching it off and on restarts it.
/// </summary>
public sealed class SpringBone : Component
{
    /// <summary>Stiffness and damping are shares of a step at this rate, whatever the frame rate is.</summary>
    private const int REFERENCE_RATE = 60;

    private const int MOST_STEPS = 4;

    /// <summary>A body that gets further than this in one frame was put there, and its bones come along.</summary>
    private const float TELEPORT_DISTANCE = 1.5f;

    private Joint[]? m_joints;
    private Vector3 m_lastRootPosition;

    /// <summary>The first bone; the component's own node when unset.</summary>
    public Node? Root
    {
        get;
        set
        {
            Restart();
            field = value;
        }
    }

    public float Stiffness { get; set; } = 0.1f;

    public float Damping { get; set; } = 0.15f;

    /// <summary>The share of the body's travel that the bones feel.</summary>
    public float Inertia { get; set; } = 1;

    public Vector3 Gravity { get; set; }

    /// <summary>How far the bones stay from the colliders.</summary>
    public float Radius { get; set; }

    /// <summary>The most that one bone turns from its animated pose, in degrees.</summary>
    public float MaxAngle { get; set; } = 60;

    /// <summary>The length of the last bone of each chain, which has no child to tell it. At 0 that bone does not turn.</summary>
    public float TipLength { get; set; }

    public List<SpringCollider> Colliders { get; set; } = [];

    /// <summary>Flags for whoever fills <see cref="Colliders"/>: the kinds that these bones pass through.</summary>
    public int ExclusionMask { get; set; }

    /// <summary>Cloth follows the <see cref="ClothSettings"/>.</summary>
    public bool IsCloth { get; set; }

    /// <summary>Adds a component with the same settings to another node.</summary>
    public SpringBone CopyTo(Node node) => node.Add(new SpringBone
    {
        Root = Root,
        Stiffness = Stiffness,
        Damping = Damping,
        Inertia = Inertia,
        Gravity = Gravity,
        Radius = Radius,
        MaxAngle = MaxAngle,
        TipLength = TipLength,
        Colliders = [.. Colliders],
        ExclusionMask = ExclusionMask,
        IsCloth = IsCloth,
    });

    /// <summary>Moves over to the bone of the same name in another skeleton, if it has one.</summary>
    public void Retarget(IReadOnlyDictionary<string, Node> bonesByName) =>
        Root = bonesByName.GetValueOrDefault((Root ?? Node).Name) ?? Root;

    protected override void OnDisable() => Restart();

    /// <summary>A late update, so that the bones trail behind limbs that IK has moved.</summary>
    protected override void OnLateUpdate()
    {
        Node root = Root ?? Node;
        float weight = IsCloth ? ClothSettings.Current.Weight : 1;
        if (weight <= 0 || root.IsDestroyed)
        {
            Restart();
            return;
        }

        if (m_joints == null)
        {
            m_joints = FindJoints(root);
            m_lastRootPosition = root.Position;
        }

        Vector3 travel = root.Position - m_lastRootPosition;
        Vector3 carried = travel.Length() > TELEPORT_DISTANCE ? travel : travel * (1 - Inertia);
        m_lastRootPosition = root.Position;
        int rate = IsCloth ? ClothSettings.Current.StepsPerSecond : REFERENCE_RATE;
        int steps = Time.Delta > 0 ? Math.Clamp((int)MathF.Round(Time.Delta * rate), 1, MOST_STEPS) : 0;
        float margin = Radius * MathF.Abs(root.WorldScale.X);
        foreach (Joint joint in m_joints)
        {
            joint.Tip += carried;
            joint.Origin += carried;
            Swing(joint, steps, margin, weight);
        }
    }

    private Joint[] FindJoints(Node root) =>
    [
        .. root.SelfAndDescendants()
            .Where(bone => bone.Children.Count <= 1)
            .Select(bone => new Joint(bone, bone.Children is [Node child] ? child.LocalPosition : LeafTip(bone)))
            .Where(joint => !joint.LocalTip.IsNearlyZero),
    ];

    private Vector3 LeafTip(Node bone) => Quaternion.Conjugate(bone.LocalRotation) * bone.LocalPosition.Normalized * TipLength;

    private void Restart()
    {
        foreach (Joint joint in m_joints ?? [])
        {
            joint.Adjustment.Restore(joint.Bone);
        }

        m_joints = null;
    }

    private void Swing(Joint joint, int steps, float margin, float weight)
    {
        joint.Adjustment.Restore(joint.Bone);
        Vector3 origin = joint.Bone.Position;
        Vector3 animated = joint.Bone.ToWorldPoint(joint.LocalTip) - origin;
        for (int step = 1; step <= steps; step++)
        {
            Step(joint, Vector3.Lerp(joint.Origin, origin, (float)step / steps), animated, Time.Delta / steps, margin);
        }

        // While time stands still the bone keeps its bend, wherever the body is put.
        if (steps == 0)
        {
            joint.Tip += origin - joint.Origin;
        }

        joint.Origin = origin;
        joint.Adjustment.Turn(joint.Bone, Quaternion.FromTo(animated, Vector3.Lerp(animated, joint.Tip - origin, weight)));
    }

    private void Step(Joint joint, Vector3 origin, Vector3 animated, float seconds, float margin)
    {
        // The implicit form of the spring, which no stiffness or frame time can make explode.
        float pull = Stiffness * REFERENCE_RATE * REFERENCE_RATE;
        Vector3 velocity = joint.Velocity + ((origin + animated - joint.Tip) * pull + Gravity) * seconds;
        velocity /= 1 + Damping * REFERENCE_RATE * seconds + pull * seconds * seconds;

        Vector3 tip = origin + WithinReach(joint.Tip + velocity * seconds - origin, animated);
        foreach (SpringCollider collider in Colliders)
        {
            tip = collider.IsRunning ? collider.PushOut(tip, margin) : tip;
        }

        joint.Velocity = (tip - joint.Tip) / seconds;
        joint.Tip = tip;
    }

    /// <summary>Gives an offset the bone's length and holds it to the largest angle.</summary>
    private Vector3 WithinReach(Vector3 offset, Vector3 animated)
    {
        if (Vector3.Angle(animated, offset) > MaxAngle)
        {
            return Quaternion.AroundAxis(Vector3.Cross(animated.Normalized, offset.Normalized), MaxAngle) * animated;
        }

        return offset.Normalized * animated.Length();
    }

    private sealed class Joint(Node bone, Vector3 localTip)
    {
        public AdjustedBone Adjustment;

        public Node Bone { get; } = bone;

        public Vector3 LocalTip { get; } = localTip;

        public Vector3 Origin { get; set; } = bone.Position;

        public Vector3 Tip { get; set; } = bone.ToWorldPoint(localTip);

        public Vector3 Velocity { get; set; }
    }
}
