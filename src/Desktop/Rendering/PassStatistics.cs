namespace Quorvane.Desktop;

/// <summary>What one pass of a frame drew.</summary>
public readonly record struct PassStatistics(int Triangles, int DrawCalls)
{
    public static PassStatistics operator +(PassStatistics a, PassStatistics b) =>
        new(a.Triangles + b.Triangles, a.DrawCalls + b.DrawCalls);
}
