/*
 * Turns plain rectangles into input controls. The switch, slider and drop-down each add their
 * pictures and a component that holds the value, then copy that component's state into the
 * pictures whenever OnLookChanged fires; the pictures hold no state of their own. Sizes and corner
 * radii are read from the rectangle once, while building, so it must have its final height before
 * the call. Scroll lists work differently: a ScrollThumb follows the view frame by frame.
 */
namespace Quorvane.Content;

/// <summary>Switches, sliders, drop-downs and lists. All but the list need a rectangle of a fixed height.</summary>
public static class Controls
{
    private const float SlideSeconds = 0.12f;
    private const float OptionHeight = 104;
    private const float ListPadding = 14;

    private static readonly Color Groove = Color.FromHex(0xDCCBC4);

    /// <summary>A switch, for a rectangle of a fixed size about twice as wide as it is high.</summary>
    public static Toggle Switch(this CanvasRect rect, bool isOn = true)
    {
        var height = rect.Size.Y;
        // Half the height as the radius makes the ends round.
        var rim = rect.Rounded(Groove, (int)height / 2);
        rim.CatchesPointer = true;
        // The track is 6 lower than the rim, so its radius is 3 less: a switch 90 high has radii
        // of 45 and 42.
        var track = rect.AddChild("Track").Stretch(top: 6).Rounded(Groove, (int)height / 2 - 3);
        var knob = rect.Place("Knob", Anchor.Center, height - 16, height - 16).Knob();
        var toggle = rect.Add(new Toggle(isOn));
        Tween? slide = null;
        toggle.OnLookChanged += Repaint;
        // The toggle got its value before the handler was attached, so the first look has to be
        // painted by hand.
        Repaint();
        return toggle;

        void Repaint()
        {
            track.Color = toggle.Value ? Theme.Confirm : Groove;
            rim.Color = track.Color.Deeper(0.3f);
            // An unfinished slide would go on moving the knob against the new target.
            slide?.Kill();
            // The knob's middle stops half a height from either end. At 180 by 90 the offset is 45
            // or -45, and the knob, 74 wide, keeps a gap of 8 to the end.
            var end = Vector2.UnitX * (rect.Size.X - height) / (toggle.Value ? 2 : -2);
            if (toggle.IsRunning)
                slide = knob.TweenOffset(end, SlideSeconds).InRealTime();
            else
                knob.Offset = end;
        }
    }

    /// <param name="step">A held slider moves in multiples of this; 0 is smooth.</param>
    public static Slider Slider(this CanvasRect rect, float min, float max, float step = 0)
    {
        var height = rect.Size.Y;
        rect.Touchable();
        // Margins of 30% leave a track 40% as high as the rectangle, so a radius of 20% rounds its
        // ends fully.
        var track = rect.AddChild("Track").Stretch(top: height * 0.3f, bottom: height * 0.3f);
        track.Rounded(Groove, (int)(height * 0.2f));
        var filled = track.AddChild("Filled");
        filled.Rounded(Theme.Teal, (int)(height * 0.2f));
        var knob = rect.Place("Knob", Anchor.Center, height, height).Knob();
        var slider = rect.Add(new Slider(min, max) { Step = step });
        slider.OnLookChanged += () =>
        {
            // Track and rectangle are equally wide, so one fraction serves both: at 0.25 the fill
            // ends a quarter of the way along, right under the knob's middle. The knob's two
            // anchors move together, which keeps its size.
            filled.AnchorMax = new Vector2(slider.Fraction, 1);
            knob.AnchorMin = knob.AnchorMax = new Vector2(slider.Fraction, 0.5f);
        };
        return slider;
    }

