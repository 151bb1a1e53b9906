using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>
/// The game and the bare window as a player gets them: published for this system, each with its own runtime, into a
/// temporary folder that goes when this does.
/// </summary>
internal sealed class Published : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-published-");

    public Published()
    {
        var root = RepositoryRoot();
        Game = Publish(Path.Combine(root, "src", "Desktop"), "Quorvane");
        BareWindow = Publish(Path.Combine(root, "tools", "BareWindow"), "BareWindow");
    }

    public string Game { get; }

    public string BareWindow { get; }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>The sources that the workbench was built from.</summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorvane.slnx")))
                return folder.FullName;
        }

        throw new StartupException("The workbench was not run from within the game's sources.");
    }

    private string Publish(string project, string program)
    {
        var output = folder.CreateSubdirectory(program).FullName;
        string[] arguments =
            ["publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "-o", output, "-v", "q"];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new StartupException("dotnet could not be started.");
        var said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new StartupException($"{program} could not be published:\n{said}");
        return Path.Combine(output, program);
    }
}
