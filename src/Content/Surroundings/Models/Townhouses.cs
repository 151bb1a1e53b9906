/*
 * Builds one shop and one home for each colour scheme. Build runs a model once per index in
 * Schemes, and the model calls Shell for walls, chimney, side windows and roof before it dresses
 * the front through Facades. The scheme index also decides which way the roof runs. Shell models
 * one half of the roof and repeats it turned by 180 degrees, laying the tiles with Tiles in a
 * sloped frame.
 */
namespace Quorvane.Content;

/// <summary>The neighbours' pastel buildings, which face -Z.</summary>
internal static class Townhouses
{
    public const float Depth = 4.4f;

    private const float Width = 5;
    private const float RoofSlope = 33;

    /// <summary>
    /// Build reads this while Shops and Homes are initialised, so it has to stay above them. The
    /// order matters as well, since odd indices get the street gable.
    /// </summary>
    private static readonly (Color Wall, Color Roof, Color Accent)[] Schemes =
    [
        (Color.FromHex(0xFFF0BE), Color.FromHex(0xF08B78), Palette.Mint),
        (Color.FromHex(0xD5EDFF), Color.FromHex(0x7C9BE0), Palette.Peach),
        (Color.FromHex(0xFFD9E3), Color.FromHex(0xAF8BD8), Palette.Lilac),
        (Color.FromHex(0xD2FFEA), Color.FromHex(0x58BBA9), Palette.Pink),
    ];

    public static IReadOnlyList<Mesh> Shops { get; } = Build("Shop", (mesh, scheme) =>
    {
        const float Front = -Depth / 2;
        Shell(mesh, scheme, height: 3.5f);
        Facades.Window(mesh, new(-0.8f, 1.05f, Front), new(2.4f, 1.1f));
        Facades.Door(mesh, new(1.55f, 0, Front), Schemes[scheme].Accent);
        // The awning's edge comes down to about 1.73, just clear of the window frame's top at
        // 1.68, and its right end at x = 0.7 stops short of the door.
        Facades.Awning(mesh, new(-0.8f, 2.15f, Front), 3, Schemes[scheme].Accent);
        foreach (var x in Town.Steps(-1.5f, 1.5f, 1.5f))
            Facades.Window(mesh, new(x, 2.75f, Front), new(0.75f, 0.6f));
    });

    public static IReadOnlyList<Mesh> Homes { get; } = Build("Home", (mesh, scheme) =>
    {
        const float Front = -Depth / 2;
        Shell(mesh, scheme, height: 2.5f);
        Facades.Door(mesh, new(0, 0, Front), Schemes[scheme].Accent);
        foreach (var side in Sculpting.Sides)
        {
            Facades.Window(mesh, new(side * 1.55f, 1.3f, Front), new(0.9f, 0.85f));
            // One board behind the window, 1.55 wide against the frame's 1.06, shows about 0.25 on
            // each side as a pair of shutters.
            mesh.Block(new(side * 1.55f, 1.3f, Front), new(1.55f, 0.92f, 0.06f), Schemes[scheme].Accent);
        }
    });

    private static Mesh[] Build(string name, Action<MeshBuilder, int> model) =>
        [.. Enumerable.Range(0, Schemes.Length).Select(scheme => MeshBuilder.Build(name, mesh => model(mesh, scheme)))];

    /// <summary>Walls and a roof; every second house turns its gable to the street.</summary>
    private static void Shell(MeshBuilder mesh, int scheme, float height)
    {
        var (wall, roof, _) = Schemes[scheme];
        mesh.RoundedBox(new(0, height / 2, 0), new(Width, height + 0.2f, Depth), 0.1f, wall);
        mesh.Block(new(0, 0.14f, 0), new(Width + 0.06f, 0.32f, Depth + 0.06f), wall.Darker(0.15f));
        // The chimney starts 0.6 above the walls. The roof there is 0.84 up, or 0.71 on a gabled
        // house, so the foot is buried either way; its top at 2.0 clears both ridges.
        mesh.RoundedBox(new(1.4f, height + 1.3f, 0.9f), new(0.6f, 1.4f, 0.6f), 0.06f, Palette.Cream);
        mesh.Tile(new(1.4f, height + 2.005f, 0.9f), new(0.34f), Palette.Cocoa);
        foreach (var side in Sculpting.Sides)
        {
            // Turns the local -Z outwards, to +X for side 1 and to -X for side -1, as Facades
            // expects.
            using var flank = mesh.At(new Vector3(side * Width / 2, height - 1.15f, 0), new(0, -side * 90, 0));
            Facades.Window(mesh, new(-1, 0, 0), new(0.8f));
            Facades.Window(mesh, new(1, 0, 0), new(0.8f));
        }

        var showsGable = scheme % 2 == 1;
        // The ridge runs along X, or along Z when the gable faces the street, and span is the
        // distance across it. The rise is then 1.43 for a span of 4.4 and 1.62 for 5.
        var (ridge, span) = showsGable ? (Depth, Width) : (Width, Depth);
        var rise = span / 2 * MathF.Tan(float.DegreesToRadians(RoofSlope));
        if (showsGable)
            Facades.Window(mesh, new(0, height + 0.55f, -Depth / 2), new(0.6f, 0.5f));
        for (var half = 0; half < 2; half++)
        {
            using var turned = mesh.At(new Vector3(0, height, 0), new(0, half * 180 + (showsGable ? 90 : 0), 0));
            var end = ridge / 2;
            mesh.Polygon(Vector3.UnitX, wall, new(end, 0, -span / 2), new(end, 0, span / 2), new(end, rise, 0));
            mesh.Block(new(0, rise + 0.14f, -0.09f), new(ridge + 0.62f, 0.18f, 0.18f), roof.Lighter(0.4f));
            // This frame nests in the turned one, so the slope always falls towards local -Z,
            // whichever way the half faces.
            using var sloped = mesh.At(new Vector3(0, rise + 0.08f, 0), new(-RoofSlope, 0, 0));
            // The slope's length is 2.62 for a span of 4.4, and 0.25 more forms the eaves. The
            // extra 0.5 of width overhangs each gable by 0.25.
            Tiles(mesh, ridge + 0.5f, new Vector2(span / 2, rise).Length() + 0.25f, roof);
        }
    }

    /// <summary>Courses of round-ended tiles, from the ridge at the origin down towards -Z.</summary>
    private static void Tiles(MeshBuilder mesh, float width, float length, Color color)
    {
        const int Courses = 4;
        const int Across = 7;
        // In units of one tile. The 0.49 leaves a thin gap between neighbours, and -1.12 laps the
        // next course by 0.12.
        Vector2[] outline = [new(0.49f, 0), new(0.49f, -0.85f), new(0.26f, -1.12f)];
        var tile = new Vector2(width / Across, length / Courses);
        mesh.Block(new(0, -0.03f, -length / 2), new(width + 0.06f, 0.14f, length), color.Darker(0.22f));
        for (var i = 0; i < Courses * Across; i++)
        {
            // Tile 9, for example, is place 2 in course 1.
            var (course, place) = Math.DivRem(i, Across);
            var top = new Vector3((place + 0.5f) * tile.X - width / 2, 0.05f, -course * tile.Y);
            var (upper, lower) = (color.Darker(0.1f), color.Lighter((i + course) % 3 * 0.07f));
            mesh.AddGrid(2, outline.Length, (side, row) => mesh.AddVertex(
                top + (outline[row] * tile * new Vector2(2 * side - 1, 1)).AtHeight(row * 0.03f),
                Vector3.UnitY,
                row == 0 ? upper : lower));
        }
    }
}
