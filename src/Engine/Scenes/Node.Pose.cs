namespace Quorbelin.Engine.Scenes;

public partial class Node
{
    private Vector3 m_localPosition;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Vector3 m_localScale = Vector3.One;

    /// <summary>The local pose, or the parent, has changed since the world pose was worked out.</summary>
    private bool m_isPoseStale = true;

    /// <summary>Counts the times that the world pose has been worked out, by which a child knows whether its own is out of date.</summary>
    private long m_poseVersion;

    /// <summary>The version of the parent's world pose that this one was worked out from.</summary>
    private long m_parentPoseVersion;

    private Matrix4x4 m_localToWorld;
    private Quaternion m_worldRotation;

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            m_localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            m_localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => m_localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? m_localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return m_worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here: exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? m_localScale : Parent.WorldScale * m_localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Right => Rotation * Vector3.Right;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref m_localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>. At zero scale, where there is none, it maps everything to the origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.CreateScale(0f);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        m_localPosition = position;
        m_localRotation = rotation;
        m_localScale = scale;
        InvalidatePose();
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Turns the node's +Z towards a point. A point at the node's own position leaves it as it is.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        if (!direction.IsNearlyZero)
        {
            Rotation = Quaternion.Look(direction, up ?? Vector3.Up);
        }
    }

    /// <summary>Turns the node about its own axes by Euler angles.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(m_localRotation * Quaternion.Euler(eulerAngles));

    /// <summary>Rewrites the local pose so that the world pose stays the same under a new parent.</summary>
    private void RebasePose(Node? parent)
    {
        if (parent is null)
        {
            SetLocalPose(Position, Rotation, WorldScale);
            return;
        }

        var parentScale = parent.WorldScale;
        var canDivide = parentScale.X != 0f && parentScale.Y != 0f && parentScale.Z != 0f;
        SetLocalPose(
            parent.ToLocalPoint(Position),
            Quaternion.Conjugate(parent.Rotation) * Rotation,
            canDivide ? WorldScale / parentScale : m_localScale);
    }

    /// <summary>
    /// Moving a node moves all that lies under it, but nothing under it is told: each finds out when it is asked for its pose, from
    /// the version of its parent's. A creature that swims so costs nothing for the many nodes of its skeleton until they are read.
    /// </summary>
    private void InvalidatePose() => m_isPoseStale = true;

    private void RefreshPose()
    {
        if (Parent is { } parent)
        {
            parent.RefreshPose();
            if (m_isPoseStale || m_parentPoseVersion != parent.m_poseVersion)
            {
                m_localToWorld = Matrix4x4.Compose(m_localPosition, m_localRotation, m_localScale) * parent.m_localToWorld;
                m_worldRotation = parent.m_worldRotation * m_localRotation;
                m_parentPoseVersion = parent.m_poseVersion;
                m_isPoseStale = false;
                m_poseVersion++;
            }
        }
        else if (m_isPoseStale)
        {
            m_localToWorld = Matrix4x4.Compose(m_localPosition, m_localRotation, m_localScale);
            m_worldRotation = m_localRotation;
            m_isPoseStale = false;
            m_poseVersion++;
        }
    }
}
