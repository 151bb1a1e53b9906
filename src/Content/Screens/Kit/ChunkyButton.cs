namespace Quorvane.Content;

/// <summary>A thick, glossy button that sinks while it is held and turns grey while it is disabled.</summary>
public sealed class ChunkyButton
{
    private const float Thickness = 14;
    private const float Travel = 10;

    private readonly Color color;
    private readonly Image lip;
    private readonly Image edge;
    private readonly Image top;
    private readonly List<Label> captions = [];
    private readonly List<Image> iconShadows = [];

    /// <param name="rect">It needs a fixed height.</param>
    /// <param name="radius">Without one, the corners suit the height.</param>
    /// <param name="pressedBy">A button around it, such as a whole card, to show in place of its own.</param>
    public ChunkyButton(CanvasRect rect, Color color, int? radius = null, Button? pressedBy = null)
    {
        this.color = color;
        var corner = radius ?? (int)MathF.Min(rect.Size.Y * 0.3f, 48);
        rect.Touchable();
        rect.DropShadow(corner, blur: 12);
        lip = rect.AddChild("Lip").Stretch(top: Thickness).Rounded(color, corner);
        Face = rect.AddChild("Face").Stretch(bottom: Thickness);
        edge = Face.Rounded(color, corner);
        top = Face.AddChild("Top").Stretch(top: 6).Rounded(color, corner);
        top.Blend(Color.White, Color.FromHex(0xF0EAEE));
        Face.Place("Glint", Anchor.TopLeft, 44, 44, corner * 0.2f + 4, -corner * 0.2f - 6).Picture(Skins.Glint);

        Button = pressedBy ?? rect.Add(new Button());
        Button.OnLookChanged += Repaint;
        Repaint();
    }

    public Button Button { get; }

    /// <summary>For a button that is disabled because its job is done, and should look pleased about it.</summary>
    public Color DisabledColor { get; init; } = Theme.Disabled;

    /// <summary>The part that moves; what the button shows goes here.</summary>
    public CanvasRect Face { get; }

    /// <summary>Sets a text, in a rectangle on the face, that greys with the button.</summary>
    public Label AddCaption(CanvasRect rect, string text, float size, Vector2? align = null)
    {
        captions.Add(rect.Caption(text, size, color, align));
        return captions[^1];
    }

    /// <summary>Embosses a white icon in a rectangle on the face.</summary>
    public void AddIcon(CanvasRect rect, Sprite icon)
    {
        iconShadows.Add(rect.AddChild("Shadow").Stretch(top: 5, bottom: -5).Picture(icon));
        rect.AddChild("Glyph").Picture(icon);
        Repaint();
    }

    private void Repaint()
    {
        var tone = Button.IsInteractable ? color : DisabledColor;
        lip.Color = tone.Deeper(0.55f);
        edge.Color = tone.Lighter(0.45f);
        top.Color = Button.IsPressed ? tone.Deeper(0.12f) : tone;
        Face.LocalPosition = Button.IsPressed ? -Vector3.UnitY * Travel : Vector3.Zero;
        foreach (var caption in captions)
            caption.StandOn(tone);
        foreach (var shadow in iconShadows)
            shadow.Color = lip.Color;
    }
}
