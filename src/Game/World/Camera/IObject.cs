namespace Velmo.Game.World;

/// <summary>Something in the world that a tap selects and the orbit camera can circle.</summary>
public interface IObject : ITouchable
{
    /// <summary>How far away the camera goes when it selects this.</summary>
    float TargetDistance { get; }

    /// <summary>The point to circle at a zoom from 0, the nearest, to 1, the farthest.</summary>
    Vector3 GetPivotPosition(float value);
}
