/*
 * Creates a square texture with room for its mipmap levels but no pixels, and leaves it bound to
 * Texture2D for the caller to fill. SetTexture acts on whatever is bound there, so the texture has
 * to be bound first.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

internal static class Textures
{
    /// <summary>Makes and binds a square, filtered texture with undefined contents.</summary>
    public static unsafe uint CreateTexture(
        this GL gl, int side, InternalFormat format, PixelFormat channels, int levels = 1)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);

        // First, or the driver has to guess how many levels to make room for.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels - 1);
        // A mipmap filter is chosen only where there are further levels; enlarging keeps OpenGL's
        // default, which is linear.
        gl.SetTexture(TextureParameterName.TextureMinFilter, levels > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        for (var level = 0; level < levels; level++)
        {
            // Each level halves the side: 2560 gives 1280, then 640. The side must not shift down
            // to zero.
            var levelSide = (uint)side >> level;
            gl.TexImage2D(
                TextureTarget.Texture2D, level, format, levelSide, levelSide, border: 0,
                channels, PixelType.UnsignedByte, pixels: null);
        }

        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
