namespace Quorvane.Workbench;

/// <summary>The pictures of every group in the workbench.</summary>
internal static class Album
{
    public static IEnumerable<Picture> All => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPictureGroup)))
        .Select(Activator.CreateInstance)
        .Cast<IPictureGroup>()
        .SelectMany(group => group.Pictures);
}
