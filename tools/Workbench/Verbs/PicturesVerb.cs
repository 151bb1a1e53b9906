/*
 * Takes the album's pictures whose names match and saves each as a PNG named after it. One Studio
 * serves the whole run, while each picture's host is disposed before the next picture starts. The
 * exit code is 1 if nothing matched or a picture failed.
 */
using System.CommandLine;
using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>Stages the pictures of the <see cref="Album"/> and saves them.</summary>
internal static class PicturesVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Takes only the pictures whose names contain this." };
        var command = new Command("pictures", "Saves staged moments of the game as pictures.") { folder, only };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        // The match is case-sensitive: "shop" takes both screen-wide-shop and
        // screen-wide-shop-buy, but "Shop" takes neither.
        var pictures = Album.All.Where(picture => picture.Name.Contains(only)).ToList();
        if (pictures.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name contains \"{only}\".");
            return 1;
        }

        using var studio = new Studio();
        // Count goes through the whole list, so a failed picture doesn't stop the ones after it.
        var failures = pictures.Count(picture => !TryTake(picture, studio, folder));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(Picture picture, Studio studio, DirectoryInfo folder)
    {
        var path = Path.Combine(folder.FullName, $"{picture.Name}.png");
        try
        {
            using var host = picture.Start();
            // Set between Start and Stage because some stages read the size to place their input,
            // and the Studio sizes its target by it.
            App.Display.Size = picture.Size.ToVector();
            picture.Stage(host);
            host.RunFrames();
            var (shadows, world, _) = studio.Save(path);
            Console.WriteLine($"{path}: {Describe(world)} in view, {Describe(shadows)} for shadows");
            foreach (var error in host.Log.Errors)
                Console.Error.WriteLine($"{picture.Name}: {error}");
            // Logged errors fail the picture even though its file has been written.
            return !host.Log.Errors.Any();
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{picture.Name}: {exception}");
            return false;
        }
    }

    private static string Describe(PassStatistics pass) => $"{pass.Triangles} triangles in {pass.DrawCalls} calls";
}
