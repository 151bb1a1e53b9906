using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// Where the world is drawn, off screen, at the quality's scale and with its samples. A shader of its own copies it to
/// its target: the driver's own copy compiled a program at its first use, which the software rasteriser's disk cache
/// does not keep, and that cost the world's first frame about 50 ms at every start.
/// </summary>
internal sealed class WorldPicture(GL gl) : IDisposable
{
    private const string VertexFile = "Picture.vert";
    private const string FragmentFile = "Picture.frag";

    /// <summary>A copy draws one triangle over the target, whose corners the shader makes itself.</summary>
    private readonly uint noVertices = gl.GenVertexArray();

    private RenderTarget? picture;
    private RenderTarget? resolved;

    // Made with the first copy, so that a scene without a world, like the first, need not wait for them.
    private ShaderProgram? averaging;
    private int averaged;
    private ShaderProgram? stretching;

    /// <summary>Clears the picture, which takes what is drawn next.</summary>
    public void Begin(PixelSize fullSize, QualityProfile quality, Color background)
    {
        var size = PixelSize.Of(fullSize.ToVector() * quality.RenderScale);
        Fit(ref picture, size, quality.Samples, hasDepth: true).Clear(background);
    }

    /// <summary>Averages the samples or stretches the picture, or does both, one after the other.</summary>
    public void CopyTo(RenderTarget target)
    {
        if (picture is null)
            return;

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        var source = picture;
        if (picture.IsSampled && picture.Size != target.Size)
        {
            source = Fit(ref resolved, picture.Size, samples: 1, hasDepth: false);
            Copy(picture, source);
        }

        Copy(source, target);
    }

    public void Dispose()
    {
        picture?.Dispose();
        resolved?.Dispose();
        averaging?.Dispose();
        stretching?.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private void Copy(RenderTarget from, RenderTarget to)
    {
        to.Bind();
        if (from.IsSampled)
        {
            if (averaging is null || averaged != from.StoredSamples)
            {
                averaging?.Dispose();
                averaged = from.StoredSamples;
                averaging = new ShaderProgram(gl, VertexFile, FragmentFile, $"#define SAMPLES {averaged}");
            }

            averaging.Use();
        }
        else
        {
            stretching ??= new ShaderProgram(gl, VertexFile, FragmentFile);
            stretching.Use();
            stretching.Set("targetSize", to.Size.ToVector());
        }

        from.BindPicture();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private RenderTarget Fit(ref RenderTarget? target, PixelSize size, int samples, bool hasDepth)
    {
        if (target?.Size == size && target.Samples == samples)
            return target;

        target?.Dispose();
        return target = RenderTarget.OffScreen(gl, size, samples, hasDepth);
    }
}
