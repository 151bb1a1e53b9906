/*
 * Checks the packing of rectangles into a square atlas and the distance fields made from glyph
 * outlines. The packer is fed random sizes and its answers are tested as plain geometry. The
 * fields are sampled as bytes that are high inside a letter and low outside, and compared between
 * typefaces and between outlines. LetterO supplies the same ring drawn with different kinds of
 * curve.
 */
using Quorvane.Desktop;
using SkiaSharp;

namespace Quorvane.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Places_lie_inside_the_atlas_never_overlap_and_fill_most_of_it()
    {
        // The fixed seed gives the same sizes on each run, so the share filled at the end can be
        // repeated.
        var (packer, random) = (new SkylinePacker(1024, cell: 8), new Random(1));
        var whole = new Rect(0, 0, packer.Side, packer.Side);
        List<Rect> placed = [];

        for (var i = 0; i < 500; i++)
        {
            var size = new PixelSize(random.Next(8, 200), random.Next(8, 200));
            // Null means there is no room for this size. The loop goes on, since a smaller one may
            // still fit.
            if (packer.Place(size) is not var (x, y))
                continue;

            var place = new Rect(x, y, size.Width, size.Height);
            Assert.Equal(place, place.Intersect(whole));
            // Places may share an edge, because such an intersection has no area.
            Assert.All(placed, other => Assert.Equal(0, AreaOf(other.Intersect(place))));
            placed.Add(place);
        }

        // As the places do not overlap, their summed area over the whole is the share filled, at
        // least 70 percent here.
        Assert.InRange(placed.Sum(AreaOf) / AreaOf(whole), 0.7, 1);
        Assert.Null(new SkylinePacker(64, cell: 8).Place(new PixelSize(65, 1)));

        static float AreaOf(Rect rect) => rect.Width * rect.Height;
    }

    [Theory]
    [InlineData('O', false)]
    [InlineData('+', true)]
    [InlineData('H', true)]
    public void A_glyph_has_its_holes_no_cracks_and_room_for_an_outline(char character, bool isSolid)
    {
        var (_, (width, height), distances) = GlyphField.Of(Font.Bold, character);

        // The rows lie one after another, so this is the sample at the centre: the hole of an O,
        // but ink in a plus or an H.
        var middle = distances[height / 2 * width + width / 2] / 255f;

        Assert.True(isSolid ? middle > 0.6f : middle < 0.4f);
        // The first row must stay below the contour of an outline of 1, or the outline would be
        // cut off at the top edge.
        Assert.All(distances[..width], edge => Assert.True(edge / 255f < GlyphField.ContourAt(outline: 1)));
    }

    /// <summary>
    /// A player's folder may be named in a script that the game's typeface lacks, such as Hebrew; a typeface of the
    /// system's draws it, as the one that CI installs does.
    /// </summary>
    [Theory]
    [InlineData('\u05E9', false)]
    [InlineData('\u0416', true)]
    [InlineData('\u00E9', true)]
    public void A_letter_is_drawn_by_a_typeface_that_has_it_rather_than_as_a_box(char letter, bool isTheGamesOwn)
    {
        using var sized = new SKFont(Font.Bold.Typeface, GlyphField.TextSize);
        // Glyph 0 is what a typeface draws for a character it lacks, so a letter's field must
        // differ from this one.
        using var boxOutline = sized.GetGlyphPath(0);
        var box = GlyphField.Of(boxOutline);

        var drawn = GlyphField.Of(Font.Bold, letter);

        var typeface = Font.Bold.TypefaceOf(letter);
        Assert.Equal(isTheGamesOwn, typeface == Font.Bold.Typeface);
        Assert.True(typeface.ContainsGlyph(letter));
        Assert.NotEqual(box.Distances, drawn.Distances);
        Assert.InRange(Font.Bold.AdvanceOf(letter), 0.3f, 1.2f);
    }

    public enum Curves
    {
        Lines,
        Quadratic,
        Cubic,
        Conic,
    }

    /// <summary>Font scalers give the same letter in lines and any kind of curve, depending on the system.</summary>
    [Theory]
    [InlineData(Curves.Quadratic)]
    [InlineData(Curves.Cubic)]
    [InlineData(Curves.Conic)]
    public void A_letter_has_one_field_whatever_curves_draw_it(Curves curves)
    {
        using var inLines = LetterO(Curves.Lines);
        using var inCurves = LetterO(curves);
        var expected = GlyphField.Of(inLines);

        var (area, size, distances) = GlyphField.Of(inCurves);

        Assert.Equal((expected.Area, expected.Size), (area, size));
        Assert.InRange(distances.Zip(expected.Distances, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    /// <summary>A ring, its outer contour one way round and its inner one the other, as a typeface draws it.</summary>
    private static SKPath LetterO(Curves curves)
    {
        var path = new SKPath();
        var centre = new Vector2(20.3f, -23.6f);
        AddCircle(22.2f, turn: 1);
        AddCircle(12.7f, turn: -1);
        return path;

        void AddCircle(float radius, int turn)
        {
            // The 720 chords stray from the outer circle by only about 0.0002, so the lines can
            // serve as the reference for the curves.
            var arcs = curves switch { Curves.Lines => 720, Curves.Quadratic => 16, _ => 4 };
            // A negative turn reverses the steps, so the inner contour runs against the outer one
            // and leaves a hole.
            var step = turn * MathF.Tau / arcs;
            path.MoveTo(At(0));
            for (var i = 0; i < arcs; i++)
            {
                var (from, to, middle) = (i * step, (i + 1) * step, (i + 0.5f) * step);
                // The tangents at both ends of an arc meet here. For a quarter of the outer circle
                // that is 22.2 / cos 45°, about 31.4 from the centre.
                var corner = At(middle, radius / MathF.Cos(step / 2));
                // This is the usual handle length for a cubic arc, about 0.552 of the radius for a
                // quarter circle. It turns negative with the step, which points the handles the
                // right way on the inner contour.
                var reach = 4f / 3 * MathF.Tan(step / 4) * radius;
                if (curves == Curves.Lines)
                    path.LineTo(At(to));
                else if (curves == Curves.Quadratic)
                    path.QuadTo(corner, At(to));
                else if (curves == Curves.Conic)
                    path.ConicTo(corner, At(to), MathF.Cos(step / 2));
                else
                    path.CubicTo(At(from) + reach * Across(from), At(to) - reach * Across(to), At(to));
            }

            path.Close();

            Vector2 At(float angle, float? distance = null) =>
                centre + (distance ?? radius) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        static Vector2 Across(float angle) => new(-MathF.Sin(angle), MathF.Cos(angle));
    }
}
