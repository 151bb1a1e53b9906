using Quorvane.Content;

namespace Quorvane.Tests;

public sealed class TownTests
{
    /// <summary>What the camera looks over: low walls, fences and furniture.</summary>
    private const float WaistHigh = 1;

    [Fact]
    public void Nothing_outside_hides_more_than_the_legs_of_the_player()
    {
        using var host = new HeadlessHost();
        var slope = MathF.Tan(float.DegreesToRadians(48));
        Rect[] walkable = [FloorPlan.Room, FloorPlan.Yard, FloorPlan.House];

        // The house's own walls and the station are solid where they would hide someone.
        var hiding =
            from renderer in Surroundings.Build(host.Root).FindAll<MeshRenderer>()
            where renderer.SceneObject.Name is not ("Cottage" or "Tram station")
            where !walkable.Any(area => area.Contains(renderer.Transform.Position.OnGround()))
            from vertex in renderer.Holder.Mesh?.Vertices.ToArray() ?? []
            let point = renderer.Transform.Pose.Apply(vertex.Position)
            where point.Y > WaistHigh
            where walkable.Any(area => area.Contains(new(point.X, point.Z + (point.Y - WaistHigh) / slope)))
            select $"{renderer.SceneObject.Name} at {renderer.Transform.Position}";

        Assert.Empty(hiding.Distinct());
    }
}
