using static Quorvane.Content.Ingredients;

namespace Quorvane.Content;

/// <summary>Models of the cakes. What tops one disappears into the next when they are stacked.</summary>
internal static class Cakes
{
    private const float Top = Foods.StackPitch;

    public static void Cheesecake(MeshBuilder mesh)
    {
        Vector2[] slice =
        [
            new(-0.015f, -0.27f), new(0.015f, -0.27f), new(0.2f, 0.12f), new(0.185f, 0.155f), new(0.075f, 0.19f),
            new(-0.075f, 0.19f), new(-0.185f, 0.155f), new(-0.2f, 0.12f),
        ];
        using var turned = mesh.At(Vector3.Zero, new(0, 52, 0));
        mesh.Prism(default, 0.06f, Toasted.Lighter(0.08f), null, slice);
        mesh.Prism(new(0, 0.06f, 0), 0.145f, Custard, null, slice);
        mesh.Prism(new(0, 0.205f, 0), Top - 0.205f, Strawberry, Strawberry.Lighter(0.12f), slice);

        mesh.Loft(new(0, Top, 0.06f), 10,
            new(0.075f, 0, Palette.Cream, Flute: 0.025f),
            new(0.06f, 0.045f, Palette.White, Flute: 0.02f),
            new(0, 0.07f, Palette.White));
        mesh.Dome(new(0, Top + 0.05f, 0.06f), 0.05f, 0.075f, Strawberry);
        mesh.Pip(new(0.035f, Top + 0.085f, 0.09f), 0.04f, 0.03f, Leaf, sides: 4);
    }

    public static void Cupcake(MeshBuilder mesh)
    {
        var paper = Color.FromHex(0x9277F0);
        var shade = Palette.Lilac.Lighter(0.55f);
        mesh.Skin(16, 2,
            (column, row) => Globe.Direction(column * 22.5f, 0) * (0.14f + row * 0.055f + column % 2 * 0.014f)
                + Vector3.UnitY * (row * 0.15f),
            (column, _) => column % 2 == 0 ? paper.Darker(0.12f) : paper.Lighter(0.25f));
        mesh.Loft(default, 10,
            new(0.19f, 0.135f, shade),
            new(0.228f, 0.18f, Palette.White),
            new(0.185f, 0.235f, Palette.White),
            new(0.13f, 0.24f, shade),
            new(0.142f, 0.28f, Palette.White),
            new(0.085f, 0.325f, Palette.White),
            new(0, 0.335f, shade));
        mesh.Ball(new(0, 0.365f, 0), 0.058f, Strawberry, segments: 6);
        foreach (var pearl in Sculpting.Ring(5, 0.19f, 0.222f))
            mesh.Pip(pearl, 0.022f, 0.03f, paper, sides: 3);
    }

    public static void Whole(MeshBuilder mesh)
    {
        var frosting = Color.FromHex(0x8FE8CC);
        mesh.Loft(default, 10, new(0.228f, 0, Chocolate), new(0.224f, 0.045f, Chocolate.Lighter(0.1f)));
        mesh.Loft(default, 10, new(0.222f, 0.04f, frosting), new(0.218f, 0.21f, frosting.Lighter(0.2f)));
        mesh.Loft(default, 20,
            new(0.23f, 0.195f, Chocolate, Drip: 0.06f), new(0.215f, Top, Chocolate.Lighter(0.1f)), new(0, Top, Palette.Cocoa));
        foreach (var dollop in Sculpting.Ring(7, 0.155f, Top))
            mesh.Pip(dollop, 0.052f, 0.065f, Palette.White, sides: 6);
        mesh.Dome(new(0, Top, 0), 0.068f, 0.11f, Strawberry);
        mesh.Pip(new(0, Top + 0.095f, 0), 0.04f, 0.035f, Leaf, sides: 4);
    }
}
