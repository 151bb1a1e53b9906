/*
 * Builds the kitchen's units and goods from Joinery's simple shapes. Methods such as Oven and
 * Stove add a unit to the caller's MeshBuilder around its current origin, with the foot at y = 0
 * and the front towards -Z, while Eggs and Loaves take a foot so that they can stand on a surface.
 * The static meshes are separate because they move, and the offset properties say where they
 * belong on a unit. Offsets and units must change together: Stove and Mixer place their pot and
 * bowl from PotRim and WhiskHead, but Oven's door has numbers of its own that have to keep fitting
 * Hearth.
 */
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The kitchen's units, and the parts of them that move.</summary>
internal static class KitchenMeshes
{
    /// <summary>
    /// Shared by the oven, stove, fridge and cupboards so that their fronts line up in a row, at z
    /// = -0.475 from the middle.
    /// </summary>
    public const float UnitDepth = 0.95f;

    private const float OvenHeight = 1.55f;

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay above Fire, whose builder
    /// reads it.
    /// </summary>
    private static readonly Color Ember = Color.FromHex(0xFF8A3C);

    public static Vector2 WorktopSize { get; } = new(2.5f, 0.85f);

    /// <summary>From an oven's foot to the bottom of its fire.</summary>
    public static Vector3 Hearth { get; } = new(0, 0.52f, -UnitDepth / 2 - 0.05f);

    /// <summary>From a stove's foot to the rim of its pot.</summary>
    public static Vector3 PotRim { get; } = new(-0.38f, CounterHeight + 0.36f, -0.02f);

    /// <summary>From a mixer's foot to the top of its whisk.</summary>
    public static Vector3 WhiskHead { get; } = new(-0.14f, 0.52f, 0);

    /// <summary>
    /// Its origin is the middle of its lower edge, so scaling it in height keeps the bottom on the
    /// Hearth. Each colour lies one Layer nearer the camera than the one behind it.
    /// </summary>
    public static Mesh Fire { get; } = MeshBuilder.Build("Oven fire", mesh =>
    {
        mesh.Panel(Up(0.27f), new(1.12f, 0.54f), Ember, 0.14f);
        mesh.Panel(new(0, 0.22f, -Layer), new(0.94f, 0.36f), Palette.Gold, 0.16f);
        foreach (var x in Spread(3, 0.3f))
            mesh.Panel(new(x, 0.17f, -2 * Layer), new(0.24f, 0.16f), Palette.Wood.Darker(0.2f), 0.08f);
    });

    public static Mesh Puff { get; } = MeshBuilder.Build("Steam", mesh => mesh.Ball(default, 0.17f, Palette.White, 8));

    /// <summary>
    /// The origin is the middle of the lower edge, which goes on PotRim. A radius of 0.3 against
    /// the pot's 0.28 lets the lid overlap the rim.
    /// </summary>
    public static Mesh PotLid { get; } = MeshBuilder.Build("Pot lid", mesh =>
    {
        mesh.Lathe(default, Palette.Cherry.Lighter(0.2f), 12, new(0.3f, 0), new(0.2f, 0.07f), new(0, 0.09f));
        mesh.Ball(Up(0.12f), 0.055f, Palette.White, 6);
    });

    /// <summary>
    /// Hangs below its origin, so it can turn about Y at WhiskHead. Two loops at yaws of -45 and 45
    /// cross at right angles and reach about 0.32 down, to y = 0.2 on the mixer, which is below the
    /// top of the bowl's filling at 0.3.
    /// </summary>
    public static Mesh Whisk { get; } = MeshBuilder.Build("Whisk", mesh =>
    {
        mesh.Drum(Up(-0.08f), 0.03f, 0.1f, Palette.Slate, 6);
        foreach (var yaw in Spread(2, 90))
        {
            using (mesh.At(new(0.03f, -0.19f, 0), new(90, yaw, 0)))
                mesh.Torus(default, 0.11f, 0.018f, Palette.Slate.Lighter(0.4f), 8, 3);
        }
    });

