/*
 * Owns a square depth texture and the framebuffer that draws into it. MeshPasses calls
 * BeginDrawing, draws the casters, and later binds the texture for the lit pass to read.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, Size) = (gl, size);
        texture = gl.CreateTexture(size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        // A shadow sampler then yields the outcome of a depth comparison instead of the depth
        // itself.
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        // The framebuffer has no colour attachment, so colour is neither written nor read.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    /// <summary>
    /// Leaves its framebuffer and viewport set, so the next pass must set its own.
    /// </summary>
    public void BeginDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
