namespace Quorvane.Engine;

/// <summary>Which clip an animator plays for which parameter values. The first rule that holds wins.</summary>
public sealed class AnimatorGraph(AnimationClip firstClip)
{
    private const float UsualBlend = 0.15f;

    internal AnimationClip FirstClip => firstClip;
    internal List<Rule> Rules { get; } = [];

    public AnimatorGraph When(string parameter, int value, AnimationClip clip, float blendSeconds = UsualBlend) =>
        Add(new Rule(parameter, value, IsTrigger: false, clip, blendSeconds));

    public AnimatorGraph When(string parameter, bool value, AnimationClip clip, float blendSeconds = UsualBlend) =>
        When(parameter, value ? 1 : 0, clip, blendSeconds);

    /// <summary>Starts a clip from its beginning each time a trigger is fired.</summary>
    public AnimatorGraph On(string trigger, AnimationClip clip, float blendSeconds = 0) =>
        Add(new Rule(trigger, 1, IsTrigger: true, clip, blendSeconds));

    private AnimatorGraph Add(Rule rule)
    {
        Rules.Add(rule);
        return this;
    }

    internal sealed record Rule(string Parameter, int Value, bool IsTrigger, AnimationClip Clip, float BlendSeconds);
}
