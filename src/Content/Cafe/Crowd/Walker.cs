using Quorvane.AI;

namespace Quorvane.Content;

/// <summary>What every customer and worker walks with.</summary>
internal sealed record Walker(SceneObject Root, PathAgent Agent, TargetFollower Follower, Body Body)
{
    public const float Radius = 0.35f;
    public const float Height = 1.7f;

    public static Walker Add(SceneObject parent, string name, Vector3 position, float yaw = 0)
    {
        var root = parent.AddChild(name, position, yaw);
        return new(root, root.Add(new PathAgent()), root.Add(new TargetFollower()), root.Add(new Body(Radius, Height)));
    }
}
