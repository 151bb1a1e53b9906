/*
 * Models three cakes, each as a stack of simple solids written into the mesh builder it is given.
 * The bodies of the cheesecake and the whole cake end at the stack pitch, and only their toppings
 * rise above it. Layers start at or slightly below the end of the one beneath, so heights have to
 * be changed in pairs.
 */
using static Quorvane.Content.Ingredients;

namespace Quorvane.Content;

/// <summary>Models of the cakes. What tops one disappears into the next when they are stacked.</summary>
internal static class Cakes
{
    private const float Top = Foods.StackPitch;

    public static void Cheesecake(MeshBuilder mesh)
    {
        // The outline of a slice, with its narrow tip at -Z and its rounded back at +Z. All three
        // layers share it, so their sides line up.
        Vector2[] slice =
        [
            new(-0.015f, -0.27f), new(0.015f, -0.27f), new(0.2f, 0.12f), new(0.185f, 0.155f), new(0.075f, 0.19f),
            new(-0.075f, 0.19f), new(-0.185f, 0.155f), new(-0.2f, 0.12f),
        ];
        using var turned = mesh.At(Vector3.Zero, new(0, 52, 0));
        mesh.Prism(default, 0.06f, Crust.Darker(0.1f), null, slice);
        mesh.Prism(new(0, 0.06f, 0), 0.145f, Custard.Lighter(0.2f), null, slice, lean: 1.2f);
        // The layers add up to the pitch: 0.06 + 0.145 = 0.205, and this one takes the remaining
        // 0.035.
        mesh.Prism(new(0, 0.205f, 0), Top - 0.205f, Strawberry, Strawberry.Lighter(0.12f), slice);

        mesh.Loft(new(0, Top, 0.06f), 10,
            new(0.075f, 0, Palette.Cream, Flute: 0.025f),
            new(0.06f, 0.045f, Palette.White, Flute: 0.02f),
            new(0, 0.07f, Palette.White));
        mesh.Dome(new(0, Top + 0.05f, 0.06f), 0.05f, 0.075f, Strawberry);
        mesh.Pip(new(0.035f, Top + 0.085f, 0.09f), 0.04f, 0.03f, Palette.Leaf, sides: 4);
    }

    public static void Cupcake(MeshBuilder mesh)
    {
        var paper = Color.FromHex(0x9277F0);
        var shade = Palette.Lilac.Lighter(0.3f);
        // Sixteen columns of 22.5 degrees close the circle, and odd ones stand 0.014 further out
        // to make pleats. The colours alternate by the same parity, so folds are dark and ridges
        // light.
        mesh.Skin(16, 2,
            (column, row) => Globe.Direction(column * 22.5f, 0) * (0.14f + row * 0.055f + column % 2 * 0.014f)
                + Vector3.UnitY * (row * 0.15f),
            (column, _) => column % 2 == 0 ? paper.Darker(0.12f) : paper.Lighter(0.25f));
        // Hoops that tilt by turns make the frosting a swirl.
        (float Radius, float Height, Color Color)[] swirl =
        [
            (0.16f, 0.1f, shade), (0.228f, 0.165f, Palette.White), (0.19f, 0.225f, Palette.White),
            (0.135f, 0.235f, shade), (0.15f, 0.275f, Palette.White), (0.1f, 0.315f, Palette.White),
            (0.06f, 0.322f, shade), (0, 0.35f, Palette.White),
        ];
        // One sine period per turn raises one side of a hoop and lowers the other. From row 3 the
        // sign flips, so the upper hoops lean the other way. Scaling by the radius brings the tip,
        // at radius 0, to a single point.
        mesh.Skin(11, swirl.Length,
            (column, row) => Globe.Direction(column * 360f / 11, 0) * swirl[row].Radius + Vector3.UnitY
                * (swirl[row].Height + swirl[row].Radius * (row < 3 ? 0.03f : -0.12f) * float.SinPi(column * 2f / 11)),
            (_, row) => swirl[row].Color);
        mesh.Ball(new(0, 0.375f, 0), 0.058f, Strawberry, segments: 7);
    }

    public static void Whole(MeshBuilder mesh)
    {
        var frosting = Color.FromHex(0x9BF2D6);
        var glaze = Color.FromHex(0x84492E);
        mesh.Loft(default, 14, new(0.236f, 0, Palette.White), new(0.22f, 0.04f, Palette.White));
        mesh.Loft(default, 14, new(0.222f, 0.035f, frosting), new(0.216f, 0.22f, frosting.Lighter(0.2f)));
        // The glaze starts 0.01 below the frosting's upper edge to hide the seam, and the last
        // hoop, of radius 0, closes the top.
        mesh.Loft(default, 20,
            new(0.23f, 0.21f, glaze.Darker(0.2f), Drip: 0.05f), new(0.215f, Top, glaze), new(0, Top, glaze));
        foreach (var dollop in Sculpting.Ring(7, 0.155f, Top))
            mesh.Pip(dollop, 0.052f, 0.065f, Palette.White, sides: 6);
        mesh.Dome(new(0, Top, 0), 0.068f, 0.11f, Strawberry);
        mesh.Pip(new(0, Top + 0.095f, 0), 0.04f, 0.035f, Palette.Leaf, sides: 4);
    }
}
