using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The names by which scripts look up layers. The settings file cannot change them.</summary>
public sealed class LayerMaskNamesProps : SOLoader<LayerMaskNamesProps>
{
    public readonly string Everything = "Everything";
    public readonly string Player = "Player";
    public readonly string Ground = "Ground";
    public readonly string StoppableWall = "StoppableWall";
}
