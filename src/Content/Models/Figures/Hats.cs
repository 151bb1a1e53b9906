/*
 * Builds headwear in the frame that Heads centres on the skull, after the hair is in place. Model
 * first wraps a hood's shell if there is one, then picks a method by the hat and calls it with the
 * person's hat colour. Close-fitting hats reuse the shell from Hairdos with a higher lift, while
 * the others set up a tilted frame and build around its origin. Small details lie a little above
 * the surface they decorate, so that the two don't coincide.
 */
namespace Quorvane.Content;

/// <summary>Models what people wear on their heads. Nothing juts out as far as a carried stack.</summary>
internal static class Hats
{
    /// <summary>
    /// Lifts a hat's shell clear of the hair's, of which the thickest, the bob, reaches 0.049.
    /// </summary>
    private const float OverHair = 0.062f;

    /// <summary>
    /// Hems from brow to nape, as Hairdos.Shell wants them. These seven elevations give 12 columns
    /// of 30 degrees, and the ten of a hood give 18 of 20.
    /// </summary>
    private static readonly float[] Crown = [42, 36, 24, 12, 4, 0, -2];
    private static readonly float[] Hood = [38, 36, 27, -8, -58, -62, -62, -62, -62, -62];

    private static Globe Skull => Heads.Skull;

    /// <summary>
    /// Hairdos asks this too. A hood missing here would get neither its shell nor the reduced hair
    /// beneath it.
    /// </summary>
    public static bool IsHood(Hat hat) => hat is Hat.FrogHood or Hat.BeeHood or Hat.CatHood or Hat.BunnyHood;

    public static void Model(MeshBuilder mesh, Person person)
    {
        // The methods for the hoods add only eyes, ears or feelers, so the shell they sit on is
        // made here.
        if (IsHood(person.Hat))
            Hairdos.Shell(mesh, Hood, OverHair, person.HatColor);
        // None matches no arm and gives null, so a bare head gets no geometry.
        Action<MeshBuilder, Color>? model = person.Hat switch
        {
            Hat.Toque => Toque,
            Hat.Cap => Cap,
            Hat.BakersCap => BakersCap,
            Hat.CakeHat => CakeHat,
            Hat.Beanie => Beanie,
            Hat.Beret => Beret,
            Hat.Bow => Bow,
            Hat.Headphones => Headphones,
            Hat.Strawberry => Strawberry,
            Hat.FrogHood => FrogEyes,
            Hat.BeeHood => Feelers,
            Hat.CatHood => CatEars,
            Hat.BunnyHood => BunnyEars,
            _ => null,
        };
        model?.Invoke(mesh, person.HatColor);
    }

    private static void Toque(MeshBuilder mesh, Color color)
    {
        // The frame starts at 0.22, below the skull's top at 0.315, so the band encloses the
        // crown. Tilting the frame tilts band and puffs as one.
        using var worn = mesh.At(new Vector3(0, 0.22f, -0.03f), new(-6, 0, 0));
        mesh.Lathe(default, color.Darker(0.05f), 12, new(0.275f, 0), new(0.255f, 0.22f));
        mesh.Ball(new(0, 0.37f, 0), 0.2f, color, segments: 8);
        foreach (var puff in Sculpting.Ring(5, 0.19f, 0.3f))
            mesh.Ball(puff, 0.165f, color, segments: 8);
    }

    private static void Cap(MeshBuilder mesh, Color color)
    {
        Hairdos.Shell(mesh, Crown, OverHair, color);
        Peak(mesh, color.Darker(0.25f));
        // Lies 0.004 above the cap's shell, or the badge and the cap would fight for the same
        // surface.
        Skull.Grown(OverHair + 0.004f).Spot(mesh, new(0, 62), new(22, 9), Palette.White);
        mesh.Dome(Skull.At(0, 90, OverHair - 0.01f), 0.04f, 0.04f, Palette.White, sides: 5);
    }

    private static void Peak(MeshBuilder mesh, Color color)
    {
        const int Steps = 8;
        mesh.AddGrid(Steps + 1, 2, (step, edge) =>
        {
            // Runs from -1 to 1 across the peak. In the middle the root is at elevation 46 and
            // juts out by the full reach; at either end it is at bearing 56 and elevation 30 with
            // no reach, so the peak tapers into the cap. The roots stay just above the cap's hem
            // and 0.01 inside its shell, which hides the joint.
            var across = 2f * step / Steps - 1;
            var root = Skull.At(56 * across, 46 - 16 * across * across, OverHair - 0.01f);
            var reach = new Vector3(0, -0.055f, 0.17f) * MathF.Sqrt(1 - across * across);
            return mesh.AddVertex(root + reach * edge, new(0.5f * across, 1, 0.3f), color.Lighter(0.1f * edge));
        });
    }

