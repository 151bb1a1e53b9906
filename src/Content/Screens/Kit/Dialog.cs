namespace Quorvane.Content;

/// <summary>A card like a little shop front: a striped awning, a name board, and room for the contents.</summary>
public sealed class Dialog
{
    /// <summary>How much of the dialog's height the awning takes.</summary>
    public const float HeaderHeight = 190;

    private const int Stripes = 9;
    private const float TitleSize = 64;
    private const float Overhang = 16;

    /// <param name="rect">It needs a fixed size.</param>
    public Dialog(CanvasRect rect, string title, Color accent)
    {
        Rect = rect;
        var face = rect.Card(Theme.Paper, radius: 64, blur: 36);
        Body = face.AddChild("Body").Stretch(top: HeaderHeight);

        var width = rect.Size.X + 2 * Overhang;
        Awning.Hang(
            rect.Place("Awning", Anchor.Top, width, 160, y: -12),
            accent,
            Palette.White,
            Stripes,
            width / Stripes);
        var rail = rect.Place("Rail", Anchor.Top, width + 14, 46, y: 8);
        rail.Rounded(Color.White, 23).Blend(accent.Deeper(0.1f), accent.Deeper(0.45f));

        var titleWidth = new TextBlock(title, new TextStyle(Font.Bold, TitleSize)).Size.X;
        NameBoard(rect.Place("Board", Anchor.Top, MathF.Max(titleWidth + 140, 420), 136, y: 50), title, accent);
    }

    public CanvasRect Rect { get; }

    /// <summary>The room under the awning.</summary>
    public CanvasRect Body { get; }

    /// <summary>A dialog that pops up in the middle of a dimmed window.</summary>
    public static Dialog Modal(CanvasRect parent, string title, Color accent, float height, float width = 900)
    {
        parent.AddChild("Dim").Dimmed();
        var rect = parent.Place("Dialog", Anchor.Center, width, height);
        rect.Add(new PopIn());
        return new Dialog(rect, title, accent);
    }

    public Button AddCloseButton() =>
        Rect.Place("Close", Anchor.TopRight, 116, 124, 28, 46).IconButton(Icons.Cross, Theme.Dismiss);

    public Button AddBackButton() =>
        Rect.Place("Back", Anchor.TopLeft, 116, 124, -28, 46).IconButton(Icons.Back, Palette.Peach);

    internal static void NameBoard(CanvasRect rect, string title, Color accent)
    {
        var radius = (int)rect.Size.Y / 2;
        rect.DropShadow(radius, blur: 14);
        rect.AddChild("Frame").Rounded(Color.White, radius).Blend(accent.Deeper(0.2f), accent.Deeper(0.55f));
        rect.Inset("Plate", 9).Rounded(Color.White, radius - 9).Blend(Color.White, Palette.Cream);
        rect.AddChild("Title").Heading(title, TitleSize);
    }
}
