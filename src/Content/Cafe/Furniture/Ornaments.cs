/*
 * Adds small decorations to a MeshBuilder, and supplies the cups, plants, bowls and flower boxes
 * that the kitchen, office and interior code put on their own pieces. Most take a foot in the
 * builder's current frame, and several open a frame there so that the rest can be written around
 * zero. A frame lasts until its using scope ends, which in a loop means one pass. Delivery builds
 * on Parcel; the others stand alone.
 */
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The small things that make the place look lived in.</summary>
internal static class Ornaments
{
    private static readonly Color Burlap = Color.FromHex(0xF1DFC0);

    /// <summary>A round bush in a pot, about 1.3 high at full size.</summary>
    public static void Plant(this MeshBuilder mesh, Vector3 foot, Color pot, float size = 1)
    {
        // The yaw in degrees comes from the position, so plants in different spots look different
        // while a rebuild gives the same result. A foot of (-0.8, 0, 0.2) turns by -77.6 + 8.2 =
        // -69.4, and a foot at zero does not turn at all.
        using var frame = mesh.At(foot, Up(foot.X * 97 + foot.Z * 41), new Vector3(size));
        mesh.Lathe(default, pot, 10, new(0.22f, 0), new(0.32f, 0.38f));
        mesh.Drum(Up(0.36f), 0.36f, 0.12f, pot.Lighter(0.25f), 10);
        mesh.Ball(new(0.15f, 0.72f, 0.1f), 0.3f, Palette.Leaf.Darker(0.1f), 8);
        mesh.Ball(new(-0.19f, 0.76f, 0.06f), 0.29f, Palette.Leaf, 8);
        mesh.Ball(new(0.02f, 0.74f, -0.2f), 0.27f, Palette.Leaf, 8);
        mesh.Ball(new(0, 1.03f, 0), 0.28f, Palette.Leaf.Lighter(0.18f), 8);
    }

    /// <summary>A trough of flowers that lies along X.</summary>
    public static void FlowerBox(this MeshBuilder mesh, Vector3 foot, float length, Color color)
    {
        Color[] blooms = [Palette.Pink, Palette.Gold, Palette.White, Palette.Cherry.Lighter(0.2f)];
        mesh.Slab(foot, new(length, 0.26f, 0.4f), color);
        // A length of 1.4 gives four bushes at -0.48, -0.16, 0.16 and 0.48. With a half width of
        // 0.22 the outer ones end right at the ends of the box. Below 0.33 the count is zero and
        // the trough stays empty.
        foreach (var (index, x) in Spread((int)(length / 0.33f), 0.32f).Index())
        {
            var bush = foot + new Vector3(x, 0.3f, 0);
            mesh.Ellipsoid(
                bush,
                new(0.22f, 0.16f, 0.19f),
                index % 2 == 0 ? Palette.Leaf : Palette.Leaf.Lighter(0.15f),
                6);
            // The flowers zigzag between z = -0.09 and 0.03, and their colours start again after
            // the fourth bush.
            mesh.Ball(
                bush + new Vector3(0.02f, 0.14f, index % 2 * 0.12f - 0.09f),
                0.075f,
                blooms[index % blooms.Length],
                5);
        }
    }

    public static void Jar(this MeshBuilder mesh, Vector3 foot, Color color, float height = 0.28f)
    {
        mesh.Drum(foot, 0.12f, height, color, 8);
        mesh.Drum(foot + Up(height), 0.1f, 0.06f, Palette.White, 8);
    }

    public static void Cup(this MeshBuilder mesh, Vector3 foot, Color color)
    {
        // The last point turns inwards at the same height to form a rim. The drink lies 0.01 below
        // it and is slightly wider than the opening of 0.075, so its edge stays hidden under the
        // rim.
        mesh.Lathe(foot, color, 8, new(0.06f, 0), new(0.1f, 0.15f), new(0.075f, 0.15f));
        mesh.Disc(foot + Up(0.14f), 0.08f, Palette.Cocoa, 2);
    }

    public static void Bowl(this MeshBuilder mesh, Vector3 foot, float radius, Color color, Color filling)
    {
        // The outline is drawn for a radius of 1 and scaled in all directions, so a wider bowl is
        // also deeper: a radius of 0.25 puts the rim at 0.21.
        using var frame = mesh.At(foot, scale: new Vector3(radius));
        mesh.Lathe(default, color, 12, new(0.5f, 0), new(0.88f, 0.35f), new(1, 0.85f), new(0.86f, 0.85f));
        // Starts at 0.87, just outside the rim's inner edge of 0.86 and below it, so no gap shows,
        // then rises in a dome to 0.92, above the rim.
        mesh.Lathe(default, filling, 12, new(0.87f, 0.75f), new(0.5f, 0.86f), new(0, 0.92f));
    }

    public static void FlourSack(this MeshBuilder mesh, Vector3 foot, Color label)
    {
        mesh.Slab(foot, new(0.56f, 0.62f, 0.46f), Burlap, 0.17f, steps: 2);
        // The neck starts 0.04 inside the body, narrows where the tie goes round it, then flares.
        // The last point is lower than the one before, which leaves a dent in the closed top.
        mesh.Lathe(foot + Up(0.58f), Burlap, 8, new(0.09f, 0), new(0.08f, 0.08f), new(0.17f, 0.2f), new(0, 0.17f));
        mesh.Torus(foot + Up(0.65f), 0.09f, 0.03f, label, 8, 4);
        mesh.Dot(foot + new Vector3(0, 0.31f, -0.23f - Layer), 0.12f, label);
    }

