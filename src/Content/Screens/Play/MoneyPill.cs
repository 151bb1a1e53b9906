using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>
/// The wallet's balance. It grows by whole digits, so it holds still while the number counts. The one over the café
/// grows no further once it would reach the middle third of an upright window, where the café's name and the player
/// are, and its digits shrink instead; it gives way to a price that lies under it.
/// </summary>
internal sealed class MoneyPill(Label amount, bool overCafe) : Layout
{
    private const float Height = 108;
    private const float TextSize = 58;
    private const float IconRoom = 128;
    private const float EndRoom = 38;
    private const int FewestDigits = 3;

    private static float MiddleReach => Canvas.ReferenceSize.X / 6;

    public static void Build(CanvasRect parent, Vector2 anchor, bool overCafe = false)
    {
        var pill = parent.Place("Money", anchor, 0, Height);
        pill.DropShadow(50, blur: 18);
        pill.AddChild("Face").Rounded(Color.White, 54).Blend(Color.White, Palette.Cream);
        pill.Place("Icon", Anchor.Left, 96, 96, 22).Picture(Icons.Money);
        var amount = pill.AddChild("Amount").Stretch(IconRoom, EndRoom).Heading("0", TextSize, Anchor.Right);
        pill.Add(new MoneyPill(amount, overCafe));
        if (overCafe)
            pill.Add(new GivesWay(pill.Add(new CanvasGroup())));
        pill.Add(new MoneyView(amount, pill, canFormatNumber: true));
    }

    public override void Arrange()
    {
        var spaces = amount.Block.Characters.Count(' ');
        var digits = Math.Max(amount.Block.Characters.Length - spaces, FewestDigits);
        var room = TextSize * (digits * Font.Bold.AdvanceOf('0') + spaces * Font.Bold.AdvanceOf(' '));
        var width = IconRoom + room + EndRoom;
        if (overCafe && Rect.Parent is CanvasRect row)
            width = MathF.Min(width, row.Area.Width / 2 - MiddleReach);
        Rect.Size = new Vector2(width, Height);
    }
}
