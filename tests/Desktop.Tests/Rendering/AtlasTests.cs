using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Places_lie_inside_the_atlas_never_overlap_and_fill_most_of_it()
    {
        var (packer, random) = (new SkylinePacker(1024, cell: 8), new Random(1));
        var whole = new Rect(0, 0, packer.Side, packer.Side);
        List<Rect> placed = [];

        for (var i = 0; i < 500; i++)
        {
            var size = new PixelSize(random.Next(8, 200), random.Next(8, 200));
            if (packer.Place(size) is not var (x, y))
                continue;

            var place = new Rect(x, y, size.Width, size.Height);
            Assert.Equal(place, place.Intersect(whole));
            Assert.All(placed, other => Assert.Equal(0, AreaOf(other.Intersect(place))));
            placed.Add(place);
        }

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

        var middle = distances[height / 2 * width + width / 2] / 255f;

        Assert.True(isSolid ? middle > 0.6f : middle < 0.4f);
        Assert.All(distances[..width], edge => Assert.True(edge / 255f < GlyphField.ContourAt(outline: 1)));
    }
}
