/*
 * Models the baked goods and the leftovers plate from lofted hoops, with small pieces scattered on
 * top. Each public method writes one item, standing on the origin, into the builder it receives.
 * Placements opened with mesh.At nest and last until their scope ends, so their order and scope
 * decide where the following pieces land. Scatter comes from fixed angles and index parity rather
 * than chance, so an item looks the same whenever it is built.
 */
using static Quorvane.Content.Ingredients;

namespace Quorvane.Content;

/// <summary>Models of the baked goods. Each is as thick as the stack's pitch, so that none floats on another.</summary>
internal static class Pastries
{
    private const float Top = Foods.StackPitch;

    /// <summary>Two to a portion: one cookie of that thickness would be a bun.</summary>
    public static void Cookie(MeshBuilder mesh)
    {
        mesh.Loft(new(0.012f, 0, -0.012f), 12,
            new(0.19f, 0, Toasted), new(0.222f, 0.06f, Crust, Flute: 0.008f), new(0.16f, 0.125f, Dough));
        // The upper cookie starts 0.01 inside the lower one, which ends at 0.125, so no gap shows.
        // It is shifted the opposite way and turned by half of a 30 degree segment, so the two do
        // not look like copies.
        using var upper = mesh.At(new Vector3(-0.012f, 0.115f, 0.012f), new(0, 15, 0));
        mesh.Loft(default, 12,
            new(0.18f, 0, Toasted),
            new(0.222f, 0.05f, Crust, Flute: 0.008f),
            new(0.175f, 0.108f, Dough),
            new(0, 0.135f, Dough.Lighter(0.1f)));
        mesh.Pip(new(0.015f, 0.128f, -0.01f), 0.042f, 0.022f, Chocolate);
        foreach (var chip in Sculpting.Ring(3, 0.105f, 0.113f, 20).Concat(Sculpting.Ring(3, 0.135f, 0.108f, 85)))
            mesh.Pip(chip, 0.038f, 0.026f, Chocolate);
        for (var bearing = 0; bearing < 360; bearing += 60)
        {
            // The dough is about 0.202 wide at this height, so a radius of 0.197 sinks the foot of
            // each chip into it.
            using var onRim = mesh.At((Globe.Direction(bearing, 0) * 0.197f) with { Y = 0.075f }, new(50, bearing, 0));
            mesh.Pip(default, 0.03f, 0.02f, Chocolate);
        }
    }

    public static void Donut(MeshBuilder mesh)
    {
        mesh.Loft(default, 12,
            new(0.16f, 0, Toasted), new(0.232f, 0.07f, Dough), new(0.208f, 0.17f, Dough));
        mesh.Loft(default, 12,
            new(0.226f, 0.165f, Icing.Darker(0.05f), Flute: 0.008f, Drip: 0.04f),
            new(0.2f, 0.215f, Icing),
            new(0.145f, Top, Icing.Lighter(0.22f)),
            new(0.09f, 0.21f, Icing),
            new(0.07f, 0.15f, Icing.Darker(0.15f)));
        // The hoops run downwards, against the order of the outer wall, because this wall is seen
        // from inside the hole.
        mesh.Loft(default, 6, new(0.082f, 0.16f, Toasted), new(0.07f, 0, Toasted.Darker(0.3f)));

        Color[] sprinkles = [Palette.White, Palette.Gold, Color.FromHex(0x7FE3F5)];
        for (var i = 0; i < 12; i++)
        {
            var isOuter = i % 2 == 1;
            using var bearing = mesh.At(Vector3.Zero, new(0, i * 30, 0));
            // Bearing, slope and scatter have to nest in this order: go round the ring, move out
            // onto the icing, then spin on the spot. Sprinkle 1 goes to 30 degrees, lies on the
            // outer slope tilted by 25, and is spun by 67.
            using var slope = isOuter
                ? mesh.At(new Vector3(0, 0.231f, 0.178f), new(25, 0, 0))
                : mesh.At(new Vector3(0, 0.243f, 0.145f));
            using var scatter = mesh.At(Vector3.Zero, new(0, i * 67, 0));
            mesh.Tile(default, new(0.058f, 0.022f), sprinkles[i % sprinkles.Length]);
        }
    }

