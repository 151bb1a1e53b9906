/*
 * Builds the meshes that go in people's hands, each around the origin by which it is held or
 * loaded. The tray and its stacks are laid out from the same spacing, so they change together.
 */
namespace Quorvane.Content;

/// <summary>What people hold. Loads stand on the origin of a plate or tray, and tools are gripped at theirs.</summary>
internal static class Props
{
    /// <summary>
    /// Leaves a gap of 0.01 between neighbouring stacks.
    /// </summary>
    private const float Spacing = Foods.Width + 0.01f;

    /// <summary>The tray's stacks. The middle ones stay low, and the chef looks out between the others.</summary>
    public static IReadOnlyList<(Vector3 Foot, int Layers)> TrayColumns { get; } =
    [
        (new(-Spacing, 0, 0), 11), (new(0, 0, 0), 2), (new(Spacing, 0, 0), 11),
        (new(-Spacing, 0, Spacing), 10), (new(0, 0, Spacing), 4), (new(Spacing, 0, Spacing), 10),
    ];

    /// <summary>
    /// Lowered by its own height, so that food placed at the origin rests on top of the plate.
    /// </summary>
    public static Mesh Plate { get; } = MeshBuilder.Build("Carried plate", mesh =>
    {
        using var lowered = mesh.At(new Vector3(0, -Goods.PlateHeight, 0));
        mesh.Add(Goods.Plate);
    });

    public static Mesh Tray { get; } = MeshBuilder.Build("Tray", mesh =>
    {
        // Three columns by two rows plus a rim. The rows stand at z 0 and Spacing, so the tray is
        // centred halfway between them, not on the origin.
        var size = new Vector2(3, 2) * Spacing + new Vector2(0.08f);
        mesh.RoundedBox(new(0, -0.03f, Spacing / 2), size.AtHeight(0.055f), 0.027f, Palette.Steel);
        mesh.Tile(new(0, 0, Spacing / 2), size - new Vector2(0.12f), Palette.Cream);
    });

    /// <summary>
    /// Extends along positive z from the grip.
    /// </summary>
    public static Mesh Spoon { get; } = MeshBuilder.Build("Spoon", mesh =>
    {
        mesh.Block(new(0, 0, 0.1f), new(0.028f, 0.02f, 0.2f), Palette.Steel);
        mesh.Ellipsoid(new(0, 0, 0.23f), new(0.048f, 0.022f, 0.062f), Palette.Steel, segments: 5);
    });

    public static Mesh Whisk { get; } = MeshBuilder.Build("Whisk", mesh =>
    {
        mesh.Block(new(0, 0, 0.06f), new(0.04f, 0.04f, 0.2f), Palette.Wood);
        mesh.Ellipsoid(new(0, 0, 0.25f), new(0.065f, 0.065f, 0.12f), Palette.Steel, segments: 6);
    });

    public static Mesh Bowl { get; } = MeshBuilder.Build("Mixing bowl", mesh =>
    {
        // The profile climbs the outside, crosses the rim and ends a little way down the inside.
        // The batter, wider than that last ring, closes the opening, so the bowl needs no inner
        // floor.
        mesh.Lathe(default, Palette.Sky, 10,
            new(0.1f, -0.06f), new(0.2f, 0.02f), new(0.235f, 0.14f), new(0.2f, 0.14f), new(0.19f, 0.09f));
        mesh.Pip(new(0, 0.095f, 0), 0.2f, 0.03f, Ingredients.Custard, sides: 10);
    });
}
