using Quorvane.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Workbench;

/// <summary>Draws whichever game is running with the real renderer, off screen, as large as its display says.</summary>
internal sealed class Studio : IDisposable
{
    private readonly GlWindow window = new();
    private readonly StageRenderer renderer;
    private RenderTarget? target;

    public Studio() => renderer = new StageRenderer(window.Gl);

    public GL Gl => window.Gl;

    public RenderTarget Target
    {
        get
        {
            var size = PixelSize.Of(App.Display.Size);
            if (target?.Size == size)
                return target;

            target?.Dispose();
            return target = RenderTarget.OffScreen(window.Gl, size);
        }
    }

    /// <summary>Returns once the frame is complete, so that it can be timed.</summary>
    public FrameStatistics Draw()
    {
        var statistics = renderer.Draw(Target);
        window.Gl.Finish();
        return statistics;
    }

    /// <summary>Draws a frame into a PNG file.</summary>
    public FrameStatistics Save(string path)
    {
        var statistics = Draw();
        var format = new SKImageInfo(Target.Size.Width, Target.Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, Target.ReadPixels());
        using var png = image.Encode();
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
        return statistics;
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