    private static void BakersCap(MeshBuilder mesh, Color color)
    {
        using var worn = mesh.At(new Vector3(0.015f, 0.235f, -0.015f), new(-4, 0, -7));
        mesh.Lathe(default, Palette.White, 16, new(0.29f, -0.04f), new(0.275f, 0.1f));
        // Radius and height of each ring, from the band up to the closed top. The widest, 0.31, is
        // drawn in to about 0.285 at a pleat.
        Vector2[] puff = [new(0.24f, 0.09f), new(0.31f, 0.16f), new(0.29f, 0.25f), new(0.18f, 0.31f), new(0, 0.3f)];
        mesh.Skin(
            24,
            puff.Length,
            (column, row) => Globe.Direction(column * 15, 0) * puff[row].X * (IsPleat(column) ? 0.92f : 1)
                + Vector3.UnitY * puff[row].Y,
            (column, _) => IsPleat(column) ? color.Darker(0.2f) : color.Lighter(0.08f));
        mesh.Ball(new(0, 0.35f, 0), 0.095f, Palette.White, segments: 9);

        // Every third of the 24 columns is a pleat, eight in all. The number of columns must stay
        // a multiple of three for the pattern to meet at the seam.
        static bool IsPleat(int column) => column % 3 == 0;
    }

    private static void CakeHat(MeshBuilder mesh, Color color)
    {
        // The scale makes the round pieces oval, shallower from front to back.
        using var worn = mesh.At(new Vector3(0.02f, 0.27f, 0.02f), new(0, 0, -8), new(1, 1, 0.85f));
        mesh.Lathe(default, Palette.White, 12, new(0.25f, -0.02f), new(0.255f, 0.08f));
        mesh.Drum(new(0, 0.08f, 0), 0.255f, 0.12f, color);
        mesh.Dome(new(0, 0.195f, 0), 0.11f, 0.09f, Palette.White);
        mesh.Ball(new(0, 0.31f, 0), 0.05f, Ingredients.Strawberry, segments: 6);
    }

    private static void Beanie(MeshBuilder mesh, Color color)
    {
        // Thicker than a cap, at 0.077 off the skull.
        Hairdos.Shell(mesh, Crown, OverHair + 0.015f, color);
        mesh.Ball(Skull.At(0, 90, 0.14f), 0.1f, Palette.White, segments: 7);
    }

    private static void Beret(MeshBuilder mesh, Color color)
    {
        using var worn = mesh.At(new Vector3(0.06f, 0.31f, -0.03f), new(-8, 0, -16));
        mesh.Ellipsoid(default, new(0.33f, 0.11f, 0.32f), color, segments: 11);
        mesh.Pip(new(0, 0.1f, 0), 0.035f, 0.09f, color.Darker(0.2f));
    }

    private static void Bow(MeshBuilder mesh, Color color)
    {
        // Set off to one side of the crown; both loops mirror each other around the knot at the
        // frame's origin.
        using var worn = mesh.At(Skull.At(40, 62, 0.07f), new(0, 0, -20));
        mesh.Ball(default, 0.05f, color.Darker(0.12f), segments: 5);
        foreach (var side in Sculpting.Sides)
            mesh.Ellipsoid(new(side * 0.11f, 0.01f, 0), new(0.095f, 0.08f, 0.06f), color, segments: 6);
    }

    private static void Headphones(MeshBuilder mesh, Color color)
    {
        Headband(mesh, -14, 0.055f, 0.04f, Palette.White);
        foreach (var side in Sculpting.Sides)
        {
            using var cup = mesh.At(Skull.At(side * 90, -6), new(90, side * 90, 0));
            mesh.Dome(default, 0.135f, 0.13f, color, sides: 8);
        }
    }

    /// <summary>A strip from ear to ear, tipped back by some degrees.</summary>
    private static void Headband(MeshBuilder mesh, float tilt, float lift, float halfWidth, Color color)
    {
        const int Steps = 10;
        // A negative tilt tips the strip forwards, as for the headphones and the front stripe of
        // the bee.
        var turn = Rotations.FromAngles(-tilt, 0, 0);
        mesh.AddGrid(Steps + 1, 3, (step, edge) =>
        {
            // The arc climbs from one ear over the crown to the other. Its z is divided by the
            // skull's radius because the radii multiply it again below, and normalizing keeps the
            // points on the grown skull.
            var arc = Globe.Direction(90, 180f * step / Steps) with { Z = (edge - 1) * halfWidth / Skull.Radii.Z };
            var outwards = Vector3.Normalize(Vector3.Transform(arc, turn));
            return mesh.AddVertex(outwards * Skull.Grown(lift).Radii, outwards, color);
        });
    }

