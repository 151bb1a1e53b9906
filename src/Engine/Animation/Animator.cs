namespace Quorvane.Engine;

/// <summary>
/// Plays a graph's clips on some bones, blending from one clip into the next. Parameters keep their values while it
/// is inactive, and it wakes up in the clip that they ask for.
/// </summary>
public sealed class Animator(AnimatorGraph graph, params Transform[] bones) : Component
{
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<(AnimationClip Clip, Action Handler)> endHandlers = [];
    private readonly Pose[] restPoses = [.. bones.Select(bone => bone.LocalPose)];
    private readonly BonePose[] shown = new BonePose[bones.Length];
    private readonly BonePose[] blendStart = new BonePose[bones.Length];
    private float blendSeconds;
    private float blendLeft;
    private bool mustChoose;
    private bool isWakingUp;
    private bool isAtRest;

    /// <summary>The playback speed of clips; blends keep their own pace.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Multiplies <see cref="Speed"/>, so that a model can fit its clips to whatever speed is asked.</summary>
    public float Tempo { get; set; } = 1;

    public AnimationClip Clip { get; private set; } = graph.FirstClip;

    /// <summary>How much of the clip has played; 1 or more once a clip that does not loop has ended.</summary>
    public float Progress { get; private set; }

    public bool IsBlending => blendLeft > 0;

    public int Get(string parameter) => parameters.GetValueOrDefault(parameter);

    public void Set(string parameter, int value)
    {
        parameters[parameter] = value;
        mustChoose = true;
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Fire(string trigger) => Set(trigger, true);

    /// <summary>An animation event: calls a handler whenever a clip has played to its end.</summary>
    public void AtEndOf(AnimationClip clip, Action handler) => endHandlers.Add((clip, handler));

    protected override void OnActivate()
    {
        Runtime.Current.Animators.Add(this);
        Play(graph.FirstClip, 0);
        mustChoose = isWakingUp = true;
    }

    protected override void OnDeactivate() => Runtime.Current.Animators.Remove(this);

    internal void Advance(float seconds)
    {
        if (mustChoose)
            Choose();
        if (isAtRest)
            return;

        var before = Progress;
        Progress += seconds * Speed * Tempo / Clip.Seconds;
        blendLeft = MathF.Max(0, blendLeft - seconds);
        var hasJustEnded = before < 1 && Progress >= 1;
        if (Clip.Loops)
            Progress %= 1;
        isAtRest = Progress >= 1 && !IsBlending;

        PoseBones();
        if (hasJustEnded)
            RaiseEndOf(Clip);
    }

    private void Choose()
    {
        var isCut = isWakingUp;
        mustChoose = isWakingUp = false;
        foreach (var rule in graph.Rules)
        {
            if (Get(rule.Parameter) != rule.Value)
                continue;

            if (rule.IsTrigger)
                Set(rule.Parameter, false);
            if (rule.IsTrigger || rule.Clip != Clip)
                Play(rule.Clip, isCut ? 0 : rule.BlendSeconds);
            return;
        }
    }

    private void Play(AnimationClip clip, float blend)
    {
        shown.CopyTo(blendStart, 0);
        (Clip, Progress, isAtRest) = (clip, 0, false);
        blendSeconds = blendLeft = blend;
    }

    private void PoseBones()
    {
        Clip.Sample(Progress, shown);
        for (var i = 0; i < bones.Length; i++)
        {
            ref var pose = ref shown[i];
            if (IsBlending)
                pose = BonePose.Lerp(pose, blendStart[i], Ease.InOutQuad.At(blendLeft / blendSeconds));

            ref var rest = ref restPoses[i];
            var rotation = pose.Turn == Vector3.Zero ? rest.Rotation : rest.Rotation * Rotations.FromAngles(pose.Turn);
            bones[i].LocalPose = new Pose(rest.Position + pose.Offset, rotation, rest.Scale * pose.Scale);
        }
    }

    private void RaiseEndOf(AnimationClip ended)
    {
        foreach (var (clip, handler) in endHandlers)
        {
            try
            {
                if (clip == ended)
                    handler();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
