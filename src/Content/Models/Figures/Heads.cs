/*
 * Assembles a head from skin, face, hair and hat in a frame raised from the neck to the middle of
 * the skull. Positions on it are bearings from the front and elevations from the middle, both in
 * degrees, which Skull turns into points. Hairdos and Hats share that globe and rely on the frame
 * that Model opens.
 */
namespace Quorvane.Content;

/// <summary>Models a head with its face, around the middle of the skull.</summary>
internal static class Heads
{
    /// <summary>From the neck to the middle of the skull.</summary>
    public const float Rise = 0.28f;

    private const float EyeBearing = 23;
    private const float EyeElevation = 1;

    public static Globe Skull => new(Vector3.Zero, new Vector3(0.345f, 0.315f, 0.315f));

    public static void Model(MeshBuilder mesh, Person person)
    {
        using var skull = mesh.At(new Vector3(0, Rise, 0));

        // Hair or a hat always hides the crown.
        float[] elevations = [-90, -58, -34, -12, 10, 32, 54];
        // The skin ends at elevation 54. Hems must stay below that at the brow, where the highest
        // is now 44, or a hole would show.
        mesh.Skin(
            14,
            elevations.Length,
            (column, row) => Skull.At(column * 360f / 14, elevations[row]),
            (_, _) => person.Skin);
        Face(mesh, person);
        Hairdos.Model(mesh, person);
        Hats.Model(mesh, person);
    }

    private static void Face(MeshBuilder mesh, Person person)
    {
        // Two layers just off the skin: the glint in an eye has to lie above the ink.
        var (paint, gloss) = (Skull.Grown(0.003f), Skull.Grown(0.008f));
        var blush = Color.Lerp(person.Skin, Color.FromHex(0xFF6F7D), 0.45f);
        foreach (var side in Sculpting.Sides)
        {
            var eye = new Vector2(side * EyeBearing, EyeElevation);
            paint.Spot(mesh, eye, new(7.2f, 10.5f), Palette.Ink, sides: 10);
            // The shift is not multiplied by side, so both glints fall on the same side of their
            // eyes, as from one light.
            gloss.Spot(mesh, eye + new Vector2(2.2f, 4), new(2.8f, 3.3f), Color.White, sides: 6);
            paint.Spot(mesh, new(side * 39, -15), new(9, 6.5f), blush);
            paint.Stroke(mesh, eye + new Vector2(0, 17), new(6.5f, 1.4f), -2, person.HairColor.Darker(0.3f));
            if (person.HasGlasses)
            {
                using var lens = mesh.At(Skull.At(eye.X, eye.Y, 0.02f), new(90, eye.X * 0.7f, 0));
                mesh.Torus(default, 0.098f, 0.014f, Palette.Cherry, segments: 10, sides: 3);
            }

            if (person.HasMoustache)
            {
                using var curl = mesh.At(Skull.At(side * 12, -15), new(0, side * 14, side * 14));
                mesh.Ellipsoid(default, new(0.085f, 0.036f, 0.035f), person.HairColor, segments: 6);
            }
        }

        // Moves down by 7 to make room for the moustache at -15.
        var mouth = new Vector2(0, person.HasMoustache ? -25 : -18);
        paint.Stroke(mesh, mouth, new(10.5f, 3.4f), 4.6f, Color.FromHex(0x9C3544));
        using var nose = mesh.At(Skull.At(0, -8, -0.008f), new(90, 0, 0));
        mesh.Dome(default, 0.034f, 0.036f, Color.Lerp(person.Skin, blush, 0.5f));
    }
}
