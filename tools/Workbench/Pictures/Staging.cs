using Quorvane.Content;

namespace Quorvane.Workbench;

/// <summary>Props for pictures of things outside the game's own scenes.</summary>
internal static class Staging
{
    private const int FloorReach = 30;

    private static readonly Mesh Floor = MeshBuilder.Build("Floor", mesh =>
    {
        for (var x = -FloorReach; x < FloorReach; x++)
        {
            for (var z = -FloorReach; z < FloorReach; z++)
                mesh.Tile(new Vector3(x, 0, z), Vector2.One, (x + z) % 2 == 0 ? Palette.FloorLight : Palette.FloorDark);
        }
    });

    /// <summary>Adds a camera that looks at a point, and takes over from any other.</summary>
    public static SceneCamera Film(
        this HeadlessHost host, Vector3 target, float distance, float pitch = 48, float yaw = 0)
    {
        var camera = host.Root.AddChild("Camera").Add(new SceneCamera { Background = Palette.Cream, Far = 300 });
        camera.Transform.Rotation = Rotations.FromAngles(pitch, yaw, 0);
        camera.Transform.Position = target - camera.Transform.Forward * distance;
        return camera;
    }

    public static void AddFloor(this HeadlessHost host) =>
        host.Root.AddChild("Floor").AddMesh(Floor, Material.Shadowless);
}
