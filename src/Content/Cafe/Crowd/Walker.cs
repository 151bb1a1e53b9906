using Quorvane.AI;

namespace Quorvane.Content;

/// <summary>What every customer and worker walks with.</summary>
/// <param name="Shown">Holds all that is seen of the walker: the figure and what it carries.</param>
internal sealed record Walker(SceneObject Root, SceneObject Shown, PathAgent Agent, TargetFollower Follower, Body Body)
{
    public const float Radius = 0.35f;
    public const float Height = 1.7f;

    public static Walker Add(Site site, SceneObject parent, string name, Vector3 position, float yaw = 0)
    {
        var root = parent.AddChild(name, position, yaw);
        var (agent, shown) = (root.Add(new PathAgent()), root.AddChild("Shown"));
        var presence = root.Add(new Presence());
        site.Crowd.Add(presence);
        shown.Add(new Sidestep(presence, agent, site.Crowd));
        return new(root, shown, agent, root.Add(new TargetFollower()), root.Add(new Body(Radius, Height)));
    }
}
