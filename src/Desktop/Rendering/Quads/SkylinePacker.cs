namespace Quorvane.Desktop;

/// <summary>Hands out places in a square, each the lowest that is free, so that mixed sizes leave few gaps.</summary>
/// <param name="cell">Places start at multiples of this, if the heights asked for are such multiples.</param>
public sealed class SkylinePacker(int side, int cell)
{
    /// <summary>How far each column of cells is filled.</summary>
    private readonly int[] skyline = new int[side / cell];

    public int Side => side;

    /// <summary>The corner of a free place; null if there is none.</summary>
    public (int X, int Y)? Place(PixelSize size)
    {
        var columns = (size.Width + cell - 1) / cell;
        var best = (Column: 0, Y: side);
        for (var first = 0; first + columns <= skyline.Length; first++)
        {
            var y = 0;
            for (var column = first; column < first + columns && y < best.Y; column++)
                y = Math.Max(y, skyline[column]);
            if (y < best.Y)
                best = (first, y);
        }

        if (best.Y + size.Height > side)
            return null;

        skyline.AsSpan(best.Column, columns).Fill(best.Y + size.Height);
        return (best.Column * cell, best.Y);
    }
}
