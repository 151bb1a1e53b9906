using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The whole window as a pad on which the joystick appears under the finger.</summary>
internal static class JoystickPad
{
    private const float RingWidth = 280;
    private const float KnobWidth = 120;

    /// <summary>How many pixels a pointer has to travel for full speed.</summary>
    private const float Reach = 56;

    /// <summary>Canvas units from the middle at which the knob all but touches the ring.</summary>
    private const float KnobTravel = (RingWidth - KnobWidth) / 2 - 14;

    public static FloatingJoystick Build(CanvasRect canvas)
    {
        var pad = canvas.AddChild("Joystick");
        pad.Touchable();

        var ring = pad.Place("Ring", Anchor.Center, RingWidth, RingWidth).Hidden();
        ring.Inset("Well", 4).Rounded(Palette.Ink.WithAlpha(0.28f), (int)RingWidth / 2);
        ring.AddChild("Rim").Picture(Skins.ThinRing, Color.White.WithAlpha(0.92f));
        var knob = ring.Place("Knob", Anchor.Center, KnobWidth, KnobWidth).Knob();

        return pad.Add(new FloatingJoystick(
            ring, knob, handleLimit: KnobTravel / Reach, joyDirectionLimit: RingWidth / Reach));
    }
}
