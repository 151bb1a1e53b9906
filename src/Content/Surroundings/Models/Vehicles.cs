/*
 * Builds the cars, the café's van and the tram as static meshes. Cars and van share Chassis, which
 * gives body, bumpers, lamps and wheels, and then add their own cabins; the tram is stacked from
 * boxes of its own. Windows are mostly single glass blocks that run through the whole vehicle and
 * stick out slightly on both sides.
 */
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>Toy traffic. Everything points along +X.</summary>
internal static class Vehicles
{
    public static IReadOnlyList<Mesh> Cars { get; } =
        [Car(Palette.Sky), Car(Palette.Gold), Car(Palette.Lilac), Car(Palette.Cherry.Lighter(0.15f))];

    /// <summary>The café's own, with a doughnut on its roof.</summary>
    public static Mesh Van { get; } = MeshBuilder.Build("Van", mesh =>
    {
        Chassis(mesh, 3.5f, 1.7f, Palette.Pink);
        mesh.RoundedBox(new(0.65f, 1.15f, 0), new(1.5f, 0.8f, 1.5f), 0.25f, Palette.Glass, steps: 2);
        mesh.RoundedBox(new(0.5f, 1.54f, 0), new(1.4f, 0.14f, 1.42f), 0.07f, Palette.Pink);
        mesh.RoundedBox(new(-0.65f, 1.25f, 0), new(2.1f, 1, 1.66f), 0.22f, Palette.Cream, steps: 2);
        // The frame starts 0.03 below the box's top at 1.75, so that the sign does not float. It
        // is stretched less in height than across.
        using var sign = mesh.At(new Vector3(-0.65f, 1.72f, 0), scale: new(2.7f, 2, 2.7f));
        mesh.Add(Foods.MeshOf(FoodType.Donut));
    });

    public static Mesh Tram { get; } = MeshBuilder.Build("Tram", mesh =>
    {
        const float Length = 6.2f;
        mesh.RoundedBox(new(0, 0.2f, 0), new(Length - 0.8f, 0.4f, 1.5f), 0.1f, Palette.Ink.Lighter(0.2f));
        mesh.RoundedBox(new(0, 0.7f, 0), new(Length, 0.9f, 1.9f), 0.25f, Palette.Gold, steps: 2);
        mesh.RoundedBox(new(0, 1.4f, 0), new(Length - 0.14f, 1.2f, 1.8f), 0.25f, Palette.Cream, steps: 2);
        mesh.RoundedBox(new(0, 1.95f, 0), new(Length, 0.2f, 1.92f), 0.1f, Palette.Cherry.Lighter(0.15f));
        // The rounding is half the box's height, which turns the sides of the roof into a full
        // curve.
        mesh.RoundedBox(new(0, 1.85f, 0), new(Length - 0.25f, 0.9f, 1.7f), 0.45f, Palette.Cream, steps: 3);
        foreach (var side in Sculpting.Sides)
        {
            mesh.RoundedBox(new(side * 1.8f, 2.32f, 0), new(0.9f, 0.16f, 0.6f), 0.07f, Palette.Gold);
            mesh.Tile(new(side * 0.55f, 2.305f, 0), new(0.95f, 0.7f), Palette.Glass);
        }

        // Five panes, 1.1 apart and 0.85 wide, leave pillars of 0.25. At 1.83 deep against the
        // body's 1.8, each block shows 0.015 on both sides.
        foreach (var x in Town.Steps(-2.2f, 2.2f, 1.1f))
            mesh.Block(new(x, 1.45f, 0), new(0.85f, 0.55f, 1.83f), Palette.Glass);
        // This block does the same for the two ends: it is longer than the cream body by 0.015 at
        // each.
        mesh.Block(new(0, 1.45f, 0), new(Length - 0.11f, 0.55f, 1.2f), Palette.Glass);
    });

    private static Mesh Car(Color paint) => MeshBuilder.Build("Car", mesh =>
    {
        Chassis(mesh, 2.9f, 1.5f, paint);
        mesh.RoundedBox(new(-0.15f, 1, 0), new(1.7f, 0.7f, 1.3f), 0.28f, Palette.Glass, steps: 2);
        mesh.RoundedBox(new(-0.15f, 1.33f, 0), new(1.35f, 0.14f, 1.14f), 0.07f, Palette.White);
        // Only 0.01 wider than the cabin on each side, this shows as a pillar between the side
        // windows.
        mesh.Block(new(-0.15f, 1.05f, 0), new(0.12f, 0.46f, 1.32f), Palette.White);
    });

    private static void Chassis(MeshBuilder mesh, float length, float width, Color paint)
    {
        mesh.RoundedBox(new(0, 0.56f, 0), new(length, 0.68f, width), 0.3f, paint, steps: 2);
        // Longer than the body by 0.08 at each end but narrower, it shows as a bumper at front and
        // back.
        mesh.RoundedBox(new(0, 0.34f, 0), new(length + 0.16f, 0.16f, width - 0.3f), 0.08f, Palette.White);
        foreach (var side in Sculpting.Sides)
        {
            // Here side goes across the vehicle, putting both lamps at the +X end; for the wheels
            // below it goes along the length.
            mesh.Ball(new(length / 2 - 0.14f, 0.68f, side * 0.42f), 0.15f, Ingredients.Custard, segments: 6);

            // The far wheels are never seen.
            using var axle = mesh.At(new Vector3(side * length * 0.29f, 0.33f, 0.18f - width / 2), new(-90, 0, 0));
            mesh.Drum(default, 0.33f, 0.24f, Palette.Ink.Lighter(0.1f), segments: 10);
            mesh.Pip(new(0, 0.242f, 0), 0.17f, 0.04f, Palette.White, sides: 8);
        }
    }
}