    public static void Oven(this MeshBuilder mesh, Color color)
    {
        var front = -UnitDepth / 2;
        mesh.Slab(default, new(1.7f, OvenHeight, UnitDepth), color, 0.16f, steps: 2);
        mesh.Slab(new(0, 0.4f, front), new(1.38f, 0.78f, 0.08f), Palette.White, 0.04f);
        // The dark opening spans y = 0.47 to 1.11 and lies at z = -0.519. Fire, placed at Hearth,
        // spans 0.52 to 1.06 at z = -0.525, so it fits inside and just in front; moving either one
        // alone would bury or misplace the flames.
        mesh.Panel(new(0, 0.79f, front - 0.04f - Layer), new(1.22f, 0.64f), Palette.Cocoa, 0.16f);
        mesh.Rod(new(0, 0.26f, front - 0.04f), 0.9f, 0.04f, Palette.White);
        foreach (var x in Spread(4, 0.3f))
            mesh.Ball(new(x, 1.31f, front), 0.065f, x < 0 ? Palette.White : Palette.Gold, 6);
        // The flue is an open tube, so the cap and the dark disc on top of it close the end that
        // the camera looks down on.
        mesh.Lathe(new(0, OvenHeight, 0.14f), Palette.Steel, 10, new(0.32f, 0), new(0.17f, 0.22f), new(0.17f, 1.75f));
        mesh.Drum(new(0, OvenHeight + 1.7f, 0.14f), 0.23f, 0.14f, Palette.White, 10);
        mesh.Disc(new(0, OvenHeight + 1.84f + Layer, 0.14f), 0.14f, Palette.Slate, 3);
    }

    public static void Stove(this MeshBuilder mesh)
    {
        var size = new Vector2(1.7f, UnitDepth);
        mesh.Counter(size, Palette.White, Palette.Steel);
        mesh.Panel(new(0, 0.3f, FrontOf(size)), new(1.2f, 0.3f), Palette.Slate, 0.08f);
        foreach (var x in Spread(4, 0.32f))
            mesh.Ball(new(x, 0.55f, FrontOf(size)), 0.05f, Palette.Cherry, 5);
        // The rings stand at x = -0.38 and 0.38, matching PotRim.X and its mirror image, where the
        // pot and the pan go. They are 0.04 thick, which is why both vessels start at
        // CounterHeight + 0.04.
        foreach (var x in Spread(2, 0.76f))
            mesh.Drum(new(x, CounterHeight, PotRim.Z), 0.32f, 0.04f, Palette.Slate);
        mesh.Drum(PotRim - Up(0.32f), 0.28f, 0.32f, Palette.Cherry);
        // One rod through the whole pot makes both handles: 0.76 long in a pot 0.56 wide leaves
        // 0.1 showing on each side.
        mesh.Rod(PotRim - Up(0.1f), 0.76f, 0.04f, Palette.Slate);
        mesh.Bowl(new(-PotRim.X, CounterHeight + 0.04f, PotRim.Z), 0.25f, Palette.Gold, Palette.Cocoa);
    }

    public static void Fridge(this MeshBuilder mesh, Color color)
    {
        var front = -UnitDepth / 2;
        mesh.Slab(default, new(1.25f, 2.1f, UnitDepth), color, 0.18f, steps: 2);
        // A thin dark line stands for the gap between two doors. The handles below lie on either
        // side of it, from 0.7 to 1.16 and from 1.42 to 1.72.
        mesh.Panel(new(0, 1.3f, front - Layer), new(0.95f, 0.03f), color.Darker(0.3f));
        mesh.Slab(new(-0.36f, 0.7f, front), new(0.08f, 0.46f, 0.14f), Palette.White, 0.04f);
        mesh.Slab(new(-0.36f, 1.42f, front), new(0.08f, 0.3f, 0.14f), Palette.White, 0.04f);
        mesh.Panel(new(0.16f, 0.88f, front - Layer), new(0.3f, 0.36f), Palette.Cream, 0.03f);
        // Two layers out, because it overlaps the top edge of the note, which is itself one layer
        // off the door.
        mesh.Dot(new(0.16f, 1.04f, front - 2 * Layer), 0.05f, Palette.Cherry);
    }

    public static void Cupboard(this MeshBuilder mesh, float width)
    {
        var size = new Vector2(width, UnitDepth);
        mesh.Counter(size, Palette.Cream, Palette.Wood);
        // The cast rounds down, so a width of 1.9 gets three doors. Below 0.6 the count is zero
        // and the front stays bare, since Spread then yields nothing.
        mesh.CupboardDoors(size, (int)(width / 0.6f), Palette.Mint.Lighter(0.3f), Palette.White);
    }