    /// <summary>Its list opens downwards, so make it after whatever that has to cover.</summary>
    public static DropDown DropDown(this CanvasRect rect, IReadOnlyList<string> options)
    {
        var dropDown = rect.Add(new DropDown(options));
        var field = rect.Rounded(Theme.Well, 30);
        field.CatchesPointer = true;
        // The right margin of 84 clears the arrow, which takes 48 + 26 = 74.
        var chosen = rect.AddChild("Chosen").Stretch(30, 84).Heading("", 44, Anchor.Left);
        var arrow = rect.Place("Arrow", Anchor.Right, 48, 48, -26).AddChild("Glyph");
        arrow.Picture(Icons.Chevron, Theme.Text);
        // Made after the field's other children, so that the open list is drawn over them.
        var list = OptionList(rect, dropDown);
        dropDown.OnLookChanged += () =>
        {
            field.Color = Theme.Well.Deeper(dropDown.IsPressed || dropDown.IsOpen ? 0.1f : 0);
            // Value is an index into options, so the handler needs a list that is not empty.
            chosen.Text = options[dropDown.Value];
            arrow.Tilt(dropDown.IsOpen ? 180 : 0);
            list.SceneObject.IsActive = dropDown.IsOpen;
        };
        return dropDown;
    }

    /// <summary>A clipped, scrolling column. Its rows, each of a fixed height, go under the view's content.</summary>
    public static ScrollView ScrollList(this CanvasRect rect, float spacing = 20, float padding = 20) =>
        rect.ScrollList(new StackLayout(Axis.Vertical) { Spacing = spacing, Padding = padding });

    public static ScrollView ScrollList(this CanvasRect rect, Layout layout)
    {
        rect.Touchable();
        // The row starts with no height of its own; the layout added to it arranges the rows.
        var content = rect.Row("Content", 0, 0);
        content.Add(layout);
        var view = rect.Add(new ScrollView(content));
        // The bar hangs on the outer rectangle, not on the content, so it stays put while the rows
        // scroll and is drawn over them.
        var thumb = rect.Place("Bar", Anchor.Right, 10, 0, -8);
        (thumb.AnchorMin, thumb.AnchorMax, thumb.Size) = (Anchor.BottomRight, Anchor.TopRight, new Vector2(10, -48));
        thumb.Add(new ScrollThumb(view, thumb.AddChild("Thumb").Rounded(Theme.SoftText.WithAlpha(0.45f), 5)));
        return view;
    }

    internal static CanvasRect Knob(this CanvasRect rect)
    {
        // Width and height must be equal for this radius to give a disc.
        var radius = (int)rect.Size.Y / 2;
        rect.DropShadow(radius, blur: 8);
        rect.AddChild("Top").Rounded(Color.White, radius).Blend(Color.White, Palette.Cream);
        return rect;
    }

    private static CanvasRect OptionList(CanvasRect field, DropDown dropDown)
    {
        var list = field.AddChild("List").Hidden();
        // Reaches ten reference heights beyond the field on all sides, so a press anywhere around
        // the list closes it. It comes before the sheet, which therefore gets the presses on its
        // own area.
        var outside = list.Inset("Outside", -10 * Canvas.ReferenceSize.Y);
        outside.Touchable();
        outside.Add(new Button()).OnClick += () => dropDown.IsOpen = false;

        // The third padding makes up for the card's lip, which takes 10 off the face. Three
        // options give 312 + 42 = 354, a face of 344 and rows from 14 to 326.
        var sheet = list.Row("Options", field.Size.Y + 10, dropDown.Options.Count * OptionHeight + 3 * ListPadding);
        // Plays each time the list is shown, since opening it activates the object.
        sheet.Add(new PopIn());
        var face = sheet.Card(Palette.White, radius: 36);
        foreach (var (index, option) in dropDown.Options.Index())
        {
            var row = face.Row(option, ListPadding + index * OptionHeight, OptionHeight, ListPadding);
            // Clear until it is pressed or chosen, yet it catches the pointer across the whole
            // row.
            var highlight = row.Rounded(Color.Clear, 26);
            highlight.CatchesPointer = true;
            row.AddChild("Name").Stretch(18, 70).Heading(option, 44, Anchor.Left);
            var tick = row.Place("Tick", Anchor.Right, 48, 48, -16).Picture(Icons.Check, Theme.Teal.Deeper(0.4f));
            var button = row.Add(new Button());
            // The loop variable is new in each round, so every handler keeps its own index.
            button.OnClick += () => dropDown.Choose(index);
            button.OnLookChanged += () =>
            {
                // Set before the highlight, which reads it to tell the chosen row from the others.
                tick.IsEnabled = dropDown.Value == index;
                highlight.Color = Theme.Teal.WithAlpha(button.IsPressed ? 0.45f : tick.IsEnabled ? 0.22f : 0);
            };
        }

        return list;
    }
}
