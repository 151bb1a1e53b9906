/*
 * Sorts the stage's meshes into those in view and those that cast shadows, and draws each group
 * with its own program. In a frame Aim comes first, as the rest reads its camera, light and
 * softness; then Cull fills the lists, DrawShadows draws the casters and DrawLit draws what is in
 * view. DrawShadows may leave the shadow map's framebuffer bound, so the caller has to bind the
 * picture's target before DrawLit. Both lists share one library, so a mesh in both is uploaded
 * once.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws the stage's meshes: first into the shadow map, then lit for the camera.</summary>
internal sealed class MeshPasses : IDisposable
{
    private readonly GL gl;
    private readonly MeshLibrary library;
    private readonly string instancing = ShaderProgram.Read("Instancing.glsl");
    private ShaderProgram? depthProgram;
    /// <summary>
    /// Keyed by softness, which is compiled into the shader.
    /// </summary>
    private readonly Dictionary<int, ShaderProgram> litPrograms = [];
    private CameraView view;
    private Lighting lighting = new();
    private ShadowMap? shadowMap;
    /// <summary>
    /// Fitted only while there is a shadow map; without one it keeps its last value.
    /// </summary>
    private SunView sun;
    /// <summary>
    /// Zero exactly when there is no shadow map, otherwise at least 1.
    /// </summary>
    private int softness;

    public MeshPasses(GL gl)
    {
        this.gl = gl;
        library = new MeshLibrary(gl);
        Casters = new DrawList(gl, library);
        InView = new DrawList(gl, library);
        // Agrees with CameraView.WorldToClip. With the other winding, face culling would drop the
        // fronts and keep the backs.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public DrawList InView { get; }

    public DrawList Casters { get; }

    /// <summary>Sets the camera and the sun up for the calls that follow.</summary>
    public void Aim(in CameraView camera, Lighting light, QualityProfile quality)
    {
        (view, lighting) = (camera, light);
        // Must precede the fit, which needs the size of the map that this call may replace.
        Adopt(quality);
        if (shadowMap is not null)
            sun = SunView.Fit(view, lighting.SunDirection, shadowMap.Size);
    }

    /// <summary>Finds what the camera sees, and what throws a shadow into its view.</summary>
    public void Cull(Stage stage, IMeshList inView, IMeshList casters)
    {
        var frustum = new Frustum(view.WorldToClip);
        // The filter spreads a shadow beyond its caster's outline, so the caster's box grows by as
        // much. With softness 2 and texels of 0.05 that is 6 * 0.05 = 0.3 units. Without a map
        // softness is 0, and so is the blur, whatever the sun's last texel was.
        var blur = new Vector3(FilterRadiusAt(softness) * sun.Texel);
        foreach (var renderer in stage.Meshes)
        {
            // The camera's layers count for shadows too: what it leaves out for its layer casts
            // none.
            if (renderer.Holder.Mesh is not { TriangleCount: > 0 } mesh || !view.Sees(renderer))
                continue;

            var material = renderer.Material;
            var instance = new MeshInstance(renderer.Transform.DrawnPose, material.Tint, material.Glow);
            var bounds = Bounds.Of(mesh, instance.Pose);
            // A pose scaled to nothing shrinks the box to a point, which has nothing to draw.
            if (bounds.Extent == Vector3.Zero)
                continue;

            if (frustum.MayShow(bounds))
                inView.Add(mesh, instance);
            // Tested apart from the view, since a mesh outside the picture can still throw its
            // shade into it.
            if (shadowMap is null || !material.CastsShadow)
                continue;

            if (frustum.MayShowShadowOf(bounds with { Extent = bounds.Extent + blur }, lighting.SunDirection))
                casters.Add(mesh, instance);
        }
    }

    /// <summary>Draws the shadow map, if the quality has one.</summary>
    public PassStatistics DrawShadows()
    {
        // Set before the early return, because DrawLit needs both and does not set them, and
        // WorldPicture.CopyTo turns them off.
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        if (shadowMap is null)
            return default;

        // Made with the first shadow, so that a scene without any, like the first, need not wait for it.
        shadowMap.BeginDrawing();
        depthProgram ??= new ShaderProgram(gl, "Depth.vert", "Depth.frag", instancing);
        depthProgram.Use();
        depthProgram.Set("worldToClip", sun.WorldToClip);
        return Casters.Draw();
    }

    /// <summary>
    /// Draws into whatever framebuffer and viewport are bound, and relies on the depth test and
    /// face culling that DrawShadows has switched on.
    /// </summary>
    public PassStatistics DrawLit()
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
            // The filter's reach in world units, the same length by which Cull widens the casters.
            program.Set("shadowLift", filterRadius * sun.Texel);
            shadowMap.BindTexture();
        }

        return InView.Draw();
    }

    /// <summary>Forgets the meshes that were drawn so far, and uploads those that are to come.</summary>
    public void Expect(IEnumerable<Mesh> meshes)
    {
        // Numbers start again from 0 after this, so both draw lists must be empty here; a number
        // left in them would stand for another mesh.
        library.Clear();
        foreach (var mesh in meshes)
            library.NumberOf(mesh);
    }

    public void Dispose()
    {
        library.Clear();
        Casters.Dispose();
        InView.Dispose();
        depthProgram?.Dispose();
        shadowMap?.Dispose();
        foreach (var program in litPrograms.Values)
            program.Dispose();
    }

    /// <summary>How far the shadow filter reaches, in texels.</summary>
    private static float FilterRadiusAt(int softness) => softness == 1 ? 2 : 3 * softness;

    /// <summary>
    /// Takes over the quality's softness and replaces the map only when its size changes. A size of
    /// 0 matches a missing map. Size 2048 with softness 0 gives softness 1, while size 0 with
    /// softness 3 gives 0 and no map.
    /// </summary>
    private void Adopt(QualityProfile quality)
    {
        softness = quality.ShadowMapSize > 0 ? Math.Max(1, quality.ShadowSoftness) : 0;
        if (quality.ShadowMapSize == (shadowMap?.Size ?? 0))
            return;

        shadowMap?.Dispose();
        shadowMap = quality.ShadowMapSize > 0 ? new ShadowMap(gl, quality.ShadowMapSize) : null;
    }

    /// <summary>
    /// Compiles a program at the first use of a softness and keeps it, so that going back to an
    /// earlier quality costs no compiling.
    /// </summary>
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
