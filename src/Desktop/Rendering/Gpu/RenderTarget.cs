using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Somewhere to draw: the window, or a picture off screen.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];

    /// <summary>The texture that an off-screen target's colours are drawn into; the window has none.</summary>
    private uint picture;
    private TextureTarget pictureKind = TextureTarget.Texture2D;

    private RenderTarget(GL gl, uint framebuffer, PixelSize size, int samples) =>
        (this.gl, this.framebuffer, Size, Samples) = (gl, framebuffer, size, samples);

    public PixelSize Size { get; }

    /// <summary>The samples to a pixel that were asked for; the driver may have fewer.</summary>
    public int Samples { get; }

    /// <summary>Whether the picture keeps each pixel's samples, which a copy of it averages.</summary>
    internal bool IsSampled => pictureKind == TextureTarget.Texture2DMultisample;

    /// <summary>The samples to a pixel that the driver gave the picture.</summary>
    internal int StoredSamples { get; private set; } = 1;

    public static RenderTarget OfWindow(GL gl, PixelSize size) => new(gl, framebuffer: 0, size, samples: 1);

    public static RenderTarget OffScreen(GL gl, PixelSize size, int samples = 1, bool hasDepth = false)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size, samples);
        target.Bind();
        target.AttachPicture();
        if (hasDepth)
            target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    /// <summary>Red, green, blue and alpha bytes, in rows from the top down.</summary>
    public byte[] ReadPixels()
    {
        var rowLength = Size.Width * BytesPerPixel;
        var pixels = new byte[rowLength * Size.Height];
        Bind();
        for (var y = 0; y < Size.Height; y++)
        {
            var row = pixels.AsSpan((Size.Height - 1 - y) * rowLength, rowLength);
            gl.ReadPixels(0, y, (uint)Size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(picture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    internal void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    internal void Clear(Color color)
    {
        Bind();
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Binds the picture for a shader to read; only an off-screen target has one.</summary>
    internal void BindPicture() => gl.BindTexture(pictureKind, picture);

    /// <summary>
    /// A texture rather than a renderbuffer, so that a shader can copy it. A depth is then stored with as many
    /// samples, as the two must match.
    /// </summary>
    private void AttachPicture()
    {
        picture = gl.GenTexture();
        if (Samples > 1)
            StoreSampledPicture();
        else
            StorePlainPicture();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, pictureKind, picture, level: 0);
    }

    private void StoreSampledPicture()
    {
        pictureKind = TextureTarget.Texture2DMultisample;
        gl.BindTexture(pictureKind, picture);
        var most = Math.Min(gl.GetInteger(GLEnum.MaxSamples), gl.GetInteger(GLEnum.MaxColorTextureSamples));
        gl.TexImage2DMultisample(
            pictureKind, (uint)Math.Min(Samples, most), InternalFormat.Rgb8, (uint)Size.Width, (uint)Size.Height,
            fixedsamplelocations: true);
        gl.GetTexLevelParameter(pictureKind, 0, GLEnum.TextureSamples, out int stored);
        StoredSamples = stored;
    }

    /// <summary>Filtered, as a picture at a lower scale is stretched over its target.</summary>
    private void StorePlainPicture()
    {
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgb8, (uint)Size.Width, (uint)Size.Height, border: 0,
            PixelFormat.Rgb, PixelType.UnsignedByte, pixels: null);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var samples = IsSampled ? StoredSamples : 0;
        var renderbuffer = gl.GenRenderbuffer();
        renderbuffers.Add(renderbuffer);
        gl.BindRenderbuffer(Kind, renderbuffer);
        gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, renderbuffer);
    }
}
