using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws the stage's meshes: first into the shadow map, then lit for the camera.</summary>
internal sealed class MeshPasses : IDisposable
{
    private readonly GL gl;
    private readonly MeshLibrary library;
    private readonly DrawList casters;
    private readonly DrawList inView;
    private readonly string instancing = ShaderProgram.Read("Instancing.glsl");
    private readonly ShaderProgram depthProgram;
    private readonly Dictionary<int, ShaderProgram> litPrograms = [];
    private SceneCamera? lastCamera;
    private ShadowMap? shadowMap;
    private SunView sun;
    private int softness;

    public MeshPasses(GL gl)
    {
        this.gl = gl;
        library = new MeshLibrary(gl);
        casters = new DrawList(gl, library);
        inView = new DrawList(gl, library);
        depthProgram = new ShaderProgram(gl, "Depth.vert", "Depth.frag", instancing);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Finds what the camera and the sun see, and draws the shadow map if the quality has one.</summary>
    public PassStatistics Prepare(Stage stage, in CameraView view, QualityProfile quality)
    {
        // A new camera means a new scene, which has no use for the last one's meshes.
        if (stage.Camera != lastCamera)
            library.Clear();
        lastCamera = stage.Camera;

        Adopt(quality);
        if (shadowMap is not null)
            sun = SunView.Fit(view, stage.Lighting.SunDirection, shadowMap.Size);
        Collect(stage, view);

        gl.Enable(EnableCap.CullFace);
        return shadowMap is null ? default : DrawShadows(shadowMap);
    }

    public PassStatistics DrawLit(Lighting lighting, in CameraView view)
    {
        var toSun = -Vector3.Normalize(lighting.SunDirection);
        var program = LitProgram();
        program.Use();
        program.Set("worldToClip", view.WorldToClip);
        program.Set("toSun", toSun);
        program.Set("toEye", -view.Forward);
        program.Set("sun", lighting.Sun);
        program.Set("sky", lighting.Sky);
        program.Set("ground", lighting.Ground);
        if (shadowMap is not null)
        {
            var filterRadius = FilterRadiusAt(softness);
            program.Set("filterRadius", filterRadius);
            program.Set("worldToSun", sun.WorldToClip);
            program.Set("mapSize", shadowMap.Size);
            program.Set("shadowLift", filterRadius * sun.Texel);
            shadowMap.BindTexture();
        }

        return inView.Draw();
    }

    public void Dispose()
    {
        library.Clear();
        casters.Dispose();
        inView.Dispose();
        depthProgram.Dispose();
        shadowMap?.Dispose();
        foreach (var program in litPrograms.Values)
            program.Dispose();
    }

    /// <summary>How far the shadow filter reaches, in texels.</summary>
    private static float FilterRadiusAt(int softness) => softness == 1 ? 2 : 3 * softness;

    private void Adopt(QualityProfile quality)
    {
        softness = quality.ShadowMapSize > 0 ? Math.Max(1, quality.ShadowSoftness) : 0;
        if (quality.ShadowMapSize == (shadowMap?.Size ?? 0))
            return;

        shadowMap?.Dispose();
        shadowMap = quality.ShadowMapSize > 0 ? new ShadowMap(gl, quality.ShadowMapSize) : null;
    }

    private void Collect(Stage stage, in CameraView view)
    {
        var frustum = new Frustum(view.WorldToClip);
        var casterFrustum = sun.Casters;
        foreach (var renderer in stage.Meshes)
        {
            if (renderer.Holder.Mesh is not { TriangleCount: > 0 } mesh || !view.Sees(renderer))
                continue;

            var material = renderer.Material;
            var instance = new MeshInstance(renderer.Transform.DrawnPose, material.Tint, material.Glow);
            var bounds = Bounds.Of(mesh, instance.Pose);
            if (bounds.Extent == Vector3.Zero)
                continue;

            if (frustum.MayShow(bounds))
                inView.Add(mesh, instance);
            if (shadowMap is not null && material.CastsShadow && casterFrustum.MayShow(bounds))
                casters.Add(mesh, instance);
        }
    }

    private PassStatistics DrawShadows(ShadowMap map)
    {
        map.BeginDrawing();
        depthProgram.Use();
        depthProgram.Set("worldToClip", sun.WorldToClip);
        return casters.Draw();
    }

    private ShaderProgram LitProgram()
    {
        if (!litPrograms.TryGetValue(softness, out var program))
        {
            var prelude = $"#define SHADOW_SOFTNESS {softness}\n{instancing}";
            litPrograms[softness] = program = new ShaderProgram(gl, "Lit.vert", "Lit.frag", prelude);
        }

        return program;
    }
}
