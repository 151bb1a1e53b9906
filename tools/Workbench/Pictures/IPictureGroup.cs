namespace Quorvane.Workbench;

/// <summary>Pictures of one subject. The <see cref="Album"/> finds every group by itself.</summary>
internal interface IPictureGroup
{
    IEnumerable<Picture> Pictures { get; }
}
