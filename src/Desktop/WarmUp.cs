using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvane.Content;
using Quorvane.Main;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Puts the idle cores to work on what the launch and the first minutes of play would wait for.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>The game must not start until the task is done, as it builds the models that the game shares.</summary>
    public static Task Begin()
    {
        // Skia begins by reading every font that is installed.
        Task.Run(() => SKFontManager.Default);
        foreach (var sample in (Type[])[typeof(QuorvaneGame), typeof(Runtime), typeof(Bootstrap), typeof(WarmUp)])
            Task.Run(() => Compile(sample.Assembly));
        return Task.Run(BuildModels);
    }

    private static void BuildModels()
    {
        foreach (var type in typeof(QuorvaneGame).Assembly.GetTypes())
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
