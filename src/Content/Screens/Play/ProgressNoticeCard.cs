using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>
/// A card low on the screen that says where progress cannot be written, and whether the drive is full, where saved
/// progress that could not be read was kept, or where saved progress turned up after the café had started afresh. It
/// catches no touches, so the joystick works through it, and it leaves the café in view.
/// </summary>
internal static class ProgressNoticeCard
{
    private const float Width = 940;
    private const float Height = 248;
    private const float BottomMargin = 44;
    private const int Radius = 48;
    private const float BadgeSize = 116;
    private const float TextLeft = 184;

    public static ProgressNotice Build(CanvasRect canvas)
    {
        var area = canvas.AddChild("Safe area");
        area.Add(new SafeArea());
        var card = area.Place("Progress notice", Anchor.Bottom, Width, Height, y: BottomMargin);
        card.DropShadow(Radius, blur: 18);
        var face = card.AddChild("Face");
        face.Rounded(Color.White, Radius).Blend(Palette.White, Palette.Cream);

        face.Place("Badge", Anchor.Left, BadgeSize, BadgeSize, x: 38).Badge(Icons.Alert, Palette.Gold);
        var title = face.AddChild("Title").Stretch(TextLeft, 40, top: 28, bottom: Height - 92)
            .Heading("", 46, Anchor.Left);
        var message = face.AddChild("Message").Stretch(TextLeft, 40, top: 96, bottom: 28).Body("", 32, Anchor.TopLeft);

        return area.Add(new ProgressNotice(
            card.SceneObject,
            title,
            message,
            new(
                "Your progress isn't being saved",
                place => $"The game can't write to {place}. Play on: it saves as soon as it can."),
            new(
                "Your progress isn't being saved",
                place => $"The drive that holds {place} is full. Make some room: it saves as soon as it can."),
            new(
                "Your saved progress couldn't be read",
                folder => $"So the café starts afresh. The old files are kept in {folder}."),
            new(
                "Your saved progress has turned up",
                folder => $"It's kept for your next start. This café is saved beside it in {folder}.")));
    }
}
