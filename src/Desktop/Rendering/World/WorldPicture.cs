using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Where the world is drawn, off screen, at the quality's scale and with its samples.</summary>
internal sealed class WorldPicture(GL gl) : IDisposable
{
    private RenderTarget? picture;
    private RenderTarget? resolved;
    private bool? resolvesDirectly;

    /// <summary>Clears the picture, which takes what is drawn next.</summary>
    public void Begin(PixelSize fullSize, QualityProfile quality, Color background)
    {
        var size = PixelSize.Of(fullSize.ToVector() * quality.RenderScale);
        Fit(ref picture, size, quality.Samples, hasDepth: true).Clear(background);
    }

    public void CopyTo(RenderTarget target)
    {
        if (picture is null)
            return;

        if (picture.Samples == 1 || (picture.Size == target.Size && resolvesDirectly != false))
        {
            picture.CopyTo(target);

            // Strict drivers refuse to resolve into a window whose pixel format is not exactly the picture's.
            if (picture.Samples == 1 || (resolvesDirectly ??= gl.GetError() == GLEnum.NoError))
                return;
        }

        var plain = Fit(ref resolved, picture.Size, samples: 1, hasDepth: false);
        picture.CopyTo(plain);
        plain.CopyTo(target);
    }

    public void Dispose()
    {
        picture?.Dispose();
        resolved?.Dispose();
    }

    private RenderTarget Fit(ref RenderTarget? target, PixelSize size, int samples, bool hasDepth)
    {
        if (target?.Size == size && target.Samples == samples)
            return target;

        target?.Dispose();
        return target = RenderTarget.OffScreen(gl, size, samples, hasDepth);
    }
}
