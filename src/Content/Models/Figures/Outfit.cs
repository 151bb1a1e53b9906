/*
 * Lists the kinds of clothing; their colours are kept in Person.
 */
namespace Quorvane.Content;

internal enum Outfit
{
    Jumper,
    Stripes,
    Jacket,
    Dress,
    Apron,
    Dungarees,
    Whites,
    Costume,
}
