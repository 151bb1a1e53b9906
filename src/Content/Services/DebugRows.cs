/*
 * Makes the tiles of the debug panel and returns the controls inside them, leaving their behaviour
 * to the caller. Dial, Switch and Actions each start with a Tile of the height they need and then
 * place their parts on it. Nothing is remembered between calls, so the order of calls alone sets
 * the order of the tiles.
 */
namespace Quorvane.Content;

/// <summary>Adds the debug panel's tiles to its list, from the top down.</summary>
internal sealed class DebugRows(CanvasRect list)
{
    private const float Padding = 30;
    private const float ButtonHeight = 104;
    private const float Gap = 20;

    /// <summary>A slider with its value in figures, and a button that applies it.</summary>
    public (Slider Slider, Label Value, Button Apply) Dial(
        string title, Sprite icon, Color accent, string verb, float min, float max, float step)
    {
        var face = Tile(title, 226);
        face.Place("Badge", Anchor.TopLeft, 76, 76, Padding, -26).Badge(icon, accent);
        face.Place("Title", Anchor.TopLeft, 320, 76, Padding + 98, -26).Heading(title, 44, Anchor.Left);
        return (
            face.Place("Slider", Anchor.BottomLeft, 530, 64, Padding + 30, 26).Slider(min, max, step),
            face.Place("Value", Anchor.TopLeft, 170, 76, Padding + 420, -26).Heading("", 48, Anchor.Right),
            face.Place("Apply", Anchor.Right, 200, 120, -Padding).TextButton(verb, Theme.Confirm));
    }

    public Toggle Switch(string title)
    {
        var face = Tile(title, 130);
        // The 220 kept free on the right holds the switch (150), its padding (30) and a gap of 40.
        face.AddChild("Title").Stretch(Padding, 220).Heading(title, 44, Anchor.Left);
        return face.Place("Switch", Anchor.Right, 150, 80, -Padding).Switch();
    }

    /// <summary>Buttons under a title, two to a line.</summary>
    public Button[] Actions(string title, Color color, params string[] captions)
    {
        const float TitleHeight = 96;
        // Rounds up, so that an odd last button gets a line of its own: 3 captions make 2 lines,
        // and so do 4, for a tile of 96 + 2 * 124 + 20 = 364.
        var lines = (captions.Length + 1) / 2;
        var face = Tile(title, TitleHeight + lines * (ButtonHeight + Gap) + Gap);
        face.Row("Title", 6, TitleHeight, Padding).Heading(title, 44, Anchor.Left);
        return [.. captions.Select(Add)];

        Button Add(string caption, int index)
        {
            var (line, column) = Math.DivRem(index, 2);
            var (anchor, x) = column == 0 ? (Anchor.TopLeft, Padding) : (Anchor.TopRight, -Padding);
            var y = -TitleHeight - line * (ButtonHeight + Gap);
            return face.Place(caption, anchor, 404, ButtonHeight, x, y).TextButton(caption, color);
        }
    }

    /// <summary>
    /// The top is 0 for every tile, as the list does the stacking.
    /// </summary>
    private CanvasRect Tile(string name, float height) => list.Row(name, 0, height, margin: 36).Tile(Palette.White);
}
