namespace Quorvane.Content;

/// <summary>An ellipsoid to draw on. Bearings run from +Z towards +X and, like elevations, are degrees.</summary>
public readonly record struct Globe(Vector3 Center, Vector3 Radii)
{
    public static Vector3 Direction(float bearing, float elevation) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-elevation, bearing, 0));

    /// <summary>A point of the surface, or one that is <paramref name="lift"/> above it.</summary>
    public Vector3 At(float bearing, float elevation, float lift = 0) =>
        Center + Direction(bearing, elevation) * (Radii + new Vector3(lift));

    public Globe Grown(float by) => this with { Radii = Radii + new Vector3(by) };

    /// <summary>An oval decal, measured in degrees from its middle: one triangle to a side.</summary>
    public void Spot(MeshBuilder mesh, Vector2 middle, Vector2 reach, Color color, int sides = 8)
    {
        var globe = this;
        mesh.AddGrid(sides + 1, 2, (side, rim) =>
            globe.AddVertex(mesh, middle + Direction(360f * side / sides, 0).OnGround() * reach * rim, color));
    }

    /// <summary>A decal along a line that bends down in its middle by <paramref name="sag"/> degrees.</summary>
    public void Stroke(MeshBuilder mesh, Vector2 middle, Vector2 reach, float sag, Color color)
    {
        const int Steps = 4;
        var globe = this;
        mesh.AddGrid(Steps + 1, 2, (step, edge) =>
        {
            var along = 2f * step / Steps - 1;
            var bulge = 1 - along * along;
            var rise = -sag * bulge + (2 * edge - 1) * reach.Y * (0.3f + 0.7f * bulge);
            return globe.AddVertex(mesh, middle + new Vector2(along * reach.X, rise), color);
        });
    }

    private int AddVertex(MeshBuilder mesh, Vector2 place, Color color) =>
        mesh.AddVertex(At(place.X, place.Y), Direction(place.X, place.Y) / Radii, color);
}
