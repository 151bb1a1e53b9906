/*
 * Maps a path such as "Folder/Name" to a .json file, and a missing file to null rather than an
 * exception.
 */
namespace Quorvane.Engine;

/// <summary>The "Resources" folder beside the program.</summary>
public sealed class ShippedResources : IResourceFolder
{
    public string? Read(string path)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Resources", path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
