namespace Quorvane.Desktop;

/// <summary>The sun's look at what a camera sees, for a shadow map.</summary>
/// <param name="WorldToClip">Onto the whole, square map.</param>
/// <param name="Texel">The side of a texel, in world units.</param>
public readonly record struct SunView(Matrix4x4 WorldToClip, float Texel)
{
    /// <summary>Shadows are sure to be received from the ground up to this height.</summary>
    private const float ReceiverHeight = 2.5f;

    /// <summary>How far along the view shadows reach when the camera looks at the horizon.</summary>
    private const float LongestReach = 70;

    private const float HalfDepth = 30;

    /// <summary>Room for the filter and for snapping, in world units.</summary>
    private const float Margin = 0.4f;

    private const float SizesPerDoubling = 6;

    /// <summary>
    /// The map grows in steps and moves by whole texels, so that shadows stay still while the camera moves.
    /// </summary>
    public static SunView Fit(in CameraView camera, Vector3 sunDirection, int mapSize)
    {
        var toSun = OntoGround(sunDirection);
        var (center, half) = Receivers(camera, toSun);

        var steps = MathF.Ceiling(MathF.Log2(MathF.Max(half.X, half.Y)) * SizesPerDoubling);
        var halfSide = float.Exp2(steps / SizesPerDoubling);
        var texel = 2 * halfSide / mapSize;
        var centered = toSun * Matrix4x4.CreateTranslation(-Vector3.Round(center / texel) * texel);
        return new SunView(centered * Matrix4x4.CreateScale(1 / halfSide, 1 / halfSide, 1 / HalfDepth), texel);
    }

    /// <summary>
    /// Slides points along the light to the ground, with their height as depth. Texels then lie square to the walls
    /// and counters, whose shadows get straight edges instead of stairs.
    /// </summary>
    private static Matrix4x4 OntoGround(Vector3 light) => new(
        1, 0, 0, 0,
        -light.X / light.Y, -light.Z / light.Y, -1, 0,
        0, 1, 0, 0,
        0, 0, 0, 1);

    private static Bounds Receivers(in CameraView camera, in Matrix4x4 toSun)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var eye = camera.Pose.Position;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
        {
            var ray = Vector3.Transform(new Vector3(corner * camera.HalfView, 1), camera.Pose.Rotation);
            foreach (var height in (ReadOnlySpan<float>)[0, ReceiverHeight])
            {
                var reach = ray.Y < 0 ? Math.Clamp((height - eye.Y) / ray.Y, 0, LongestReach) : LongestReach;
                var point = Vector3.Transform(eye + ray * reach, toSun);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return new Bounds((min + max) / 2, (max - min) / 2 + new Vector3(Margin));
    }
}
