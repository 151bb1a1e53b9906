/*
 * Pairs each look with a person from Cast, and uses one name for its address, its template and its
 * picture.
 */
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The looks that the player can wear; the first is worn from the start.</summary>
public static class Avatars
{
    private const int PictureSize = 320;

    public static IReadOnlyList<Avatar> All { get; } =
    [
        Make("Baker", Cast.Baker),
        Make("Berry", Cast.Berry),
        Make("Mint", Cast.Mint),
        Make("Honey", Cast.Honey),
        Make("Midnight", Cast.Midnight),
        Make("Bunny", Cast.Bunny),
    ];

    private static Avatar Make(string name, Person person) => new(
        $"Avatars/{name}",
        new Template(name, _ =>
        {
            // Both components below share this figure's animator, so they act on the same body
            // that the template returns.
            var figure = Puppet.Build(name, person, Repertoire.Player);
            figure.Root.Add(new AvatarBody(figure.Animator));
            figure.Root.Add(new RunningTempo(figure.Animator));
            return figure.Root;
        }),
        Puppet.PictureOf(name, person, PictureSize));
}
