namespace Quorvane.Content;

/// <summary>A layer cake between a doughnut and a cupcake, floating in turning sunbeams.</summary>
internal static class TreatDisplay
{
    /// <param name="rect">It needs a fixed size, about twice as wide as it is high.</param>
    /// <param name="beamSpan">How far the beams reach from tip to tip.</param>
    public static void Arrange(CanvasRect rect, Color beamColor, float beamSpan)
    {
        var height = rect.Size.Y;
        var beams = rect.Place("Beams", Anchor.Center, beamSpan, beamSpan);
        beams.Picture(Skins.Rays, beamColor);
        beams.Add(Motion.Spin(9));
        Float(Treats.Doughnut, across: -0.63f, scale: 0.6f);
        Float(Treats.Cupcake, across: 0.63f, scale: 0.64f);
        Float(Treats.Cake, across: 0, scale: 1);

        void Float(Sprite picture, float across, float scale)
        {
            var side = scale * height;
            var treat = rect.Place(picture.Name, Anchor.Center, side, side, across * height, (side - height) / 3);
            treat.Picture(picture);
            treat.Add(Motion.Bob(height / 40, phase: 3 * across));
        }
    }
}
