/*
 * Models the lamp, bench, fence, post box and hydrant as static meshes built from simple solids.
 * Round bodies are turned on a lathe from pairs of radius and height, and flat parts are sunk into
 * them so that only their faces show. Several feet start slightly below y = 0, which avoids a gap
 * at the ground.
 */
namespace Quorvane.Content;

/// <summary>What stands along pavements and paths. Fronts face -Z.</summary>
internal static class StreetFurniture
{
    public const float FenceLength = 1.6f;

    /// <summary>
    /// Has to stay above the meshes that use it, because static initialisers run in the order they
    /// are written.
    /// </summary>
    private static readonly Color Iron = Color.FromHex(0x4E8F8A);

    public static Mesh Lamp { get; } = MeshBuilder.Build("Lamp", mesh =>
    {
        mesh.Lathe(default, Iron, 8,
            new(0.2f, -0.02f), new(0.17f, 0.25f), new(0.065f, 0.4f), new(0.055f, 1.9f), new(0.16f, 2.02f));
        mesh.Ball(new(0, 2.22f, 0), 0.27f, Ingredients.Custard.Lighter(0.4f));
        mesh.Dome(new(0, 2.44f, 0), 0.13f, 0.14f, Iron);
    });

    public static Mesh Bench { get; } = MeshBuilder.Build("Bench", mesh =>
    {
        foreach (var side in Sculpting.Sides)
        {
            mesh.Block(new(side * 0.68f, 0.17f, 0), new(0.09f, 0.38f, 0.48f), Iron);
            mesh.Block(new(side * 0.68f, 0.55f, 0.27f), new(0.09f, 0.6f, 0.06f), Iron);
            // The same side that picks the left or right leg here picks the front or back slat.
            // The slats lie at z = -0.145 and 0.105, each 0.22 deep, with a gap of 0.03 between
            // them.
            mesh.RoundedBox(new(0, 0.4f, side * 0.125f - 0.02f), new(1.7f, 0.08f, 0.22f), 0.03f, Palette.Wood);
        }

        mesh.RoundedBox(new(0, 0.72f, 0.22f), new(1.7f, 0.3f, 0.08f), 0.03f, Palette.Wood.Lighter(0.1f));
    });

    public static Mesh Fence { get; } = MeshBuilder.Build("Fence", mesh =>
    {
        const int Pickets = 5;
        Vector2[] picket =
            [new(-0.085f, -0.32f), new(-0.085f, 0.22f), new(0, 0.33f), new(0.085f, 0.22f), new(0.085f, -0.32f)];
        foreach (var height in (ReadOnlySpan<float>)[0.18f, 0.42f])
            mesh.Block(new(0, height, 0.02f), new(FenceLength, 0.07f, 0.05f), Palette.Cream);
        for (var i = 0; i < Pickets; i++)
        {
            // Pickets are 0.32 apart, from -0.64 to 0.64. Half a spacing is left at each end, so
            // the rhythm carries on into the next fence.
            var x = ((i + 0.5f) / Pickets - 0.5f) * FenceLength;
            // The outline is drawn flat and extruded upwards. This turn makes its second
            // coordinate the height, so a picket runs from -0.02 to 0.63, and its thickness is
            // centred on z = 0 around the rails.
            using var upright = mesh.At(new Vector3(x, 0.3f, 0.06f), new(-90, 0, 0));
            mesh.Prism(default, 0.12f, Palette.White, Palette.White, picket);
        }
    });

    public static Mesh PostBox { get; } = MeshBuilder.Build("Post box", mesh =>
    {
        mesh.Lathe(default, Palette.Sky, 10,
            new(0.3f, 0), new(0.27f, 0.85f), new(0.33f, 0.87f), new(0.24f, 1.04f), new(0, 1.1f));
        // The body's radius here is about 0.276, so the slot, which reaches z = -0.29, just breaks
        // the surface.
        mesh.Block(new(0, 0.68f, -0.26f), new(0.28f, 0.06f, 0.06f), Palette.Ink);
        mesh.Block(new(0, 0.42f, -0.27f), new(0.24f, 0.17f, 0.05f), Palette.White);
    });

    public static Mesh Hydrant { get; } = MeshBuilder.Build("Hydrant", mesh =>
    {
        mesh.Lathe(default, Palette.Cherry, 8, new(0.19f, 0), new(0.14f, 0.08f), new(0.14f, 0.45f), new(0.19f, 0.48f));
        mesh.Dome(new(0, 0.48f, 0), 0.19f, 0.17f, Palette.White, sides: 8);
        // One bar passes right through the body and sticks out 0.09 on both sides as the outlets.
        mesh.RoundedBox(new(0, 0.32f, 0), new(0.46f, 0.12f, 0.12f), 0.05f, Palette.Cherry);
    });
}
