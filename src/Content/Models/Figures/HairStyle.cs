/*
 * Lists the haircuts from which Hairdos picks a hem and extras.
 */
namespace Quorvane.Content;

internal enum HairStyle
{
    Short,
    Quiff,
    Bob,
    Bun,
    Pigtails,
    Ponytail,
    Curls,
}
