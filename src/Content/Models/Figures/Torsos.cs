/*
 * Models a torso by turning slices of one profile curve around the vertical axis and laying
 * trimmings on the surface. Model paints the bands of trousers and shirt, then Decorate adds what
 * the outfit needs; a dress has a shape of its own and returns before that. Bands, panels and
 * buttons all take their distance from the axis from RadiusAt, directly or through Between, so a
 * change to the profile moves them together.
 */
namespace Quorvane.Content;

/// <summary>Models a dressed torso, upwards from the hips.</summary>
internal static class Torsos
{
    public const float Height = 0.56f;

    private const int Segments = 12;
    private const float Waist = 0.1f;
    private const float Flatness = 0.84f;

    /// <summary>The pear that every outfit is cut to, as (radius, height).</summary>
    private static readonly Vector2[] Profile =
    [
        new(0.13f, -0.09f), new(0.245f, -0.02f), new(0.268f, Waist),
        new(0.25f, 0.33f), new(0.205f, 0.48f), new(0.08f, Height),
    ];

    public static void Model(MeshBuilder mesh, Person person)
    {
        // This holds until the method returns, so the trimmings are flattened along with the body
        // and can be placed as if it were round.
        using var flattened = mesh.At(Vector3.Zero, scale: new(1, 1, Flatness));
        if (person.Outfit == Outfit.Dress)
        {
            var (shirt, trim) = (person.Shirt, person.Trim);
            var hem = new Hoop(0.33f, -0.02f, shirt, Flute: 0.015f);
            // The trim reuses the hem's radius and flute, so its upper edge meets the skirt fold
            // for fold.
            mesh.Loft(default, 16, hem with { Height = -0.08f, Color = trim }, hem with { Color = trim });
            mesh.Loft(default, 16, hem, new(0.3f, 0.1f, shirt), new(0.25f, 0.21f, shirt));
            mesh.Lathe(default, trim, 16, new(0.272f, 0.18f), new(0.265f, 0.25f), new(0.2f, 0.26f));
            Band(mesh, 0.24f, Height, shirt);
            return;
        }

        // Trousers end and the shirt begins at this same height, which leaves no gap. Dungarees
        // raise it to 0.2, where their bib starts.
        var waist = person.Outfit == Outfit.Dungarees ? 0.2f : Waist;
        Band(mesh, Profile[0].Y, waist, person.Trousers);
        if (person.Outfit == Outfit.Stripes)
            Stripes(mesh, person);
        else
            Band(mesh, waist, Height, person.Shirt);
        Decorate(mesh, person);
    }

    /// <summary>
    /// Splits the span from Waist to Height into five bands of 0.092 each, with the shirt's colour
    /// first and last. It starts at the constant, so the trousers of this outfit have to end there
    /// too.
    /// </summary>
    private static void Stripes(MeshBuilder mesh, Person person)
    {
        const int Count = 5;
        const float Width = (Height - Waist) / Count;
        for (var i = 0; i < Count; i++)
            Band(mesh, Waist + i * Width, Waist + (i + 1) * Width, i % 2 == 0 ? person.Shirt : person.Trim);
    }

