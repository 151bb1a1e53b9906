using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Somewhere to draw: the window, or a picture off screen.</summary>
public sealed class RenderTarget : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];

    private RenderTarget(GL gl, uint framebuffer, PixelSize size, int samples) =>
        (this.gl, this.framebuffer, Size, Samples) = (gl, framebuffer, size, samples);

    public PixelSize Size { get; }

    /// <summary>The samples to a pixel that were asked for; the driver may have fewer.</summary>
    public int Samples { get; }

    public static RenderTarget OfWindow(GL gl, PixelSize size) => new(gl, framebuffer: 0, size, samples: 1);

    public static RenderTarget OffScreen(GL gl, PixelSize size, int samples = 1, bool hasDepth = false)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size, samples);
        target.Bind();
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgb8);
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

    /// <summary>Resolves the samples or stretches the picture; one copy cannot do both.</summary>
    internal void CopyTo(RenderTarget other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height,
            0, 0, other.Size.Width, other.Size.Height,
            ClearBufferMask.ColorBufferBit,
            Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var samples = Samples > 1 ? Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        var renderbuffer = gl.GenRenderbuffer();
        renderbuffers.Add(renderbuffer);
        gl.BindRenderbuffer(Kind, renderbuffer);
        gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, renderbuffer);
    }
}
