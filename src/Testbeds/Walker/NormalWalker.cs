namespace Velmo.Testbeds;

/// <summary>Walks over a creature to its commune points, and keeps to the skin by following its normals.</summary>
public sealed class NormalWalker : Component
{
    /// <summary>The pull grows with the square of the frame time, so a stalled frame would fling the walker off.</summary>
    private const float LONGEST_PULL_SEC = 1f / 30f;

    private Vector3 m_oldNormal;
    private Node? m_prevTarget;

    public required Friend Target { get; init; }

    public required CharacterMover CharacterController { get; init; }

    /// <summary>A walk that has not arrived by then is given up.</summary>
    public float MoveDuration { get; init; } = 3f;

    public float RayDist { get; init; } = 5f;

    public float MoveSpeed { get; init; } = 2f;

    public float Gravity { get; init; } = 50f;

    /// <summary>The change of slope that makes the walker lean anew.</summary>
    public float Threshold { get; init; } = 0.009f;

    /// <summary>How near counts as having arrived.</summary>
    public float OffsetDist { get; init; } = 0.5f;

    public bool IsPlaying { get; private set; }

    public void Move(Node target, float duration)
    {
        if (IsPlaying)
        {
            Log.Error("재생중");
            return;
        }

        IsPlaying = true;
        StopAllRoutines();
        StartRoutine(CoMove(target, duration));
    }

    protected override void OnUpdate()
    {
        WalkOn(Key.Q, eCommuneActionType.SWIM_GRAB_FIN);
        WalkOn(Key.W, eCommuneActionType.SWIM_SIT_ON_BACK);
        WalkOn(Key.E, eCommuneActionType.SWIM_GRAB_BACK);
    }

    private void WalkOn(Key key, eCommuneActionType point)
    {
        if (Input.WasPressed(key))
        {
            Move(Target.GetCommunePointTransform(point), MoveDuration);
        }
    }

    private IEnumerator<Wait> CoMove(Node target, float duration)
    {
        Node.Position = (m_prevTarget ?? Node).Position;
        var timer = 0f;
        do
        {
            yield return Wait.NextFrame;
            timer += Time.SmoothDelta;
            LeanToGround();
            StepTowards(target.Position);
        }
        while (timer <= duration && Vector3.Distance(Node.Position, target.Position) >= OffsetDist);

        m_prevTarget = target;
        IsPlaying = false;
    }

    private void LeanToGround()
    {
        if (!PhysicsWorld.Current.Raycast(new Ray(Node.Position, -Node.Up), RayDist, LayerMask.All, out var hit))
        {
            return;
        }

        if (MathF.Abs(m_oldNormal.Y - Node.Up.Y) >= Threshold)
        {
            Node.Rotation = Quaternion.FromTo(Vector3.Up, hit.Normal);
        }

        m_oldNormal = hit.Normal;
    }

    private void StepTowards(Vector3 place)
    {
        var heading = ((place - Node.Position) with { Y = 0f }).Normalized;
        var moveDirection = Node.ToWorldDirection(heading) * MoveSpeed;
        moveDirection.Y -= Gravity * MathF.Min(Time.Delta, LONGEST_PULL_SEC) * Node.Up.Y;
        CharacterController.Move(moveDirection * Time.Delta);
    }
}
