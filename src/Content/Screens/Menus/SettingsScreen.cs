/*
 * Stacks three rows from the top of a modal dialog and sets the credits button at its bottom. Row
 * makes the shared part, a tile with a badge and a name, and returns its face, on which a switch
 * or a drop-down is then placed at the right.
 */
using Quorvane.UI.Widget;

namespace Quorvane.Content;

/// <summary>Music, sounds and graphics, and the way to the credits.</summary>
internal static class SettingsScreen
{
    private const float Margin = 44;
    private const float RowHeight = 160;
    private const float RowPitch = RowHeight + 20;

    public static SettingsWidget Build(CanvasRect screen)
    {
        var dialog = Dialog.Modal(screen, "Settings", Theme.Teal, height: 990);
        var credits = dialog.Body.Place("Credits", Anchor.Bottom, 480, 140, y: 50)
            .IconTextButton(Icons.Heart, "Credits", Palette.Pink);
        var music = Switch(Row(dialog, 0, "Music", Icons.Music, Palette.Lilac));
        var sounds = Switch(Row(dialog, 1, "Sounds", Icons.Speaker, Palette.Peach));
        // The options keep the order of the quality profiles, and are read once, while the screen
        // is built.
        var quality = Row(dialog, 2, "Graphics", Icons.Sparkle, Palette.Sky)
            .Place("Quality", Anchor.Right, 320, 100, -26)
            .DropDown([.. App.Display.QualityProfiles.Select(profile => profile.Name)]);
        // Sounds come before music here, unlike on the screen. Both are Toggles, so a swap would
        // still compile.
        return screen.Add(new SettingsWidget(dialog.AddCloseButton(), credits, quality, sounds, music));
    }

    private static Toggle Switch(CanvasRect row) => row.Place("Switch", Anchor.Right, 176, 92, -26).Switch();

    private static CanvasRect Row(Dialog dialog, int index, string name, Sprite icon, Color color)
    {
        // The row at index 2 starts at 20 + 2 * 180 = 380 and ends at 540.
        var face = dialog.Body.Row(name, 20 + index * RowPitch, RowHeight, Margin).Tile(Palette.White, radius: 44);
        face.Place("Badge", Anchor.Left, 100, 100, 26).Badge(icon, color);
        face.AddChild("Name").Stretch(left: 154).Heading(name, 52, Anchor.Left);
        return face;
    }
}
