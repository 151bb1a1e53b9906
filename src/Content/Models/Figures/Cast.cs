/*
 * Describes the staff, the guests and the player's looks as data: skin, hair, outfit, colours and
 * extras, from which figures are built elsewhere. The private colours come first, and the people
 * below are put together from them and from the shared palettes. Staff and player looks have
 * properties of their own, while sorters, adults and children are lists to choose from.
 */
namespace Quorvane.Content;

/// <summary>
/// Everyone in the game. Red is the player's, white the chef's, pink the cashier's and teal the sorters', so no guest
/// wears those.
/// </summary>
internal static class Cast
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the people: a
    /// person declared higher up would get default colours instead.
    /// </summary>
    private static readonly Color Fair = Color.FromHex(0xFFDCC2);
    private static readonly Color Warm = Color.FromHex(0xFAC9A0);
    private static readonly Color Tan = Color.FromHex(0xE2A574);
    private static readonly Color Deep = Color.FromHex(0xB0734C);

    private static readonly Color Black = Color.FromHex(0x43333F);
    private static readonly Color Brown = Color.FromHex(0x7C4A2D);
    private static readonly Color Ginger = Color.FromHex(0xE2703A);
    private static readonly Color Blond = Color.FromHex(0xF8CB5E);
    private static readonly Color Silver = Color.FromHex(0xDDD9E6);

    private static readonly Color Navy = Color.FromHex(0x424C80);
    private static readonly Color Denim = Color.FromHex(0x5B86CC);
    private static readonly Color Red = Color.FromHex(0xF2453D);
    private static readonly Color Teal = Color.FromHex(0x1FB5A5);
    private static readonly Color Green = Color.FromHex(0x72C457);
    private static readonly Color Plum = Color.FromHex(0x9A62C9);
    private static readonly Color Orange = Color.FromHex(0xFF9440);
    private static readonly Color Frog = Color.FromHex(0x8FE6A8);
    private static readonly Color Snow = Color.FromHex(0xFFF8FB);
    private static readonly Color Night = Color.FromHex(0x4A418F);

    /// <summary>
    /// Red is only a trim here; the whites carry the chef's own colour.
    /// </summary>
    public static Person Chef { get; } = new(Warm, HairStyle.Short, Brown, Outfit.Whites, Palette.White, Navy)
    { Hat = Hat.Toque, Trim = Red, Shoes = Black, HasMoustache = true };

    /// <summary>
    /// Hat, trim and shoes take the same icing colour, which sets the cashier apart from the rest
    /// of the staff.
    /// </summary>
    public static Person Cashier { get; } = new(Tan, HairStyle.Ponytail, Black, Outfit.Apron, Palette.White, Navy)
    { Hat = Hat.CakeHat, HatColor = Ingredients.Icing, Trim = Ingredients.Icing, Shoes = Ingredients.Icing };

    /// <summary>
    /// They differ only in skin and hair, as Sorter supplies the uniform.
    /// </summary>
    public static IReadOnlyList<Person> Sorters { get; } =
    [
        Sorter(Warm, HairStyle.Short, Ginger),
        Sorter(Deep, HairStyle.Pigtails, Black),
        Sorter(Fair, HairStyle.Bob, Blond),
        Sorter(Tan, HairStyle.Short, Brown),
    ];

    /// <summary>
    /// With a dress, the last colour repeats the skin's, here and among the children, so a change
    /// of skin has to be made in both places.
    /// </summary>
    public static IReadOnlyList<Person> Adults { get; } =
    [
        new(Fair, HairStyle.Bun, Ginger, Outfit.Dress, Palette.Lilac, Fair) { Shoes = Plum },
        new(Deep, HairStyle.Curls, Black, Outfit.Jumper, Green, Navy) { Trim = Palette.Cream },
        new(Warm, HairStyle.Quiff, Blond, Outfit.Jacket, Denim, Palette.Cocoa),
        new(Fair, HairStyle.Bun, Silver, Outfit.Jacket, Plum, Navy) { HasGlasses = true, Shoes = Palette.Cocoa },
        new(Tan, HairStyle.Short, Brown, Outfit.Jumper, Orange, Denim) { Hat = Hat.Headphones, HatColor = Palette.Sky },
        new(Warm, HairStyle.Bob, Black, Outfit.Stripes, Navy, Palette.Wood)
        { Hat = Hat.Beret, HatColor = Palette.Gold },
        new(Tan, HairStyle.Ponytail, Brown, Outfit.Dress, Palette.Gold, Tan) { Hat = Hat.Bow, HatColor = Palette.Sky },
    ];

    /// <summary>
    /// Each entry must set its stature itself, since the list does not imply it; people outside
    /// this list leave it at the default.
    /// </summary>
    public static IReadOnlyList<Person> Children { get; } =
    [
        new(Fair, HairStyle.Pigtails, Blond, Outfit.Dress, Palette.Sky, Fair)
        { Stature = Stature.Child, Trim = Palette.Pink },
        new(Deep, HairStyle.Short, Black, Outfit.Stripes, Palette.Gold, Denim)
        { Stature = Stature.Child, Hat = Hat.Beanie, HatColor = Orange },
        new(Warm, HairStyle.Quiff, Ginger, Outfit.Dungarees, Green, Denim) { Stature = Stature.Child },
    ];

    /// <summary>
    /// From here on come the looks that Avatars offers to the player.
    /// </summary>
    public static Person Baker { get; } = new(Warm, HairStyle.Quiff, Brown, Outfit.Apron, Red, Navy)
    { Hat = Hat.BakersCap, HatColor = Red };

    public static Person Berry { get; } = new(Fair, HairStyle.Pigtails, Palette.Pink, Outfit.Dress, Red, Palette.White)
    { Hat = Hat.Strawberry, HatColor = Ingredients.Strawberry, Shoes = Palette.Leaf };

    /// <summary>
    /// Both outfit colours and the hood are the same, so that the costume reads as one suit.
    /// Midnight and Bunny are coloured in the same way.
    /// </summary>
    public static Person Mint { get; } = new(Tan, HairStyle.Short, Black, Outfit.Costume, Frog, Frog)
    { Hat = Hat.FrogHood, HatColor = Frog, Trim = Palette.Cream, Shoes = Palette.Gold };

    /// <summary>
    /// Stripes, hood and trim share one pair of colours, gold and black, so changing either means
    /// changing it in each place.
    /// </summary>
    public static Person Honey { get; } = new(Deep, HairStyle.Short, Black, Outfit.Stripes, Palette.Gold, Black)
    { Hat = Hat.BeeHood, HatColor = Palette.Gold, Trim = Black, Shoes = Palette.Gold };

    public static Person Midnight { get; } = new(Fair, HairStyle.Short, Silver, Outfit.Costume, Night, Night)
    { Hat = Hat.CatHood, HatColor = Night, Trim = Palette.Lilac };

    public static Person Bunny { get; } = new(Warm, HairStyle.Short, Blond, Outfit.Costume, Snow, Snow)
    { Hat = Hat.BunnyHood, HatColor = Snow, Trim = Palette.Pink, Shoes = Palette.Pink };

    /// <summary>
    /// Teal goes to both the dungarees and the cap, so the whole team's uniform is changed here.
    /// </summary>
    private static Person Sorter(Color skin, HairStyle hair, Color hairColor) =>
        new(skin, hair, hairColor, Outfit.Dungarees, Palette.Cream, Teal) { Hat = Hat.Cap, HatColor = Teal };
}
