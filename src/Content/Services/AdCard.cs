namespace Quorvane.Content;

/// <summary>What fills the window where there is no real advert to show. Either of its buttons closes it.</summary>
public sealed record AdCard(SceneObject Root, Button Close, Button Resume)
{
    public static AdCard Build(SceneObject parent)
    {
        var screen = Canvas.Create(parent, "Ad card", CanvasOrders.Interstitial).Rect;
        screen.Wall(Color.White).Blend(Palette.Lilac.Deeper(0.12f), Palette.Pink.Lighter(0.12f));

        var poster = screen.Place("Poster", Anchor.Center, 960, 1500, y: -30);
        poster.Add(new PopIn());
        // The glow is placed before the treats so that it lies behind them.
        poster.Place("Glow", Anchor.Top, 1300, 1300, y: 310).Picture(Skins.Glow, Palette.White.WithAlpha(0.4f));
        var treats = poster.Place("Treats", Anchor.Top, 960, 540, y: -70);
        TreatDisplay.Arrange(treats, Palette.White.WithAlpha(0.5f), beamSpan: 1700);
        Sparkle(poster, -330, -70, 96);
        Sparkle(poster, 310, -30, 124);
        poster.Row("Slogan", 660, 130).Caption("A little break!", 108, Palette.Lilac.Deeper(0.3f));

        var note = poster.Row("Note", 850, 370, margin: 40).Card(Palette.White);
        note.Row("Title", 50, 76, margin: 50).Heading("This ad is a placeholder", 58);
        note.Row("Text", 146, 160, margin: 70).Body(
            "On a phone, an advert would play here. This one loads nothing and collects nothing.", 42);

        var label = screen.Place("Label", Anchor.TopLeft, 400, 84, 44, -62).Rounded(Theme.Text.WithAlpha(0.4f), 42);
        label.Rect.AddChild("Text").Heading("Placeholder ad", 42).Color = Palette.White;
        // Close hangs on the screen, so it keeps to its corner while the poster pops in; Resume
        // belongs to the poster and arrives with it.
        return new AdCard(
            screen.SceneObject,
            screen.Place("Close", Anchor.TopRight, 124, 132, -44, -40).IconButton(Icons.Cross, Theme.Dismiss),
            poster.Place("Resume", Anchor.Bottom, 700, 170, y: 30).TextButton("Back to the café", Theme.Confirm));
    }

    /// <summary>
    /// The sideways position doubles as the phase of the bobbing, so the sparkles at -330 and 310
    /// don't move in step.
    /// </summary>
    private static void Sparkle(CanvasRect poster, float x, float y, float side) =>
        poster.Place("Sparkle", Anchor.Top, side, side, x, y).Picture(Icons.Sparkle).Rect.Add(Motion.Bob(12, x));
}
