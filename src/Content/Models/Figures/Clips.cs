/*
 * Samples looping poses for a figure's bones as pure functions of a phase, which runs through one
 * loop of the clip. Loop wraps each sampler: it first hides the props, then lets the sampler write
 * the body and show what it needs. Breathe or Stride lays down the torso and head, and later
 * statements adjust that, so they have to come first. Carry comes last, because it reads the
 * bounce that Stride left in the torso. Gait divides by WalkingPace to keep the feet from sliding.
 */
namespace Quorvane.Content;

/// <summary>Every way in which people move. A negative pitch swings a limb forwards.</summary>
internal static class Clips
{
    /// <summary>The speed at which an adult's planted foot stays put in the walking clips.</summary>
    public const float WalkingPace = 2.7f;

    /// <summary>The same for the running clips.</summary>
    public const float RunningPace = 4.6f;

    /// <summary>
    /// Length and reach of a stride together set how fast a planted foot travels, so a change to
    /// WalkSeconds or WalkSwing calls for a new WalkingPace. The same holds for the running values
    /// and RunningPace.
    /// </summary>
    private const float WalkSeconds = 0.6f;
    private const float WalkSwing = 36;
    private const float RunSeconds = 0.46f;
    private const float RunSwing = 52;
    private const float ArmSplay = 14;

    public static AnimationClip Idle { get; } = Loop("Idle", 3.6f, (phase, bones) =>
    {
        // Breathe replaces the head's whole turn, so the slow look to either side is written after
        // it. There are two breaths to each look, one every 1.8 seconds.
        var breath = Breathe(phase, bones);
        bones[Bone.Head].Turn.Y = 12 * Wave(phase);
        SwingArms(bones, 0, ArmSplay + 2.5f * breath);
    });

    public static AnimationClip Walk { get; } = Loop("Walk", WalkSeconds, (phase, bones) =>
    {
        // The result is positive while the left leg is back, and SwingArms then brings the left
        // arm forwards, so arms and legs move in opposition.
        var swing = Stride(phase, bones, WalkSwing, bounce: 0.05f);
        bones[Bone.Torso].Turn = new(4, 7 * swing, 2.5f * swing);
        SwingArms(bones, 40 * swing, ArmSplay + 3);
    });

    public static AnimationClip Run { get; } = Loop("Run", RunSeconds, (phase, bones) =>
    {
        var swing = Stride(phase, bones, RunSwing, bounce: 0.1f);
        bones[Bone.Torso].Turn = new(11, 10 * swing, 2 * swing);
        // Replaces the nod from Stride and tilts the head back against the torso's lean of 11, so
        // a runner looks ahead.
        bones[Bone.Head].Turn.X = -7;
        SwingArms(bones, 64 * swing, ArmSplay + 10);
    });

    public static AnimationClip Hold { get; } = Holding("Hold", 0);
    public static AnimationClip HoldAside { get; } = Holding("Hold aside", People.GuestTwist);
    public static AnimationClip WalkHolding { get; } = WalkingWithLoad("Walk holding", 0);
    public static AnimationClip WalkHoldingAside { get; } = WalkingWithLoad("Walk holding aside", People.GuestTwist);

    public static AnimationClip RunHolding { get; } = Loop("Run holding", RunSeconds, (phase, bones) =>
    {
        // Only the pose is wanted here, not the returned swing, since Carry fixes both arms.
        Stride(phase, bones, RunSwing, bounce: 0.06f);
        Carry(bones);
    });

    public static AnimationClip Eat { get; } = Loop("Eat", 1, (phase, bones) =>
    {
        // One bite and three chews fill a loop. At phase 0.25 bite is 1, which lifts the right arm
        // to a pitch of -114; at 0.75 it is 0 and the arm rests at -84.
        var (bite, chew) = (0.5f + 0.5f * Wave(phase), Wave(3 * phase));
        bones[Bone.Torso].Turn.X = 5 - 4 * bite;
        bones[Bone.Head].Turn.X = 7 - 9 * bite;
        bones[Bone.Head].Scale = new(1 + 0.015f * chew, 1 - 0.02f * chew, 1);
        bones[Bone.LeftArm].Turn = new(-80, 8, 0);
        bones[Bone.RightArm].Turn = new(-84 - 30 * bite, -6 - 16 * bite, 0);
        // Starting from the rest pose replaces the zero scale from Loop, so this also shows the
        // tool.
        bones[Bone.Tool] = BonePose.Rest with { Turn = new(80 - 60 * bite, 0, -20 - 60 * bite) };
        bones[Bone.LeftLeg].Turn.X = -71 + 5 * Wave(phase);
        bones[Bone.RightLeg].Turn.X = -71 - 5 * Wave(phase);
    });

    public static AnimationClip Cook { get; } = Loop("Cook", 1.1f, (phase, bones) =>
    {
        // Sine and cosine of the same angle make the hand circle, twice in each loop, while the
        // body sways once.
        var (across, along) = float.SinCosPi(4 * phase);
        bones[Bone.Torso].Turn = new(3, 3 * across, 3 * Wave(phase));
        bones[Bone.Torso].Scale.Y = 1 + 0.02f * along;
        bones[Bone.Head].Turn = new(8, 0, -6 * Wave(phase));
        bones[Bone.LeftArm].Turn = new(-76, 4, 0);
        bones[Bone.RightArm].Offset.Z = 0.08f;
        bones[Bone.RightArm].Turn = new(-120 + 5 * along, -27 + 7 * across, 0);
        bones[Bone.Tool] = BonePose.Rest with { Turn = new(182 + 8 * along, 0, 0) };
        bones[Bone.Bowl] = BonePose.Rest with { Turn = new(4 * along, 0, 4 * across) };
    });

