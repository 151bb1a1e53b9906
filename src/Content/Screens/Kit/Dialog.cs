namespace Quorvane.Content;

/// <summary>A card like a little shop front: a striped awning, a name board, and room for the contents.</summary>
public sealed class Dialog
{
    /// <summary>How much of the dialog's height the awning takes.</summary>
    public const float HeaderHeight = 190;

    private const int Stripes = 9;
    private const float Overhang = 22;

    /// <param name="rect">It needs a fixed size.</param>
    public Dialog(CanvasRect rect, string title, Color accent)
    {
        Rect = rect;
        var face = rect.Card(Theme.Paper, radius: 64, blur: 36);
        Body = face.AddChild("Body").Stretch(top: HeaderHeight);

        var width = rect.Size.X + 2 * Overhang;
        Awning.Hang(rect.Place("Awning", Anchor.Top, width, 160, y: -12), accent, Stripes, width / Stripes);
        var rail = rect.Place("Rail", Anchor.Top, width + 20, 46, y: 8);
        rail.Rounded(Color.White, 23).Blend(accent.Deeper(0.1f), accent.Deeper(0.45f));

        var titleWidth = new TextBlock(title, new TextStyle(Font.Bold, 64)).Size.X;
        var board = rect.Place("Board", Anchor.Top, MathF.Max(titleWidth + 130, 420), 136, y: 44);
        board.Card(Palette.White, radius: 62, blur: 14).AddChild("Title").Heading(title, 64);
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
        Rect.Place("Close", Anchor.TopRight, 116, 124, 8, 40).IconButton(Icons.Cross, Theme.Dismiss);

    public Button AddBackButton() =>
        Rect.Place("Back", Anchor.TopLeft, 116, 124, -8, 40).IconButton(Icons.Back, Palette.Peach);
}
