namespace Quorvane.Engine;

/// <summary>Converts between space and the floor, whose two coordinates are X and Z.</summary>
public static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
