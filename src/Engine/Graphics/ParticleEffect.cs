namespace Quorvane.Engine;

/// <summary>A burst of small meshes that fly apart, fall and shrink away.</summary>
public sealed class ParticleEffect(Mesh mesh, int count, float speed, float seconds) : Component
{
    private readonly List<(Transform Transform, Vector3 Velocity)> particles = [];
    private float age = float.PositiveInfinity;

    public bool IsPlaying => age < seconds;

    public void Play() => age = 0;

    protected override void OnCreate()
    {
        // A golden-angle spiral spreads the particles evenly over the upper half of a sphere.
        for (var i = 0; i < count; i++)
        {
            var direction = Rotations.FromAngles(-90f * (i + 0.5f) / count, i * 137.5f, 0);
            var particle = SceneObject.AddChild("Particle").AddMesh(mesh, Material.Shadowless).Transform;
            particle.SceneObject.IsActive = false;
            particles.Add((particle, Vector3.Transform(Vector3.UnitZ * speed, direction)));
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        age += App.Clock.FrameTime;
        foreach (var (particle, velocity) in particles)
        {
            particle.SceneObject.IsActive = IsPlaying;
            particle.LocalPosition = (velocity + App.Physics.Gravity * (age / 2)) * age;
            particle.LocalScale = new Vector3(1 - age / seconds);
        }
    }
}