    /// <summary>Rocks on the spot, taps the keys and waves once in a while.</summary>
    public static AnimationClip Serve { get; } = Loop("Serve", 5, (phase, bones) =>
    {
        Breathe(phase, bones);
        // The clamp holds greeting at 0 until the sine passes 0.5 and at 1 above 0.75. The arm is
        // therefore up only between phases 1/12 and 5/12, about 1.7 of the 5 seconds.
        var (greeting, tap) = (Math.Clamp(4 * Wave(phase) - 2, 0, 1), Wave(12 * phase));
        bones[Bone.Torso].Turn.Z = 3 * Wave(2 * phase);
        bones[Bone.Head].Turn.Z += 7 * greeting;
        bones[Bone.LeftArm].Turn = new(-68 + 5 * tap, 10, 0);
        // Blends from tapping to waving; the same tap value that moves the hand over the keys
        // rocks the raised arm by 16 degrees.
        bones[Bone.RightArm].Turn = Vector3.Lerp(new(-68 - 5 * tap, -10, 0), new(-15, 0, 118 + 16 * tap), greeting);
    });

    private static AnimationClip Holding(string name, float twist) => Loop(name, 3.2f, (phase, bones) =>
    {
        Breathe(phase, bones);
        Carry(bones, twist);
    });

    private static AnimationClip WalkingWithLoad(string name, float twist) => Loop(name, WalkSeconds, (phase, bones) =>
    {
        Stride(phase, bones, WalkSwing, bounce: 0.035f);
        Carry(bones, twist);
    });

    /// <summary>Props are hidden unless the sampler shows them.</summary>
    private static AnimationClip Loop(string name, float seconds, PoseSampler sample) =>
        new(name, seconds, (phase, bones) =>
        {
            // Relies on the props being the last bones, from Dish onwards. A body bone placed
            // after Dish would vanish from the clips.
            for (var prop = Bone.Dish; prop < bones.Length; prop++)
                bones[prop].Scale = Vector3.Zero;
            // Has to follow the hiding, or the props that a sampler shows would be hidden again.
            sample(phase, bones);
        })
        { Loops = true };

    /// <summary>
    /// Takes whole turns, not radians. Multiples of the phase must be whole numbers, as in 3 *
    /// phase, or the pose jumps where the loop restarts.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>
    /// Overwrites the torso's scale and the head's turn, and returns the breath from -1 to 1 so
    /// that the arms can follow it.
    /// </summary>
    private static float Breathe(float phase, Span<BonePose> bones)
    {
        var breath = Wave(2 * phase);
        Squash(bones, 0.018f * breath);
        bones[Bone.Head].Turn = new(-1.5f * breath, 0, 2.5f * Wave(phase + 0.25f));
        return breath;
    }

    /// <summary>Two steps, with a hop between them. Returns how far back the left leg is, from -1 to 1.</summary>
    private static float Stride(float phase, Span<BonePose> bones, float reach, float bounce)
    {
        const float KneeLift = 0.11f;
        // At phase 0.25 swing is 1 and the left leg is furthest back; at 0.75 it is furthest
        // forward. Squaring swing gives a hop that peaks at both, hence two hops in a loop.
        var (swing, push) = float.SinCosPi(2 * phase);
        var hop = swing * swing;
        bones[Bone.Torso].Offset.Y = bounce * (hop - 0.4f);
        Squash(bones, bounce * (hop - 0.5f));
        bones[Bone.Head].Turn = new(2 * hop, -4 * swing, -3 * swing);

        // The leg that comes forward is drawn up, which reads as a bent knee.
        bones[Bone.LeftLeg].Turn.X = reach * swing;
        // Push is negative while the left leg travels forwards. At phase 0.5 it passes the right
        // leg, lifted by the full 0.11, while the right foot stays down.
        bones[Bone.LeftLeg].Offset.Y = KneeLift * MathF.Max(0, -push);
        bones[Bone.RightLeg].Turn.X = -reach * swing;
        bones[Bone.RightLeg].Offset.Y = KneeLift * MathF.Max(0, push);
        return swing;
    }

    /// <summary>
    /// Narrows the torso by half of what it gains in height, which roughly keeps its volume: a
    /// stretch of 0.018 gives 1.018 by 0.991. A negative stretch flattens it.
    /// </summary>
    private static void Squash(Span<BonePose> bones, float stretch) =>
        bones[Bone.Torso].Scale = new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);

    private static void SwingArms(Span<BonePose> bones, float swing, float splay)
    {
        bones[Bone.LeftArm].Turn = new(-swing, 0, -splay);
        bones[Bone.RightArm].Turn = new(swing, 0, splay);
    }

    /// <summary>The arms undo the torso's bounce, so the hands stay under the dish, which never moves.</summary>
    private static void Carry(Span<BonePose> bones, float twist = 0)
    {
        bones[Bone.Torso].Turn.Y = twist;
        bones[Bone.Head].Turn.Y -= twist;
        // With a torso offset of 0.021 the arms get -0.051, so the two add up to -0.03 at every
        // moment of the stride.
        var offset = new Vector3(0, -0.03f - bones[Bone.Torso].Offset.Y, 0.07f);
        var stretch = new Vector3(1, 1.18f, 1);
        bones[Bone.LeftArm] = new(offset, new(-76, 10, 0), stretch);
        bones[Bone.RightArm] = new(offset, new(-76, -10, 0), stretch);
        bones[Bone.Dish].Scale = Vector3.One;
    }
}
