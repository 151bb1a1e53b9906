namespace Quorvane.Content;

/// <summary>A struck or plucked voice: sine partials that swell over the attack and then die away.</summary>
internal sealed record Instrument(float Attack, params Instrument.Partial[] Partials)
{
    public static Instrument Keys { get; } =
        new(0.012f, new(1, 1, 0.9f), new(2, 0.32f, 0.5f), new(3, 0.1f, 0.25f), new(4, 0.04f, 0.12f));
    public static Instrument Bass { get; } = new(0.01f, new(1, 1, 0.55f), new(2, 0.5f, 0.3f), new(3, 0.2f, 0.16f));
    public static Instrument Mallet { get; } = new(0.004f, new(1, 1, 0.55f), new(2, 0.1f, 0.3f), new(4, 0.16f, 0.08f));
    public static Instrument Bell { get; } =
        new(0.002f, new(1, 1, 0.24f), new(1.004f, 0.5f, 0.28f), new(2.76f, 0.22f, 0.09f), new(4.1f, 0.08f, 0.04f));

    /// <param name="Ratio">Its frequency as a multiple of the note's.</param>
    /// <param name="Decay">The seconds in which it falls to about a third.</param>
    internal readonly record struct Partial(float Ratio, float Gain, float Decay);
}
