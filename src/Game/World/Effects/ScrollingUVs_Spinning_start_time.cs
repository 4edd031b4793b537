/*
 * Waking swaps in a private copy of the chosen material, so that the offsets written later do not
 * reach its other users. Enabling starts a routine that waits for BeginTime, then advances the
 * offset and the rotation each frame. Disabling stops it and sets the offset back to zero.
 */
namespace Velmo.Game.World;

/// <summary>After a delay, scrolls a material's texture and spins the node.</summary>
public sealed class ScrollingUVs_Spinning_start_time(Renderer renderer) : Component
{
    public bool rotation_forward;
    public bool rotation_right;
    public bool rotation_up;
    /// <summary>
    /// To be set before waking, since only the material at this index is cloned then.
    /// </summary>
    public int materialIndex;
    public Vector2 uvAnimationRate = Vector2.UnitX;

    /// <summary>Degrees a second.</summary>
    public float speed;

    public float BeginTime { get; init; }

    private Material Material => renderer.Materials[materialIndex];

    /// <summary>Takes a copy of the material, which other renderers may share.</summary>
    protected override void OnWake() =>
        renderer.Materials = [.. renderer.Materials.Select((material, i) => i == materialIndex ? material.Clone() : material)];

    protected override void OnEnable()
    {
        Material.UvOffset = uvAnimationRate;
        StartRoutine(CoScroll());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Material.UvOffset = Vector2.Zero;
    }

    private IEnumerator<Wait> CoScroll()
    {
        yield return Wait.Seconds(BeginTime);
        var axis = new Vector3(rotation_right ? 1f : 0f, rotation_up ? 1f : 0f, rotation_forward ? 1f : 0f);
        var offset = Vector2.Zero;
        while (true)
        {
            // The offset runs on while the renderer is off, so the texture has moved ahead when it
            // returns; the spin merely pauses.
            offset += uvAnimationRate * Time.Delta;
            if (renderer.Enabled)
            {
                Material.UvOffset = offset;
                Node.LocalRotation *= Quaternion.AroundAxis(axis, speed * Time.Delta);
            }

            yield return Wait.NextFrame;
        }
    }
}
