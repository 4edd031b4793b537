namespace Velmo.Game.World;

// PENDING
public sealed class Kestrilon : Component
{
    public bool isZoom;

    public bool isRotate;

    public float distance;

    public float smoothingZoom;

    public void SetDistanceRange(float min, float max)
    {
    }

    public void SetTargetDistance(float dist, bool forceDistance)
    {
    }

    public void ClearSmoothingWeight()
    {
    }
}
