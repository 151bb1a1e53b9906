/*
 * Checks what a player is told when the game cannot start or stops on an error. Each test claims a
 * data folder, calls Refusal inside Telling, and compares the captured standard error with the log
 * file. Telling swaps the process-wide console writers and video driver hint and puts them back
 * afterwards.
 */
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
        // The data folder lies inside the home, so it is let go before the home is removed.
        folder.Dispose();
        home.Dispose();
    }

    [Fact]
    public void A_refusal_says_its_one_line_on_standard_error_and_in_the_log_and_shows_no_box_where_none_can_be()
    {
        const string Reason = "Quorvane needs OpenGL 3.3, which this computer's graphics driver does not offer.";
        folder.Claim();
        var (said, printed) = Telling(() =>
        {
            // Disposed within the call, so the log is closed before the test reads its file.
            using var log = new DesktopLog(folder);
            Refusal.Tell(new StartupException(Reason), log);
        });

        Assert.Equal(Reason + Environment.NewLine, said);
        Assert.Empty(printed);
        Assert.EndsWith(" ERR " + Reason, Assert.Single(File.ReadAllLines(folder.PathOf(DesktopLog.FileName))));
    }

    [Fact]
    public void A_fault_that_stops_the_game_is_kept_whole_on_standard_error_and_in_the_log()
    {
        // The message breaks its line with a bare \n, while both outputs are expected to use the
        // platform's line ending.
        var fault = Thrown(new InvalidOperationException("The tray has no slot 7.\nIt holds 6."));
        folder.Claim();
        var (said, printed) = Telling(() =>
        {
            using var log = new DesktopLog(folder);
            Refusal.TellOfFault(fault, log, folder);
        });

        var kept = File.ReadAllText(folder.PathOf(DesktopLog.FileName));
        const string Told = "The game stopped on an error: System.InvalidOperationException: The tray has no slot 7.";
        Assert.StartsWith(Told + Environment.NewLine + "It holds 6." + Environment.NewLine + "   at ", said);
        Assert.Contains(" ERR " + Told + Environment.NewLine + "It holds 6.", kept);
        // This method's name can only come from the stack trace, so finding it shows that the
        // trace was kept.
        Assert.All([said, kept], text => Assert.Contains(nameof(Thrown), text));
        Assert.Empty(printed);
    }

    /// <summary>
    /// An exception has no stack trace until it is thrown, so it is thrown and caught here.
    /// </summary>
    private static Exception Thrown(Exception exception)
    {
        try
        {
            throw exception;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }

    /// <summary>What the call says on standard error and on standard output, with no box on any display.</summary>
    private static (string Said, string Printed) Telling(Action call)
    {
        var (said, printed) = (new StringWriter(), new StringWriter());
        var (error, output) = (Console.Error, Console.Out);
        Console.SetError(said);
        Console.SetOut(printed);

        // Whatever display the tests run beside, the box finds none to be shown on, and the call must come back.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        // Restored in a finally, as a failing call would otherwise leave later tests with a
        // captured console.
        try
        {
            call();
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            Console.SetError(error);
            Console.SetOut(output);
        }

        return (said.ToString(), printed.ToString());
    }
}
