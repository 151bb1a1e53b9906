/*
 * Builds hair on the globe of the skull, placing everything by bearing and elevation in degrees.
 * Model picks a hem for the haircut, wraps a shell from that hem to the crown, adds ears where
 * they show and lets Dress attach tufts, buns, tails or curls. Under a hood it leaves all that out
 * but a fringe. Hats calls Shell too, with hems of its own, and Heads calls Model while its frame
 * is centred on the skull.
 */
namespace Quorvane.Content;

/// <summary>Models hair, and the shell over the skull that hair and hats are both made of.</summary>
internal static class Hairdos
{
    private const float Thickness = 0.035f;

    /// <summary>Hems, as elevations from the brow round to the nape.</summary>
    private static readonly float[] Cropped = [36, 31, 33, 16, -10, -4, -26, -38, -44, -46];
    private static readonly float[] Parted = [44, 33, 24, 6, -14, -20, -30, -38, -42, -44];
    /// <summary>
    /// Falls steeply at the sides, to -46 by a bearing of 80, which covers the place of the ears.
    /// </summary>
    private static readonly float[] Bobbed = [27, 28, 26, -34, -46, -48, -48, -48, -48, -48];

    public static void Model(MeshBuilder mesh, Person person)
    {
        var color = person.HairColor;
        if (Hats.IsHood(person.Hat))
        {
            // The hood's hem is at 38 over the brow, so these three spots peep out below it. They
            // lie 0.012 off the skull, well beneath the hood.
            foreach (var bearing in (ReadOnlySpan<float>)[-22, 0, 22])
                Heads.Skull.Grown(0.012f).Spot(mesh, new(bearing, 37), new(15, 13), color);
            return;
        }

        var (hem, thickness) = person.Hair switch
        {
            HairStyle.Short or HairStyle.Quiff or HairStyle.Curls => (Cropped, Thickness),
            HairStyle.Bob => (Bobbed, Thickness * 1.4f),
            _ => (Parted, Thickness),
        };
        Shell(mesh, hem, thickness, color);
        // The cropped and parted hems stay much higher at the sides, so those heads need ears.
        if (person.Hair != HairStyle.Bob)
            Ears(mesh, person.Skin);
        Dress(mesh, person);
    }

    /// <summary>Covers the skull from a hem up. The hem has the same elevations on the left and on the right.</summary>
    public static void Shell(MeshBuilder mesh, float[] hem, float thickness, Color color)
    {
        float[] rises = [0, 0.04f, 0.27f, 0.52f, 0.77f, 1];
        // The hem runs from front to back once and is mirrored. Ten elevations make 18 columns of
        // 20 degrees, and column 12 reads the same entry as column 6.
        var columns = 2 * (hem.Length - 1);
        // Row 0 is sunk 0.012 into the skull, so no gap shows under the edge, and the next row
        // steps out to the full thickness. The last row brings all columns together at the crown.
        mesh.Skin(
            columns,
            rises.Length,
            (column, row) => Heads.Skull.At(
                360f * column / columns,
                float.Lerp(hem[Math.Min(column, columns - column)], 90, rises[row]),
                row == 0 ? -0.012f : thickness),
            (_, row) => row == 0 ? color.Darker(0.2f) : color.Lighter(0.1f * rises[row]));
    }

    private static void Ears(MeshBuilder mesh, Color skin)
    {
        foreach (var side in Sculpting.Sides)
        {
            using var ear = mesh.At(Heads.Skull.At(side * 90, -12, -0.01f), new(90, side * 80, 0));
            mesh.Dome(default, 0.065f, 0.075f, skin);
        }
    }

    private static void Dress(MeshBuilder mesh, Person person)
    {
        var (skull, color) = (Heads.Skull, person.HairColor.Lighter(0.05f));
        switch (person.Hair)
        {
            case HairStyle.Quiff:
                for (var tuft = 0; tuft < 3; tuft++)
                {
                    // The three tufts sit at bearings 42, 15 and -12, each turned further than the
                    // last, so they sweep to one side.
                    using var swept = mesh.At(skull.At(42 - tuft * 27, 54, 0.035f), new(-42, 24 - tuft * 24, -42));
                    Lock(mesh, 0.27f, 0.085f, color);
                }

                break;
            case HairStyle.Bun:
                mesh.Ball(skull.At(180, 80, 0.12f), 0.14f, color, segments: 8);
                using (mesh.At(skull.At(180, 80, 0.035f), new(-10, 0, 0)))
                    mesh.Drum(default, 0.125f, 0.04f, person.Shirt, segments: 8);
                break;
            case HairStyle.Pigtails:
                foreach (var side in Sculpting.Sides)
                    Tail(mesh, skull.At(side * 102, 10, 0.03f), new(0, 0, side * 38), 0.8f, person);
                break;
            case HairStyle.Ponytail:
                Tail(mesh, skull.At(180, 32, 0.04f), new(32, 0, 0), 1.15f, person);
                break;
            case HairStyle.Curls:
                mesh.Ball(skull.At(0, 90, -0.04f), 0.19f, color, segments: 7);
                // The ring of curls is tilted: the one over the brow is at elevation 50, while
                // those nearest the nape are at about 23, which keeps the face clear.
                for (var curl = 0; curl < 7; curl++)
                    mesh.Ball(skull.At(curl * 360f / 7, 36 + 14 * float.CosPi(curl * 2f / 7), -0.02f), 0.15f, color, 7);
                break;
        }
    }

    /// <summary>
    /// The frame is scaled by size, so lock and tie grow together: at 1.15 the lock of 0.4 becomes
    /// 0.46 long.
    /// </summary>
    private static void Tail(MeshBuilder mesh, Vector3 root, Vector3 angles, float size, Person person)
    {
        using var tied = mesh.At(root, angles, new Vector3(size));
        Lock(mesh, 0.4f, 0.125f, person.HairColor);
        mesh.Dome(new(0, -0.04f, 0), 0.085f, 0.08f, person.Trim);
    }

    /// <summary>A drop of hair that hangs from the origin.</summary>
    private static void Lock(MeshBuilder mesh, float length, float radius, Color color) => mesh.Loft(default, 7,
        new(0, -length, color),
        new(0.8f * radius, -0.7f * length, color),
        new(radius, -0.35f * length, color.Lighter(0.08f)),
        new(0.3f * radius, 0, color));
}