    public static void Sink(this MeshBuilder mesh)
    {
        mesh.Cupboard(1.9f);
        // From here to the end of the method, zero is a point on the counter top, 0.25 left of the
        // middle. That leaves room on the right for the plates.
        using var top = mesh.At(new Vector3(-0.25f, CounterHeight, 0));
        mesh.Slab(Up(-0.04f), new(1, 0.08f, 0.68f), Palette.Steel, 0.04f);
        mesh.Mat(new(0, 0.04f + Layer, -0.03f), new(0.82f, 0.46f), Palette.Glass, 0.12f);
        mesh.Slab(new(0, 0, 0.28f), new(0.09f, 0.38f, 0.09f), Palette.Steel, 0.04f);
        mesh.Slab(new(0, 0.3f, 0.17f), new(0.09f, 0.09f, 0.3f), Palette.Steel, 0.04f);
        // A pitch of 0.06 for plates 0.05 thick leaves a thin gap, so the stack reads as separate
        // plates.
        for (var plate = 0; plate < 3; plate++)
            mesh.Drum(new(0.84f, plate * 0.06f, 0), 0.22f, 0.05f, plate == 1 ? Palette.Pink : Palette.White, 10);
    }

    /// <summary>A table to work at, with nothing on it.</summary>
    public static void Worktop(this MeshBuilder mesh, Color color)
    {
        mesh.Counter(WorktopSize, color, Palette.Wood.Lighter(0.2f));
        mesh.CupboardDoors(WorktopSize, 4, color.Lighter(0.4f), Palette.White);
    }

    public static void Mixer(this MeshBuilder mesh, Color color)
    {
        mesh.Slab(default, new(0.72f, 0.07f, 0.44f), color, 0.035f);
        mesh.Slab(new(0.24f, 0, 0), new(0.2f, 0.6f, 0.24f), color, 0.08f);
        mesh.Ellipsoid(new(0.05f, 0.62f, 0), new(0.35f, 0.14f, 0.16f), color);
        // Keeps the whisk's X and Z and puts the foot on top of the 0.07 base, so the bowl stays
        // under the whisk if WhiskHead moves sideways.
        mesh.Bowl(WhiskHead with { Y = 0.07f }, 0.25f, Palette.Steel, Palette.Cream);
    }

    public static void PastryBoard(this MeshBuilder mesh)
    {
        mesh.Mat(Up(Layer), new(0.95f, 0.62f), Palette.White, 0.2f);
        // The centre is only 0.04 up while the half height is 0.13, so the lower part sinks out of
        // sight and a low dome remains.
        mesh.Ellipsoid(new(0, 0.04f, 0.06f), new(0.26f, 0.13f, 0.2f), Ingredients.RawDough);
        using var pin = mesh.At(new(0.05f, 0.06f, -0.24f), Up(8));
        // Both rods share one axis. The thin one is 0.26 longer, so 0.13 sticks out at each end as
        // a handle.
        mesh.Rod(default, 0.5f, 0.06f, Palette.Wood);
        mesh.Rod(default, 0.76f, 0.028f, Palette.Cherry);
    }

    public static void Eggs(this MeshBuilder mesh, Vector3 foot)
    {
        mesh.Slab(foot, new(0.52f, 0.08f, 0.36f), Palette.Sky.Lighter(0.3f), 0.03f);
        // Pairs each of three columns with two rows, which gives six eggs. Their lower ends sink
        // 0.05 into the tray.
        foreach (var (x, z) in Spread(3, 0.15f).SelectMany(x => new[] { (x, -0.08f), (x, 0.08f) }))
            mesh.Ellipsoid(foot + new Vector3(x, 0.11f, z), new(0.06f, 0.08f, 0.06f), Palette.Cream, 5);
    }

    public static void Loaves(this MeshBuilder mesh, Vector3 foot)
    {
        mesh.Slab(foot, new(0.95f, 0.1f, 0.6f), Palette.Wood.Darker(0.2f), 0.04f);
        foreach (var x in Spread(3, 0.28f))
        {
            var loaf = foot + new Vector3(x, 0.13f, 0);
            mesh.Ellipsoid(loaf, new(0.125f, 0.11f, 0.26f), Palette.Peach.Darker(0.1f), 8);
            // The cuts lie 0.108 above the loaf's centre, against a half height of 0.11. The crust
            // has already curved down a little at z = 0.07, so they just clear it.
            foreach (var z in Spread(2, 0.14f))
                mesh.Mat(loaf + new Vector3(0, 0.108f, z), new(0.12f, 0.035f), Ingredients.RawDough, 0.017f, steps: 1);
        }
    }
}
