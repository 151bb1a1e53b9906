namespace Quorvane.Content;

internal enum Hat
{
    None,
    Toque,
    Cap,
    BakersCap,
    PaperHat,
    Beanie,
    Beret,
    Bow,
    Headphones,
    Strawberry,
    FrogHood,
    BeeHood,
    CatHood,
    BunnyHood,
}