    public static void Pie(MeshBuilder mesh)
    {
        const float Filling = 0.205f;
        var dish = Palette.Sky;
        mesh.Loft(default, 10, new(0.165f, 0, dish.Darker(0.15f)), new(0.22f, 0.16f, dish.Lighter(0.2f)));
        // The crust ends inside and below the rim of the filling, so the two overlap without a
        // gap.
        mesh.Loft(default, 20,
            new(0.205f, 0.145f, Toasted),
            new(0.228f, 0.19f, Crust, Flute: 0.018f),
            new(0.2f, Top + 0.005f, Dough, Drip: 0.018f),
            new(0.165f, Filling - 0.005f, Crust));
        mesh.Loft(default, 10, new(0.18f, Filling, Blueberry.Darker(0.15f)), new(0, 0.228f, Blueberry.Lighter(0.12f)));

        for (var strip = 0; strip < 6; strip++)
        {
            // Strips 0 to 2 run one way and 3 to 5 cross them at a right angle, each set at
            // -0.105, 0 and 0.105 from the middle.
            var across = (strip % 3 - 1) * 0.105f;
            // Half the chord of a circle of radius 0.19, so strips end on the crust: 0.19 for the
            // middle one, about 0.158 for the outer ones.
            var reach = MathF.Sqrt(0.19f * 0.19f - across * across);
            // Integer division lifts the second set by 0.004, which keeps the crossing strips from
            // lying in the same plane.
            var height = 0.226f + strip / 3 * 0.004f;
            using var weave = mesh.At(Vector3.Zero, new(0, strip < 3 ? 45 : -45, 0));
            mesh.AddGrid(2, 3, (edge, along) => mesh.AddVertex(
                new(across + (edge - 0.5f) * 0.042f, height + (along == 1 ? 0.016f : 0), (along - 1) * reach),
                new(edge - 0.5f, 2, 0),
                along == 1 ? Dough.Lighter(0.15f) : Dough));
        }
    }

    /// <summary>A smeared plate with crumbs, and a bitten biscuit that leans on a crumpled napkin.</summary>
    public static void Leftovers(MeshBuilder mesh)
    {
        const float Well = 0.05f;
        var (china, rim) = (Palette.White, Palette.Sky.Darker(0.12f));
        mesh.Loft(default, 14, new(0.17f, 0, china), new(0.252f, 0.06f, rim));
        mesh.Loft(default, 14, new(0.252f, 0.06f, rim), new(0.218f, 0.066f, rim));
        // The hoop at 0.218 is given again in another colour, so that the rim ends in a sharp
        // line.
        mesh.Loft(default, 14, new(0.218f, 0.066f, china), new(0, Well, china));
        // The braces end this squashed placement before the crumbs, which would otherwise be
        // flattened and turned too.
        using (mesh.At(new(0.07f, Well + 0.014f, -0.08f), new(0, -35, 0), scale: new(1, 1, 0.36f)))
            mesh.Pip(default, 0.1f, 0.002f, Chocolate.Lighter(0.2f), sides: 8);
        // Taking five of eight places leaves part of the plate bare.
        foreach (var (i, crumb) in Sculpting.Ring(8, 0.165f, Well + 0.008f, 80).Take(5).Index())
            mesh.Pip(crumb, 0.034f - 0.008f * (i % 2), 0.035f, i % 2 == 0 ? Toasted : Chocolate, sides: 4);

        // The flute changes sign between the hoops, so folds turn into hollows on the way up and
        // the napkin looks crumpled.
        mesh.Loft(new(-0.06f, Well, 0.15f), 6,
            new(0.05f, 0, china, Flute: 0.03f), new(0.07f, 0.08f, china, Flute: -0.03f), new(0, 0.11f, china));
        using var leaning = mesh.At(new Vector3(-0.035f, 0.135f, 0.05f), new(-42, -12, 0));
        BittenBiscuit(mesh);
    }

    /// <summary>It lies around its origin, with the bite towards +Z and +X.</summary>
    private static void BittenBiscuit(MeshBuilder mesh)
    {
        const float Radius = 0.15f;
        const int Columns = 18;
        float[] bite = [0.46f, 0.26f, 0.26f, 0.46f];
        (float Scale, float Height, Color Color)[] rows =
            [(0, -0.02f, Toasted), (1, -0.02f, Toasted), (0.95f, 0.03f, Crust), (0, 0.04f, Dough)];
        // The first four columns, at 20 to 80 degrees, are pulled in to 0.46 or 0.26 of the
        // radius, which makes the bite. The first and last rows have scale 0, so they close the
        // underside and the top.
        mesh.Skin(
            Columns,
            rows.Length,
            (column, row) => Globe.Direction(360f * column / Columns + 20, 0)
                * (Radius * (column < bite.Length ? bite[column] : 1) * rows[row].Scale)
                + Vector3.UnitY * rows[row].Height,
            (_, row) => rows[row].Color);
        // Starting at 160 and taking three of five keeps the chips off the bitten side.
        foreach (var chip in Sculpting.Ring(5, 0.085f, 0.033f, 160).Take(3))
            mesh.Pip(chip, 0.03f, 0.02f, Chocolate, sides: 4);
    }
}
