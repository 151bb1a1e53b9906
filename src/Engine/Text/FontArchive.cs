using System.Reflection;
using System.Runtime.Loader;

namespace Quorvane.Engine;

/// <summary>Reads font files out of the package that carries the Inter typeface.</summary>
internal static class FontArchive
{
    private static readonly Assembly Package = LoadPackage();

    /// <summary>
    /// The resource is an index (its length, a version, a count, then path, offset and size) and the data.
    /// </summary>
    public static byte[] Read(string fileName)
    {
        using var stream = Open(Package, "!AvaloniaResources");
        using var reader = new BinaryReader(stream);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;

            stream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException($"The font package has no {fileName}.");
    }

    private static Assembly LoadPackage()
    {
        using var stream = Open(typeof(FontArchive).Assembly, "FontPackage");
        return AssemblyLoadContext.Default.LoadFromStream(stream);
    }

    private static Stream Open(Assembly assembly, string resource) =>
        assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException($"{resource} is not embedded.");
}
