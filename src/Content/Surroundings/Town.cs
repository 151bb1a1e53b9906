namespace Quorvane.Content;

/// <summary>Puts up scenery as instances of shared meshes, and remembers which ground is taken.</summary>
internal sealed class Town(SceneObject root)
{
    /// <summary>Claims are rounded to squares of this side.</summary>
    private const float Plot = 0.25f;

    private readonly bool[,] claimed = new bool[(int)(Limits.Width / Plot), (int)(Limits.Height / Plot)];

    /// <summary>The ground that has scenery on it. The lawn alone goes on beyond.</summary>
    public static Rect Limits { get; } = Rect.Between(new(-42, -36), new(56, 36));

    public SceneObject Root => root;

    /// <summary>Evenly spaced values from one end to the other, about <paramref name="spacing"/> apart.</summary>
    public static IEnumerable<float> Steps(float from, float to, float spacing)
    {
        var gaps = Math.Max(1, (int)MathF.Round(MathF.Abs(to - from) / spacing));
        return Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(from, to, (float)i / gaps));
    }

    public void Claim(Rect area)
    {
        var (from, to) = (PlotAt(area.Min), PlotAt(area.Max));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var z = from.Z; z <= to.Z; z++)
                claimed[x, z] = true;
        }
    }

    public bool IsFree(Vector2 place, float clearance)
    {
        var (from, to) = (PlotAt(place - new Vector2(clearance)), PlotAt(place + new Vector2(clearance)));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var z = from.Z; z <= to.Z; z++)
            {
                if (claimed[x, z])
                    return false;
            }
        }

        return true;
    }

    /// <summary>Stands a model on the ground, and claims what is under it.</summary>
    public Transform Put(Mesh mesh, float x, float z, float yaw = 0, float scale = 1, Material? material = null)
    {
        var placed = root.AddChild(mesh.Name, new Vector3(x, 0, z), yaw).AddMesh(mesh, material).Transform;
        placed.LocalScale = new Vector3(scale);
        var onGround = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(-yaw));
        onGround.Translation = new Vector2(x, z);
        Claim(Rect.Between(mesh.Min.OnGround(), mesh.Max.OnGround()).Transformed(onGround));
        return placed;
    }

    /// <summary>For what the player can bump into; the model has to be centred on its origin.</summary>
    public void Stand(Mesh mesh, float x, float z, float yaw = 0, float scale = 1) =>
        Put(mesh, x, z, yaw, scale).SceneObject.AddSolid((mesh.Max - mesh.Min).OnGround());

    /// <summary>For what is too flat to cast a shadow.</summary>
    public void Lay(Mesh mesh, float x, float z, float yaw = 0, float scale = 1) =>
        Put(mesh, x, z, yaw, scale, Material.Shadowless);

    /// <summary>Fills a line with copies of a model that runs along X, stretched a little to fit.</summary>
    public void Line(Mesh mesh, float length, Vector2 from, Vector2 to, Material? material = null)
    {
        var way = to - from;
        var count = Math.Max(1, (int)MathF.Round(way.Length() / length));
        var yaw = float.RadiansToDegrees(MathF.Atan2(-way.Y, way.X));
        for (var i = 0; i < count; i++)
        {
            var middle = from + way * ((i + 0.5f) / count);
            Put(mesh, middle.X, middle.Y, yaw, 1, material).LocalScale = new(way.Length() / count / length, 1, 1);
        }
    }

    private (int X, int Z) PlotAt(Vector2 place) => (
        Math.Clamp((int)((place.X - Limits.X) / Plot), 0, claimed.GetLength(0) - 1),
        Math.Clamp((int)((place.Y - Limits.Y) / Plot), 0, claimed.GetLength(1) - 1));
}
