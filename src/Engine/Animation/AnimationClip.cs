namespace Quorvane.Engine;

/// <summary>A movement of an animator's bones. One that does not loop holds its last pose.</summary>
public sealed class AnimationClip(string name, float seconds, PoseSampler sample)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }

    public void Sample(float progress, Span<BonePose> bones)
    {
        bones.Fill(BonePose.Rest);
        sample(Loops ? progress % 1 : MathF.Min(progress, 1), bones);
    }
}
