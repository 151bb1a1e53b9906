using System.Runtime.CompilerServices;
using Autofac;
using Quorvane.Content;
using Quorvane.Tools;
using Quorvane.Tuneset;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>
/// Puts the idle cores to work on what the launch would wait for. The code itself is compiled ahead when the game is
/// published; compiling the rest ahead too only took the cores from the window and the first scene.
/// </summary>
internal static class WarmUp
{
    /// <summary>The settings files are read a few at a time, side by side.</summary>
    private static readonly ParallelOptions Ahead = new() { MaxDegreeOfParallelism = 4 };

    /// <summary>
    /// The game must not start until the task is done: it builds the models that the game shares, reads settings
    /// whose code expects no game to run beside it, and hands the painter the first scene's pictures.
    /// </summary>
    /// <param name="painter">Begins on the first scene's pictures.</param>
    public static Task Begin(AtlasPainter painter)
    {
        // Skia begins by reading every font that is installed.
        Task.Run(() => SKFontManager.Default);

        // The injection container's first build loads much of its library.
        Task.Run(() => new ContainerBuilder().Build().Dispose());
        var title = Task.Run(() => painter.Sprites.Begin(FirstScene.Pictures, []));
        var ready = Task.WhenAll(Task.Run(BuildModels), Task.Run(ReadSettings), title);

        // Beside the first scene, once the shared models are built; building the game's scene would model them itself.
        _ = ready.ContinueWith(
            static _ => People.ModelEveryone(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
        return ready;
    }

    /// <summary>The game's reads of its settings files then take a fraction of the time.</summary>
    private static void ReadSettings()
    {
        var files = typeof(GameSettings).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SettingsAsset)) && !type.IsAbstract && !type.IsGenericType)
            .Select(type => (Path: $"{SOProps.folderName}/{type.FullName}", Class: type));
        var resources = new ShippedResources();
        Parallel.ForEach(files, Ahead, file => AssetLibrary.ReadAhead(resources, file.Path, file.Class));
    }

    private static void BuildModels()
    {
        foreach (var type in typeof(QuorvaneGame).Assembly.GetTypes())
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }
}
