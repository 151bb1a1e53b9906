using Quorvane.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The window's icon: an iced donut. The Windows build's file icon is drawn from it too.</summary>
internal static class WindowIcon
{
    /// <summary>The side of the drawing's own coordinates, and of the icon that the window is given.</summary>
    private const int Side = 128;
    private const int Sprinkles = 9;
    private const int Drips = 7;

    private static readonly Color[] SprinkleColors = [Palette.White, Palette.Gold, Palette.Mint];

    public static unsafe void GiveTo(SDL_Window* window)
    {
        using var bitmap = Draw(Side);
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The icon at a side of so many pixels, in unpremultiplied RGBA.</summary>
    public static SKBitmap Draw(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)side / Side);
        Paint(canvas);
        return bitmap;
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 6 };
        canvas.Translate(Side / 2, Side / 2);
        canvas.DrawCircle(0, 0, 62, In(Palette.Wood.Darker(0.2f)));
        canvas.DrawCircle(0, -2, 59, In(Palette.Wood));
        Around(Drips, _ => canvas.DrawCircle(0, 30, 25, In(Palette.Pink)));
        Around(Sprinkles, i => canvas.DrawLine(-4, 33 + i % 2 * 8, 4, 39 - i % 3 * 2, In(SprinkleColors[i % 3])));
        canvas.DrawCircle(0, 0, 21, In(Palette.Wood));
        paint.BlendMode = SKBlendMode.Clear;
        canvas.DrawCircle(0, 1, 15, paint);

        SKPaint In(Color color)
        {
            paint.Color = color.ToSkia();
            return paint;
        }

        void Around(int count, Action<int> draw)
        {
            for (var i = 0; i < count; i++)
            {
                draw(i);
                canvas.RotateDegrees(360f / count);
            }
        }
    }
}
