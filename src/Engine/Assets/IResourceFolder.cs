namespace Quorvane.Engine;

/// <summary>The settings files that ship with the game.</summary>
public interface IResourceFolder
{
    /// <summary>The JSON at a path such as "Folder/Name", or null if there is none.</summary>
    string? Read(string path);
}
