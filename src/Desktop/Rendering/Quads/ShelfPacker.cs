namespace Quorvane.Desktop;

/// <summary>Hands out places in a square, in rows of things of about the same height.</summary>
public sealed class ShelfPacker(int side)
{
    /// <summary>While there is room for a new row, a row takes nothing shorter than this share of it.</summary>
    private const float SnugFit = 0.7f;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public int Side => side;

    /// <summary>The corner of a free place; null if there is none.</summary>
    public (int X, int Y)? Place(PixelSize size)
    {
        var best = LowestShelfFor(size);
        var canAddShelf = size.Width <= side && top + size.Height <= side;
        if (canAddShelf && (best < 0 || size.Height < shelves[best].Height * SnugFit))
        {
            best = shelves.Count;
            shelves.Add((top, size.Height, Used: 0));
            top += size.Height;
        }

        if (best < 0)
            return null;

        var (y, height, used) = shelves[best];
        shelves[best] = (y, height, used + size.Width);
        return (used, y);
    }

    private int LowestShelfFor(PixelSize size)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var (_, height, used) = shelves[i];
            if (height >= size.Height && used + size.Width <= side && (best < 0 || height < shelves[best].Height))
                best = i;
        }

        return best;
    }
}
