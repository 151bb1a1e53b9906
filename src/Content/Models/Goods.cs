/*
 * Models the plate, the bale of money and the take-away box, and publishes the measures that go
 * with them. Each mesh is built when its property is first read and kept for later reads. The box
 * comes as a base and a lid for use apart, and as a closed box that merges the two at BoxHinge.
 * The constants shape the meshes, so changing one also moves whatever is placed by it.
 */
namespace Quorvane.Content;

/// <summary>Plates, money and the take-away box. All but the lid stand on their origin.</summary>
public static class Goods
{
    public const float PlateRadius = 0.28f;

    /// <summary>How far above the plate's foot a food stands on it.</summary>
    public const float PlateHeight = 0.025f;

    public const float BaleWidth = 0.5f;
    public const float BaleHeight = 0.12f;
    public const float BaleDepth = 0.28f;

    /// <summary>
    /// Width and depth have to stay equal, as BoxBase makes its four walls by turning a single one.
    /// </summary>
    public const float BoxWidth = 0.55f;
    public const float BoxHeight = 0.3f;
    public const float BoxDepth = 0.55f;

    /// <summary>How far above the box's foot a food stands in it.</summary>
    public const float BoxFloor = 0.03f;

    private const float Cardboard = 0.025f;
    private const float LidHeight = 0.09f;
    private const float RibbonWidth = 0.1f;

    /// <summary>
    /// Where the lid's origin sits on the base. The closed lid reaches towards -Z, and a positive pitch lifts it.
    /// </summary>
    public static Vector3 BoxHinge => new(0, BoxHeight, BoxDepth / 2);

    public static Mesh Plate => field ??= MeshBuilder.Build("Plate", mesh =>
    {
        var well = Palette.White.Darker(0.07f);
        mesh.Loft(default, 14, new(PlateRadius - 0.04f, 0, well), new(PlateRadius, 0.045f, Palette.White));
        // The inside starts from the rim's own hoop and drops to PlateHeight, where it stays level
        // to the centre so that food stands flat.
        mesh.Loft(default, 14,
            new(PlateRadius, 0.045f, Palette.White), new(0.21f, PlateHeight, well), new(0, PlateHeight, Palette.White));
    });

    public static Mesh MoneyBale => field ??= MeshBuilder.Build("Money bale", mesh =>
    {
        // Narrower at the foot, so that every bale of a pile shows as a layer of its own.
        var (edge, under) = (Palette.Money, Palette.Money.Darker(0.3f));
        var half = new Vector3(BaleWidth / 2, 0, BaleDepth / 2);
        var height = BaleHeight - 0.006f;
        // The first corner is repeated at the end, so that side + 1 is valid for the last side.
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];
        for (var side = 0; side < 4; side++)
        {
            mesh.AddGrid(2, 2, (end, up) => mesh.AddVertex(
                corners[side + end] * (half - new Vector3(up == 0 ? 0.018f : 0.006f)) + Vector3.UnitY * (up * height),
                corners[side] + corners[side + 1],
                up == 0 ? under : edge));
        }

        mesh.Tile(new(0, height, 0), new(BaleWidth - 0.012f, BaleDepth - 0.012f), edge);
        mesh.Tile(new(0, height + 0.003f, 0), new(BaleWidth - 0.1f, BaleDepth - 0.09f), edge.Lighter(0.3f));
        // The band takes the full height, 0.006 more than the notes, so it reaches the foot of a
        // bale stacked at BaleHeight.
        mesh.Block(new(0, BaleHeight / 2, 0), new(0.11f, BaleHeight, BaleDepth), Palette.Cream);
    });

    public static Mesh BoxBase => field ??= MeshBuilder.Build("Box", mesh =>
    {
        mesh.Tile(new(0, BoxFloor, 0), new(BoxWidth - Cardboard, BoxDepth - Cardboard), Palette.Cream);
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(Vector3.Zero, new(0, side * 90, 0));
            // The wall's centre lies half a thickness inside, so its outer face is at BoxDepth /
            // 2.
            var middle = new Vector3(0, BoxHeight / 2, (BoxDepth - Cardboard) / 2);
            mesh.Block(middle, new(BoxWidth, BoxHeight, Cardboard), Palette.Pink.Lighter(0.35f));
            mesh.Block(
                middle + new Vector3(0, 0, 0.008f), new(RibbonWidth, BoxHeight - 0.01f, Cardboard), Palette.White);
        }
    });

    public static Mesh BoxLid => field ??= MeshBuilder.Build("Box lid", mesh =>
    {
        var size = new Vector3(BoxWidth + 0.04f, LidHeight, BoxDepth + 0.04f);
        // The origin stays at the hinge while the lid is modelled around its own middle. Its lower
        // edge comes to 0.01 - 0.045 = -0.035, so the closed lid reaches down over the walls, with
        // 0.02 to spare on each side.
        using var middle = mesh.At(new Vector3(0, 0.01f, -BoxDepth / 2));
        mesh.RoundedBox(default, size, 0.02f, Palette.Pink);
        mesh.Block(default, new(RibbonWidth, LidHeight + 0.008f, size.Z + 0.008f), Palette.White);
        mesh.Block(default, new(size.X + 0.008f, LidHeight + 0.008f, RibbonWidth), Palette.White);
        mesh.Dome(new(0, LidHeight / 2, 0), 0.05f, 0.07f, Palette.Gold);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Ellipsoid(new(side * 0.1f, 0.08f, 0), new(0.085f, 0.04f, 0.065f), Palette.Gold, segments: 6);

        // Turned over, so that the tile faces down and positive heights point away from the lid.
        // It lies 0.05 below the middle, just past the ribbon's 0.049, and so covers the ribbon.
        using var underside = mesh.At(new Vector3(0, -LidHeight / 2 - 0.005f, 0), new(180, 0, 0));
        mesh.Tile(default, new(BoxWidth + 0.02f, BoxDepth + 0.02f), Palette.Cream);
        mesh.Loft(default, 20, new(0.16f, 0.002f, Palette.Pink, Flute: 0.02f), new(0, 0.004f, Palette.Pink));
    });

    public static Mesh ClosedBox => field ??= MeshBuilder.Build("Closed box", mesh =>
    {
        mesh.Add(BoxBase);
        // Opened after the base is added, so that only the lid moves to the hinge.
        using var hinge = mesh.At(BoxHinge);
        mesh.Add(BoxLid);
    });
}