    private static void Decorate(MeshBuilder mesh, Person person)
    {
        var trim = person.Trim;
        switch (person.Outfit)
        {
            case Outfit.Jumper:
                // A reach of 180 degrees goes all the way round, and starting 0.02 below the waist
                // covers the seam with the trousers.
                Panel(mesh, 0, 180, Waist - 0.02f, Waist + 0.05f, trim);
                Button(mesh, 0, 0.3f, 0.075f, trim);
                break;
            case Outfit.Jacket:
                Panel(mesh, 0, 18, Waist, 0.52f, trim);
                Button(mesh, 32, 0.24f, 0.026f, Palette.Gold);
                Button(mesh, -32, 0.24f, 0.026f, Palette.Gold);
                break;
            case Outfit.Apron:
                Panel(mesh, 0, 72, -0.05f, 0.2f, trim);
                Panel(mesh, 0, 36, 0.2f, 0.46f, trim);
                // The strap spans 72 to 288 degrees, just the gap that the skirt of the apron
                // leaves at the back.
                Panel(mesh, 180, 108, 0.15f, 0.21f, trim);
                Button(mesh, 0, 0.29f, 0.055f, Palette.Gold);
                Button(mesh, 168, 0.18f, 0.06f, trim);
                Button(mesh, 192, 0.18f, 0.06f, trim);
                break;
            case Outfit.Dungarees:
                Panel(mesh, 0, 36, 0.2f, 0.39f, person.Trousers);
                foreach (var side in Sculpting.Sides)
                {
                    // Spanning 18 to 36 degrees, the strap continues the outer edge of the bib
                    // from the bib's top.
                    Panel(mesh, side * 27, 9, 0.39f, Height, person.Trousers);
                    Panel(mesh, side * 153, 9, 0.2f, Height, person.Trousers);
                    Button(mesh, side * 25, 0.35f, 0.03f, Palette.Gold);
                }

                break;
            case Outfit.Whites:
                mesh.Torus(new(0, 0.49f, 0.01f), 0.19f, 0.055f, trim, segments: 8, sides: 4);
                // Integer division makes two rows of two: heights 0.2, 0.2, 0.33, 0.33, with the
                // sides alternating.
                for (var i = 0; i < 4; i++)
                    Button(mesh, i % 2 == 0 ? 20 : -20, 0.2f + i / 2 * 0.13f, 0.028f, Palette.Ink);
                break;
            case Outfit.Costume:
                Button(mesh, 0, 0.21f, 0.15f, trim);
                mesh.Ball(new(0, 0.05f, -0.3f), 0.095f, trim, segments: 6);
                break;
        }
    }

    private static void Band(MeshBuilder mesh, float from, float to, Color color) =>
        mesh.Lathe(default, color, Segments, Between(from, to));

    /// <summary>Cloth that lies on the torso, <paramref name="reach"/> degrees to either side of a bearing.</summary>
    private static void Panel(MeshBuilder mesh, float bearing, float reach, float from, float to, Color color)
    {
        const float Lift = 0.012f;
        var levels = Between(from, to);
        // No column is wider than the 30 degrees of a band's segment, so a panel bends at least as
        // finely as the body. A reach of 36 gives 3 steps, at -36, -12, 12 and 36 degrees from the
        // bearing; the reach must be above zero.
        var steps = (int)MathF.Ceiling(reach * Segments / 180);
        mesh.AddGrid(steps + 1, levels.Length, (step, row) =>
        {
            var outwards = Globe.Direction(bearing + reach * (2f * step / steps - 1), 0);
            var point = outwards * (levels[row].X + Lift) + Vector3.UnitY * levels[row].Y;
            return mesh.AddVertex(point, outwards + Vector3.UnitY * levels[row].Y, color);
        });
    }

    private static void Button(MeshBuilder mesh, float bearing, float height, float radius, Color color)
    {
        // A flat disc on a curve gapes at its rim by an amount that grows with the square of its
        // radius, so wide buttons sink deeper: 0.04 at radius 0.15, but 0.001 at 0.026.
        var place = Globe.Direction(bearing, 0) * (RadiusAt(height) - radius * radius * 1.8f) + Vector3.UnitY * height;
        using var sewn = mesh.At(place, new(85, bearing, 0));
        mesh.Dome(default, radius, 0.028f + radius * 0.25f, color, sides: radius > 0.05f ? 8 : 5);
    }

    /// <summary>
    /// Gives the profile between two heights, with both ends interpolated. The strict bounds keep
    /// out points that would repeat an end, and the tolerance does so even when rounding puts the
    /// end slightly above a point, as the sum for the last stripe may.
    /// </summary>
    private static Vector2[] Between(float from, float to) =>
    [
        new(RadiusAt(from), from),
        .. Profile.Where(point => point.Y > from && point.Y < to - 0.001f),
        new(RadiusAt(to), to),
    ];

    private static float RadiusAt(float height)
    {
        // The clamp keeps a whole segment available at both ends, so the lowest height uses the
        // first one. Height 0.2 falls between 0.1 and 0.33, which gives 0.268 - 0.018 * 0.435 =
        // 0.26. Heights beyond the profile are extrapolated.
        var upper = Math.Clamp(Profile.Count(point => point.Y < height), 1, Profile.Length - 1);
        var (below, above) = (Profile[upper - 1], Profile[upper]);
        return float.Lerp(below.X, above.X, (height - below.Y) / (above.Y - below.Y));
    }
}
