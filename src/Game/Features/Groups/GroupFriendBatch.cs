namespace Velmo.Game.Features;

/// <summary>Draws all the followers of a bundle in one call. A member flashes as its flank turns to the moon.</summary>
public sealed class GroupFriendBatch(GroupFriendBundle bundle, InstancedRenderer renderer) : Component
{
    private const float GLINT = 0.3f;
    private const float GLINT_SHARPNESS = 10f;

    /// <summary>The heading at which a flank throws the light towards the front of the reef.</summary>
    private static readonly Vector3 s_glintHeading = new Vector3(1f, 0f, 0.6f).Normalized;

    protected override void OnLateUpdate()
    {
        if (renderer.Instances.Length != bundle.ControlLength)
        {
            renderer.Instances = new Instance[bundle.ControlLength];
        }

        var toRenderer = renderer.Node.WorldToLocal;
        for (var i = 0; i < renderer.Instances.Length; i++)
        {
            var member = bundle.GroupFriendList[i];
            var light = 1f + GLINT * MathF.Pow(MathF.Abs(Vector3.Dot(member.Node.Forward, s_glintHeading)), GLINT_SHARPNESS);
            renderer.Instances[i] = new Instance(member.Node.LocalToWorld * toRenderer, new Color(light, light, light), member.WobblePhase);
        }

        renderer.MarkChanged();
    }
}
