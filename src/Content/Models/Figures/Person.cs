namespace Quorvane.Content;

/// <summary>What someone looks like; <see cref="Puppet"/> builds the figure from it.</summary>
internal sealed record Person(Color Skin, HairStyle Hair, Color HairColor, Outfit Outfit, Color Shirt, Color Trousers)
{
    public Stature Stature { get; init; } = Stature.Adult;

    public Hat Hat { get; init; }

    public Color HatColor { get; init; } = Palette.White;

    /// <summary>The outfit's second colour: its apron, stripes, collar or scarf.</summary>
    public Color Trim { get; init; } = Palette.White;

    public Color Shoes { get; init; } = Palette.White;

    public bool HasGlasses { get; init; }

    public bool HasMoustache { get; init; }
}
