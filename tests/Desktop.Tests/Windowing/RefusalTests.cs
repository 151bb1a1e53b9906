using Quorvane.Desktop;
using static SDL.SDL3;

namespace Quorvane.Tests;

public sealed class RefusalTests : IDisposable
{
    private readonly TemporaryFolder home = new();
    private readonly DataFolder folder;

    public RefusalTests() => folder = new DataFolder(Path.Combine(home.Path, "Quorvane"));

    public void Dispose()
    {
        folder.Dispose();
        home.Dispose();
    }

    [Fact]
    public void A_refusal_says_its_one_line_on_standard_error_and_in_the_log_and_shows_no_box_where_none_can_be()
    {
        const string Reason = "Quorvane needs OpenGL 3.3, which this computer's graphics driver does not offer.";
        var (said, printed) = (new StringWriter(), new StringWriter());
        var (error, output) = (Console.Error, Console.Out);
        Console.SetError(said);
        Console.SetOut(printed);

        // Whatever display the tests run beside, the box finds none to be shown on, and the call must come back.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            folder.Claim();
            using var log = new DesktopLog(folder);
            Refusal.Tell(new StartupException(Reason), log);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            Console.SetError(error);
            Console.SetOut(output);
        }

        Assert.Equal(Reason + Environment.NewLine, said.ToString());
        Assert.Empty(printed.ToString());
        Assert.EndsWith(" ERR " + Reason, Assert.Single(File.ReadAllLines(folder.PathOf(DesktopLog.FileName))));
    }
}