    private static void Strawberry(MeshBuilder mesh, Color color)
    {
        const float Plump = 0.1f;
        Hairdos.Shell(mesh, Crown, Plump, color);
        for (var seed = 0; seed < 14; seed++)
        {
            var bearing = seed * 360f / 14;
            // Follows the slope of the hem, high in front and low behind, and raises every odd
            // seed by 12 to stagger the rows. Seed 0 lands at 51 and seed 7, at the nape, at 33.
            var elevation = 36 + 15 * float.CosPi(bearing / 180) + seed % 2 * 12;
            Skull.Grown(Plump).Spot(mesh, new(bearing, elevation), new(3, 3.4f), Ingredients.Custard, sides: 4);
        }

        // Taken at the plump shell's height, so that leaf and stalk stand on the berry and not
        // inside it.
        var (top, leaf) = (Skull.At(0, 90, Plump), Palette.Leaf);
        mesh.Loft(top, 12, new(0.1f, 0, leaf, Flute: 0.13f, Drip: 0.04f), new(0, 0.05f, leaf));
        mesh.Drum(top, 0.035f, 0.15f, leaf.Darker(0.1f), segments: 5);
    }

    private static void FrogEyes(MeshBuilder mesh, Color color)
    {
        foreach (var side in Sculpting.Sides)
        {
            // Each eye is a globe of its own, so its white and pupil are placed by bearings around
            // the eye. The pupil lies above the white, and -side * 4 turns it towards the middle.
            var eye = new Globe(Skull.At(side * 58, 56, 0.09f), new Vector3(0.135f));
            mesh.Ball(eye.Center, eye.Radii.X, color, segments: 9);
            eye.Grown(0.012f).Spot(mesh, new(0, 18), new(40, 38), Palette.White, sides: 10);
            eye.Grown(0.018f).Spot(mesh, new(-side * 4, 18), new(20, 22), Palette.Ink);
        }
    }

    private static void Feelers(MeshBuilder mesh, Color color)
    {
        Headband(mesh, -8, OverHair + 0.012f, 0.045f, Palette.Ink);
        Headband(mesh, 34, OverHair + 0.012f, 0.045f, Palette.Ink);
        foreach (var side in Sculpting.Sides)
        {
            // This frame closes before the wing is placed, or the wing would be tilted along with
            // the feeler.
            using (mesh.At(Skull.At(side * 60, 66, 0.04f), new(0, 0, -side * 22)))
            {
                mesh.Lathe(default, Palette.Ink, 5, new(0.024f, 0), new(0.018f, 0.22f));
                mesh.Ball(new(0, 0.26f, 0), 0.07f, color, segments: 7);
            }

            using var wing = mesh.At(new Vector3(side * 0.33f, -0.33f, -0.3f), new(-25, side * 20, side * 20));
            mesh.Ellipsoid(default, new(0.22f, 0.12f, 0.03f), Palette.Sky.Lighter(0.7f), segments: 8);
        }
    }

    private static void CatEars(MeshBuilder mesh, Color color)
    {
        foreach (var side in Sculpting.Sides)
        {
            // Flattens the ear from front to back; the pink lining is set forward so that it
            // shows.
            using var ear = mesh.At(Skull.At(side * 80, 52, 0.02f), new(0, 0, -side * 26), new(1, 1, 0.6f));
            mesh.Loft(default, 8, new(0.15f, 0, color), new(0.1f, 0.15f, color), new(0, 0.27f, color));
            mesh.Pip(new(0, 0.04f, 0.08f), 0.09f, 0.18f, Palette.Pink, sides: 6);
        }

        using var star = mesh.At(Skull.At(0, 56, OverHair + 0.004f), new(34, 0, 0));
        mesh.Loft(default, 10, new(0.045f, 0, Palette.Gold, Flute: 0.055f), new(0, 0.03f, Palette.Gold));
    }

    private static void BunnyEars(MeshBuilder mesh, Color color)
    {
        foreach (var side in Sculpting.Sides)
        {
            // The extra 4 degrees tip both ears the same way, to -18 on one side and 10 on the
            // other, so they are not quite symmetrical.
            using var ear = mesh.At(Skull.At(side * 80, 66, 0.02f), new(0, 0, -side * 14 - 4));
            mesh.Ellipsoid(new(0, 0.23f, 0), new(0.105f, 0.29f, 0.06f), color, segments: 8);
            // Reaches 0.07 forwards, where the ear itself reaches 0.06, so the pink shows only in
            // front.
            mesh.Ellipsoid(new(0, 0.24f, 0.035f), new(0.06f, 0.2f, 0.035f), Palette.Pink, segments: 6);
        }
    }
}