    public static void Parcel(this MeshBuilder mesh, Vector3 foot, Vector3 size, float yaw, Color ribbon)
    {
        using var frame = mesh.At(foot, Up(yaw));
        mesh.Slab(default, size, Palette.Wood.Lighter(0.3f), 0.04f);
        // Goes through the whole parcel and stands out a little at the top, front and back. For a
        // height of 0.6 it runs from 0.002 to 0.606, so its underside also stays off the floor.
        mesh.Block(Up(size.Y / 2 + Layer), new(0.13f, size.Y + Layer, size.Z + 2 * Layer), ribbon);
    }

    public static void Delivery(this MeshBuilder mesh, Color ribbon)
    {
        mesh.Parcel(new(-0.45f, 0, 0), new(0.7f, 0.6f, 0.6f), 7, ribbon);
        mesh.Parcel(new(0.22f, 0, 0.02f), new(0.5f, 0.42f, 0.54f), -10, ribbon);
        // Its foot is at 0.42, the height of the parcel before it, so it stands on that one.
        // Change the two together.
        mesh.Parcel(new(0.24f, 0.42f, 0.02f), new(0.34f, 0.26f, 0.34f), 18, ribbon);
        mesh.Parcel(new(0.68f, 0, -0.1f), new(0.28f, 0.28f, 0.34f), 5, ribbon);
    }

    /// <summary>A balloon of each colour, tied to a weight.</summary>
    public static void Balloons(this MeshBuilder mesh, Vector3 foot, params Color[] colors)
    {
        mesh.Drum(foot, 0.12f, 0.12f, Palette.Gold, 8);
        // With no colours the loop does not run, so the division by their number is not reached
        // and just the weight remains.
        foreach (var (index, color) in colors.Index())
        {
            var length = 1.1f + 0.2f * index;
            // Tilts the string by 13 degrees and shares the directions out evenly: three colours
            // get yaws of 200, 320 and 440. The float in 360f keeps the division from dropping
            // fractions.
            using var frame = mesh.At(foot, new(13, 360f * index / colors.Length + 200, 0));
            mesh.Block(Up(length / 2), new(0.018f, length, 0.018f), Palette.White);
            mesh.Ellipsoid(Up(length + 0.27f), new(0.25f, 0.3f, 0.25f), color, 12);
        }
    }

    /// <summary>A three-tier cake on a stand.</summary>
    public static void TieredCake(this MeshBuilder mesh, Vector3 foot, Color icing)
    {
        mesh.Lathe(
            foot,
            Palette.White,
            12,
            new(0.16f, 0),
            new(0.05f, 0.1f),
            new(0.36f, 0.13f),
            new(0.36f, 0.16f),
            new(0, 0.16f));
        // Each tier starts where the last one ends, with radii of 0.3, 0.22 and 0.14. The top is
        // at 0.64, and the cherry sinks 0.01 into it.
        for (var tier = 0; tier < 3; tier++)
            mesh.Drum(foot + Up(0.16f + 0.16f * tier), 0.3f - 0.08f * tier, 0.16f, tier == 1 ? Palette.Cream : icing);
        mesh.Ball(foot + Up(0.69f), 0.06f, Palette.Cherry, 6);
    }

    public static void Sofa(this MeshBuilder mesh, float width, Color color)
    {
        mesh.Slab(Up(0.04f), new(width, 0.3f, 0.8f), color.Darker(0.12f), 0.08f);
        mesh.Slab(new(0, 0.2f, 0.3f), new(width, 0.68f, 0.26f), color, 0.12f, steps: 2);
        // The arms' centres lie 0.1 inside the width but the arms are 0.26 wide, so the sofa
        // sticks out 0.03 further than the width on each side.
        foreach (var x in Spread(2, width - 0.2f))
            mesh.Slab(new(x, 0.15f, -0.02f), new(0.26f, 0.48f, 0.82f), color, 0.12f, steps: 2);
        // Sized to fill the space between the arms with 0.02 between the cushions. For a width of
        // 2 they are 0.76 wide around -0.39 and 0.39, and meet the arms at 0.77. The width has to
        // be well above 0.48, where they would shrink to nothing.
        foreach (var x in Spread(2, width / 2 - 0.22f))
            mesh.Slab(new(x, 0.3f, -0.1f), new(width / 2 - 0.24f, 0.17f, 0.62f), color.Lighter(0.3f), 0.08f);
        using (mesh.At(new(0.48f - width / 2, 0.44f, 0.04f), new(20, -18, 0)))
            mesh.Slab(default, new(0.36f, 0.34f, 0.14f), Palette.Cream, 0.07f);
    }

    /// <summary>A string of pennants that sags between two points a width apart.</summary>
    public static void Bunting(this MeshBuilder mesh, Vector3 center, float width)
    {
        const float Pennant = 0.3f;
        Color[] colors = [Palette.Mint, Palette.Gold, Palette.White, Palette.Lilac, Palette.Cherry.Lighter(0.2f)];
        foreach (var (index, x) in Spread((int)(width / Pennant), Pennant).Index())
        {
            // Neighbours share a corner, since one pennant's x + 0.15 is the next one's x - 0.15,
            // so the string has no breaks.
            var tip = Along(x) - Up(Pennant);
            mesh.Polygon(
                -Vector3.UnitZ,
                colors[index % colors.Length],
                Along(x - Pennant / 2),
                Along(x + Pennant / 2),
                tip);
        }

        // A parabola that is 0.25 below the centre's height in the middle and level with it at
        // half the width on either side.
        Vector3 Along(float x) => center + new Vector3(x, x * x / (width * width) - 0.25f, 0);
    }
}
