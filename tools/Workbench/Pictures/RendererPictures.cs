/*
 * Builds one picture for each quality profile, with the same scene in each so that the levels can
 * be compared. Staging sets the level, lays the floor and camera, then adds solid toys, flat
 * sprites with world text, and a canvas card of text in falling sizes. The shared mesh and card
 * sprite are drawn in white, and each use gives them its own colour.
 */
using Quorvane.Content;
using SkiaSharp;

namespace Quorvane.Workbench;

/// <summary>A test card of everything that the renderer can draw, at each quality level.</summary>
internal sealed class RendererPictures : IPictureGroup
{
    private static readonly Color[] Colors = [Palette.Pink, Palette.Mint, Palette.Gold, Palette.White, Palette.Cocoa];

    /// <summary>
    /// The corners end 49 pixels in, a margin of 1 plus a radius of 48, so they stay within the
    /// border of 50.
    /// </summary>
    private static readonly Sprite Card = new("Card", 128, 128, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(1, 1, 126, 126, 48, 48, paint);
    })
    { Border = 50 };

    private static readonly Mesh Toys = MeshBuilder.Build("Toys", mesh =>
    {
        mesh.RoundedBox(new Vector3(0, 0.4f, 0), new Vector3(0.9f, 0.8f, 0.9f), 0.08f, Color.White);
        mesh.Torus(new Vector3(0, 0.9f, 0), 0.2f, 0.1f, Color.White);
        mesh.Drum(new Vector3(0, 0, -2), 0.22f, 0.9f, Color.White);
        mesh.Ball(new Vector3(0, 1.25f, -2), 0.42f, Color.White, segments: 14);
    });

    /// <summary>
    /// The level is the profile's index, captured for each picture but applied only when that
    /// picture is staged.
    /// </summary>
    public IEnumerable<Picture> Pictures => new Display().QualityProfiles.Select((quality, level) =>
        new Picture($"renderer-{quality.Name.ToLowerInvariant()}", host =>
        {
            App.Display.QualityLevel = level;
            host.AddFloor();
            host.Film(Vector3.Zero, distance: 22);
            AddToys(host.Root);
            AddFlats(host.Root);
            AddTextSizes(Canvas.Create(host.Root, "Canvas").Rect);
        }));

    private static TextStyle Outlined(float size) =>
        new(Font.Bold, size) { Outline = 0.1f, OutlineColor = Palette.Ink };

    private static void AddToys(SceneObject root)
    {
        foreach (var (index, color) in Colors.Index())
        {
            // Index 2 of the five colours lands in the middle, so x runs -3, -1.5, 0, 1.5, 3.
            var toys = root.AddChild("Toys", new Vector3((index - 2) * 1.5f, 0, 1));
            toys.AddMesh(Toys, new Material { Tint = color });
            toys.AddChild("Blob", new Vector3(0, 0, -2)).Add(new BlobShadow(0.4f));
        }

        root.AddChild("Glowing", new Vector3(2, 0, -3), yaw: 30)
            .AddMesh(Toys, new Material { Tint = Palette.Peach, Glow = 1 });
    }

    private static void AddFlats(SceneObject root)
    {
        // Lifted 0.01 above the floor's plane at height 0, so that the two surfaces don't compete
        // for the same depth.
        var pad = root.AddChild("Pad", new Vector3(-1, 0.01f, -4));
        pad.Transform.Rotation = Rotations.FromAngles(90, 0, 0);
        pad.Add(new SpriteRenderer(Card, new Vector2(2)) { Color = Palette.Money });
        pad.Add(new WorldText("150", Outlined(0.6f)));

        // The pitch of 48 equals the camera's default in Film, so the text faces it squarely. It
        // stands in the middle of the centre toy's box, and shows only because it is always
        // visible.
        var sign = root.AddChild("Sign", new Vector3(0, 0.4f, 1));
        sign.Transform.Rotation = Rotations.FromAngles(48, 0, 0);
        sign.Add(new WorldText("MAX", Outlined(0.4f)) { IsAlwaysVisible = true });
    }

    private static void AddTextSizes(CanvasRect canvas)
    {
        var card = canvas.AddChild("Card").Pin(new Vector2(0.5f, 1), new Vector2(980, 520), new Vector2(0, -40));
        card.Add(new Image(Card) { Color = Palette.Sky });
        AddLine("Café & 48", Outlined(190), Palette.White, 130);
        AddLine("Quick brown waffles, $1,240", new TextStyle(Font.Bold, 60), Palette.Ink, -40);
        AddLine("Sphinx of black quartz, judge my vow", new TextStyle(Font.Medium, 36), Palette.Ink, -130);
        AddLine("Pack my box with five dozen jelly donuts", new TextStyle(Font.Medium, 20), Palette.Ink, -200);

        void AddLine(string text, TextStyle style, Color color, float y)
        {
            var line = card.AddChild("Line");
            line.Offset = new Vector2(0, y);
            line.Add(new Label(text, style) { Color = color });
        }
    }
}
