/*
 * Lists the headwear that Hats models; the hoods also replace hair.
 */
namespace Quorvane.Content;

internal enum Hat
{
    None,
    Toque,
    Cap,
    BakersCap,
    CakeHat,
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
