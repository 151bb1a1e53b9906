/*
 * One mesh corner; Mesh derives its bounding box from the positions.
 */
namespace Quorvane.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color);
